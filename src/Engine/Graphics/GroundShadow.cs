namespace Pickpaw.Engine;

/// <summary>
/// A soft shadow at its object's feet, which lies flat however the object turns. Scenery that never moves has
/// <see cref="Shapes.Shadow"/> in its mesh instead.
/// </summary>
public sealed class GroundShadow : Renderer
{
    private const float Darkness = 0.4f;

    private static readonly Mesh Blot = Shapes.Shadow(1, darkness: 1).ToMesh();

    public float Radius { get; set; } = 0.5f;

    /// <summary>The layers of the ground, for a walker: the shadow then falls on the slope below and tilts with it.</summary>
    public LayerMask? FallsOn { get; set; }

    internal override void Submit(DrawList list)
    {
        const float LookFromAbove = 0.5f;
        var (place, up) = (Transform.Position, Vector3.UnitY);
        if (FallsOn is { } ground && Physics.Raycast(new Ray(place + up * LookFromAbove, -up), ground, out var hit))
            (place, up) = (hit.Point, hit.Normal);

        var radius = Radius * Math.Abs(Transform.Scale.X);
        var tilt = Matrix4x4.CreateWorld(place, Vector3.Cross(up, Vector3.UnitX), up);
        list.Add(Blot, Matrix4x4.CreateScale(radius, 1, radius) * tilt, Material, Color.White.WithAlpha(Darkness));
    }
}
