using System.Runtime.CompilerServices;

namespace Pickpaw.Desktop;

/// <summary>
/// Moves and tints the vertices of one sighting of a mesh. A negative alpha marks light that is added to the picture, which
/// lets halos and shadows share a draw call.
/// </summary>
internal readonly struct VertexPlacer
{
    private readonly Matrix4x4 _world;
    private readonly Matrix4x4 _forNormals;
    private readonly Vector4 _multiply;
    private readonly Vector4 _add;

    public VertexPlacer(in DrawItem item)
    {
        var (world, tint) = (item.World, item.Tint);
        _world = world;
        _forNormals = Matrix4x4.Create(ForNormals(world.X), ForNormals(world.Y), ForNormals(world.Z), default);
        _multiply = tint.IsAdditive ? tint.Multiply with { W = -tint.Multiply.W } : tint.Multiply;
        _add = new Vector4(tint.Add, 0);
        IsMirrored = Vector3.Dot(Vector3.Cross(world.X.AsVector3(), world.Y.AsVector3()), world.Z.AsVector3()) < 0;
    }

    public bool IsMirrored { get; }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vertex Apply(in Vertex vertex) => new(
        Vector3.Transform(vertex.Position, _world),
        Vector3.TransformNormal(vertex.Normal, _forNormals),
        Unsafe.BitCast<Vector4, Color>(Unsafe.BitCast<Color, Vector4>(vertex.Color) * _multiply + _add),
        vertex.Glow);

    // Stretching a surface along an axis tilts its normals away from that axis.
    private static Vector4 ForNormals(Vector4 axis) => axis / Math.Max(axis.LengthSquared(), 1e-12f);
}
