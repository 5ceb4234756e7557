using Jitter2.Collision.Shapes;

namespace Pickpaw.Engine;

/// <summary>A box; a unit cube unless told otherwise.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override IEnumerable<RigidBodyShape> BuildShapes(Vector3 scale) => [new BoxShape(Size * scale)];
}
