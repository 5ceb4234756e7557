using Jitter2.Collision.Shapes;

namespace Pickpaw.Engine;

/// <summary>A capsule along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2;

    private protected override IEnumerable<RigidBodyShape> BuildShapes(Vector3 scale) =>
        [CapsuleOf(Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y)];

    private static CapsuleShape CapsuleOf(float radius, float height) => new(radius, MathF.Max(height - 2 * radius, 0));
}
