using Jitter2.Collision.Shapes;

namespace Pickpaw.Engine;

/// <summary>A cylinder along its object's y axis: a barrel, a trunk.</summary>
public sealed class CylinderCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    public float Height { get; init; } = 1;

    private protected override IEnumerable<RigidBodyShape> BuildShapes(Vector3 scale) =>
        [new CylinderShape(Height * scale.Y, Radius * MathF.Max(scale.X, scale.Z))];
}
