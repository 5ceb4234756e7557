using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Pickpaw.Engine;

/// <summary>
/// An object that the physics moves, by the collider beside it. Its transform is written every frame, so it is placed with
/// <see cref="SetPosition"/> and <see cref="SetRotation"/>.
/// </summary>
public abstract class MovingBody : Component
{
    private Vector3 _previousPosition;
    private Quaternion _previousRotation;

    /// <summary>Where the last step left the object; the transform trails this by part of a step.</summary>
    public Vector3 Position { get; private protected set; }

    public Quaternion Rotation { get; private protected set; } = Quaternion.Identity;

    public Vector3 Velocity { get; private protected set; }

    internal Collider Collider { get; private set; } = null!;

    /// <summary>Puts the object there at once, without gliding.</summary>
    public void SetPosition(Vector3 position)
    {
        Transform.Position = _previousPosition = Position = position;
        Collider?.Place(Position, Rotation);
    }

    /// <summary>Turns the object at once, without gliding.</summary>
    public void SetRotation(Quaternion rotation)
    {
        // An unset rotation is all zeros, and means none.
        Transform.Rotation = _previousRotation = Rotation = rotation == default ? Quaternion.Identity : rotation;
        Collider?.Place(Position, Rotation);
    }

    internal void BeginStep()
    {
        (_previousPosition, _previousRotation) = (Position, Rotation);
        if (IsRunning && Collider.Solid is { } solid)
            BeforeSolving(solid);
    }

    internal void EndStep()
    {
        if (Collider.Solid is not { } solid)
            return;
        AfterSolving(solid);
        Triggers.Visit(Collider, solid);
    }

    internal void Show(float blend)
    {
        Transform.Position = Vector3.Lerp(_previousPosition, Position, blend);
        Transform.Rotation = Quaternion.Slerp(_previousRotation, Rotation, blend);
    }

    /// <summary>Sets up the collider's newly made solid.</summary>
    internal virtual void Prepare(SolverBody solid)
    {
    }

    private protected virtual void BeforeSolving(SolverBody solid)
    {
    }

    private protected virtual void AfterSolving(SolverBody solid)
    {
    }

    protected override void OnEnable()
    {
        Collider = SceneObject.Require<Collider>();
        PhysicsWorld.Bodies.Add(this);
        TakeOver(this);
        SetPosition(Transform.Position);
        SetRotation(Transform.Rotation);
    }

    // Whoever instantiates an object may still place it by its transform.
    protected override void OnFirstFrame()
    {
        SetPosition(Transform.Position);
        SetRotation(Transform.Rotation);
    }

    protected override void OnDisable()
    {
        if (PhysicsWorld.Bodies.Remove(this))
            TakeOver(null);
    }

    private void TakeOver(MovingBody? driver)
    {
        Collider.Driver = driver;
        Collider.Remove();
        Collider.MarkOutOfDate();
    }
}
