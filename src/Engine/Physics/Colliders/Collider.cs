using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Pickpaw.Engine;

/// <summary>A shape for rays and bodies to meet. It follows its object, scale included, and costs nothing at rest.</summary>
public abstract class Collider : Component
{
    private const float SmallestScale = 1e-3f;

    private bool _isOutOfDate;
    private Vector3 _builtScale;

    /// <summary>The middle of the shape, in the object's space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>A trigger stops neither bodies nor rays; an <see cref="ITriggerListener"/> hears who comes and goes.</summary>
    public bool IsTrigger { get; init; }

    internal SolverBody? Solid { get; private set; }

    /// <summary>What moves this collider, when its transform does not.</summary>
    internal MovingBody? Driver { get; set; }

    internal Vector3 ScaledCenter => Center * Transform.Scale;

    internal static Collider Of(IDynamicTreeProxy shape) => Of(((RigidBodyShape)shape).RigidBody!);

    internal static Collider Of(SolverBody solid) => (Collider)solid.Tag!;

    internal void MarkOutOfDate()
    {
        if (!_isOutOfDate)
            PhysicsWorld.CatchUpLater(this);
        _isOutOfDate = true;
    }

    internal void CatchUp()
    {
        _isOutOfDate = false;
        if (!IsRunning)
            return;

        var scale = Vector3.Max(Vector3.Abs(Transform.Scale), new Vector3(SmallestScale));
        if (scale != _builtScale)
            Remove();
        var isNew = Solid is null;
        Solid ??= CreateSolid();

        // Reading the world position is also what makes the transform report its next move.
        var position = Transform.Position;
        if (Driver is null)
            Place(position, Transform.Rotation);
        else if (isNew)
            Place(Driver.Position, Driver.Rotation);
        if (!isNew)
            return;

        _builtScale = scale;
        Solid.AddShapes(BuildShapes(scale), MassInertiaUpdateMode.Preserve);
        Driver?.Prepare(Solid);
    }

    internal void Place(Vector3 position, Quaternion rotation)
    {
        Solid?.Position = position + rotation.Turn(ScaledCenter);
        Solid?.Orientation = rotation;
    }

    /// <summary>Takes the shape out of the world until the next catching up.</summary>
    internal void Remove()
    {
        Solid?.World.Remove(Solid);
        Solid = null;
    }

    private protected abstract IEnumerable<RigidBodyShape> BuildShapes(Vector3 scale);

    protected override void OnEnable()
    {
        Transform.Moved += MarkOutOfDate;
        MarkOutOfDate();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= MarkOutOfDate;
        Remove();
    }

    private SolverBody CreateSolid()
    {
        var solid = PhysicsWorld.Solver.CreateRigidBody();
        solid.Tag = this;
        solid.MotionType = MotionType.Static;
        return solid;
    }
}
