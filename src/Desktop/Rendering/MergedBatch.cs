/*
 * Gathers many small meshes into one vertex list and one index list, already in world space and
 * tinted. Add appends a piece under its instance's placing, and DrawAndClear uploads the lot,
 * draws it with the unchanged instance, and empties the lists for the next round.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pickpaw.Desktop;

/// <summary>Small meshes placed and tinted on the processor, so that all the limbs of a scene are one draw call.</summary>
internal sealed class MergedBatch(MeshBuffers buffers)
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public bool IsEmpty => _indices.Count == 0;

    public void Add(MeshPiece piece, in MeshInstance instance)
    {
        // Indices in a piece count from its own first vertex, so they are shifted by what the list
        // already held: with 8 vertices present, index 2 becomes 10.
        var first = _vertices.Count;
        var (x, y, z, origin, multiply, add) = instance;
        // An axis of length 2 yields a vector of length 1/2. The resulting normals are not of unit
        // length; MeshShader normalises them.
        var (normalX, normalY, normalZ) = (ForNormals(x), ForNormals(y), ForNormals(z));
        var vertices = Grow(_vertices, piece.Vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, normal, color, glow) = piece.Vertices[i];
            // A negative multiplier makes the alpha negative, the mark for added light, and it has
            // to reach the shader with its sign.
            var tinted = color.ToVector() * multiply + new Vector4(add, 0);
            vertices[i] = new Vertex(
                x * position.X + y * position.Y + z * position.Z + origin,
                normalX * normal.X + normalY * normal.Y + normalZ * normal.Z,
                new Color(tinted.X, tinted.Y, tinted.Z, tinted.W),
                glow);
        }

        var indices = Grow(_indices, piece.Indices.Length);
        for (var i = 0; i < indices.Length; i++)
            indices[i] = first + piece.Indices[i];
        // Mirroring flips the winding, and culling would then drop the visible side. Reversing the
        // whole list turns each triangle round: 0 1 2, 0 2 3 becomes 3 2 0, 2 1 0.
        if (instance.IsMirrored)
            indices.Reverse();
    }

    public void DrawAndClear()
    {
        buffers.Upload(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices), BufferUsageARB.StreamDraw);
        buffers.Draw(new ReadOnlySpan<MeshInstance>(in MeshInstance.Unchanged));
        _vertices.Clear();
        _indices.Clear();
    }

    // Stretching a surface along an axis tilts its normals away from that axis.
    private static Vector3 ForNormals(Vector3 axis) => axis / Math.Max(axis.LengthSquared(), 1e-12f);

    private static Span<T> Grow<T>(List<T> list, int count)
    {
        // SetCount does not clear the new places, so the caller must fill them all. The span is
        // good only until the list grows again.
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }
}
