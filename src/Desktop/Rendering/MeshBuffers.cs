using Silk.NET.OpenGL;

namespace Pickpaw.Desktop;

/// <summary>Triangles on the graphics card, wired to the buffer that says where and how often to draw them.</summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _instances;
    private uint _indexCount;

    public MeshBuffers(GL gl, uint instances)
    {
        (_gl, _instances) = (gl, instances);
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        Describe(_vertices, firstLocation: 0, sizeof(Vertex), divisor: 0, [3, 3, 4, 1]);
        Describe(instances, firstLocation: 4, sizeof(MeshInstance), divisor: 1, [3, 3, 3, 3, 4, 3]);
    }

    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        _indexCount = (uint)indices.Length;
    }

    public void Draw(ReadOnlySpan<MeshInstance> instances)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null, (uint)instances.Length);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers([_vertices, _indices]);
    }

    private void Describe(uint buffer, uint firstLocation, int stride, uint divisor, ReadOnlySpan<int> floatsPerField)
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        var location = firstLocation;
        float* offset = null;
        foreach (var floats in floatsPerField)
        {
            _gl.EnableVertexAttribArray(location);
            _gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)stride, offset);
            _gl.VertexAttribDivisor(location++, divisor);
            offset += floats;
        }
    }
}
