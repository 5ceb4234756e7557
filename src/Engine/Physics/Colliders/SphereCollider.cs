using Jitter2.Collision.Shapes;

namespace Pickpaw.Engine;

/// <summary>A ball, which takes the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    private protected override IEnumerable<RigidBodyShape> BuildShapes(Vector3 scale) =>
        [new SphereShape(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)))];
}
