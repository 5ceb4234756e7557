/*
 * Streams a batch of vertices and indices to the graphics card and draws it as triangles. The
 * constructor records the field layout and the index buffer in a vertex array once, and each Draw
 * replaces the contents of both buffers.
 */
using Silk.NET.OpenGL;

namespace Pickpaw.Desktop;

/// <summary>Hands triangles to the graphics card and draws them.</summary>
internal sealed unsafe class MeshBuffers
{
    /// <summary>
    /// Position, normal, colour and glow, in the order of Vertex's fields and of the locations in
    /// MeshShader; all three must change together.
    /// </summary>
    private static readonly int[] FloatsPerField = [3, 3, 4, 1];

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;

    public MeshBuffers(GL gl)
    {
        _gl = gl;
        (_layout, _vertices) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // A pointer used as a byte offset: the fields start at 0, 12, 24 and 40.
        float* offset = null;
        for (var field = 0u; field < FloatsPerField.Length; field++)
        {
            var floats = FloatsPerField[field];
            gl.EnableVertexAttribArray(field);
            gl.VertexAttribPointer(field, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), offset);
            offset += floats;
        }
    }

    public void Draw(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        _gl.BindVertexArray(_layout);
        // The vertex array remembers the index buffer but not this binding, which BufferData
        // needs.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)indices.Length, DrawElementsType.UnsignedInt, null);
    }
}
