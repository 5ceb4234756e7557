namespace Pickpaw.Desktop;

/// <summary>
/// The placing and tint of one copy of a mesh, as the shader takes them. A negative alpha marks light that is added to
/// the picture, which lets halos and shadows share a draw call.
/// </summary>
internal readonly record struct MeshInstance(Vector3 X, Vector3 Y, Vector3 Z, Vector3 Origin, Vector4 Multiply, Vector3 Add)
{
    public static readonly MeshInstance Unchanged =
        new(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, default, Vector4.One, default);

    public bool IsMirrored => Vector3.Dot(Vector3.Cross(X, Y), Z) < 0;

    public static MeshInstance Of(in DrawItem item)
    {
        var (world, tint) = (item.World, item.Tint);
        var multiply = tint.IsAdditive ? tint.Multiply with { W = -tint.Multiply.W } : tint.Multiply;
        return new MeshInstance(
            world.X.AsVector3(), world.Y.AsVector3(), world.Z.AsVector3(), world.Translation, multiply, tint.Add);
    }
}
