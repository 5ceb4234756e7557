namespace Pickpaw.Engine;

/// <summary>
/// A soft shadow at its object's feet, which lies flat however the object turns. Scenery that never moves has
/// <see cref="Shapes.Shadow"/> in its mesh instead.
/// </summary>
public sealed class GroundShadow : Renderer
{
    private static readonly Mesh Blot = Shapes.Shadow(1, darkness: 1).ToMesh();

    public float Radius { get; set; } = 0.5f;

    public float Darkness { get; set; } = 0.4f;

    internal override void Submit(DrawList list)
    {
        var radius = Radius * Math.Abs(Transform.Scale.X);
        var world = Matrix4x4.CreateScale(radius, 1, radius) * Matrix4x4.CreateTranslation(Transform.Position);
        list.Add(Blot, world, Material, Color.White.WithAlpha(Darkness));
    }
}
