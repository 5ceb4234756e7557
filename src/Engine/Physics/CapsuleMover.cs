using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Pickpaw.Engine;

/// <summary>
/// Walks the upright <see cref="CapsuleCollider"/> beside it: up slopes and low kerbs, along walls, into loose bodies.
/// Its object's origin is at its feet. It goes in strides shorter than its radius and backs out of whatever it has entered,
/// so it can pass through nothing.
/// </summary>
public sealed class CapsuleMover : MovingBody
{
    private const float Skin = 0.01f;
    private const float Tolerance = 1e-3f;
    private const float AxisRadius = 1e-5f;
    private const float StrideInRadii = 0.4f;
    private const float GroundReachInRadii = 0.6f;
    private const int MostCorrections = 8;

    /// <summary>The steepest ground that can be stood on, in degrees.</summary>
    private const float SteepestSlope = 50;

    /// <summary>The top speed at which a loose body is shoved along.</summary>
    private const float PushSpeed = 3;

    private CapsuleShape _capsule = null!;

    public IMoverController? Controller { get; set; }

    public Grounding Ground { get; private set; } = Grounding.None;

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    /// <summary>The unit direction along a surface that keeps the heading of <paramref name="direction"/>.</summary>
    public Vector3 TangentTo(Vector3 direction, Vector3 surfaceNormal) =>
        Vector3.Cross(surfaceNormal, Vector3.Cross(direction, Up)).Normalized();

    internal override void Prepare(SolverBody solid) => _capsule = (CapsuleShape)solid.Shapes[0];

    private protected override void BeforeSolving(SolverBody solid)
    {
        var (start, rotation, velocity) = ((Position, Rotation), Rotation, Velocity);
        Controller?.UpdateRotation(ref rotation, Clock.PhysicsStep);
        Rotation = rotation;
        Controller?.UpdateVelocity(ref velocity, Clock.PhysicsStep);
        Velocity = velocity;

        // The terrain is only a skin: a mover put down below it would fall for ever.
        if (Terrain.Active?.HeightAt(Position) is { } height && height > Position.Y + Skin)
            Position = Position with { Y = height };

        var strides = 1 + (int)(velocity.Length() * Clock.PhysicsStep / (_capsule.Radius * StrideInRadii));
        for (var i = 0; i < strides; i++)
            Stride(Clock.PhysicsStep / strides);
        if ((Position, Rotation) != start)
            Collider.Place(Position, Rotation);
    }

    private void Stride(float seconds)
    {
        var start = Position;
        Position += Velocity * seconds;
        if (!BackOut() && Ground.IsStable && IsClearAt(start))
            Position = start;
        FindGround();
    }

    /// <summary>Leaves the deepest overlap, again and again. In a tight corner that may not succeed.</summary>
    private bool BackOut()
    {
        for (var i = 0; i < MostCorrections; i++)
        {
            if (DeepestAt(Position) is not { } touch)
                return true;

            // Ground lifts straight up, so nothing slides downhill; walls push level, so nothing climbs them.
            var normal = touch.Contact.Normal;
            var level = (normal with { Y = 0 }).Normalized();
            var isWall = !IsWalkable(touch);
            var way = !isWall ? Vector3.UnitY : Ground.IsStable && normal.Y > -0.9f && level != default ? level : normal;
            Position += way * (-touch.Gap / MathF.Max(Vector3.Dot(way, normal), 0.5f));
            if (isWall)
                Bump(touch.Contact, way);
        }

        return false;
    }

    private void Bump(Contact contact, Vector3 away)
    {
        var speed = -Vector3.Dot(Velocity, away);
        if (speed <= 0)
            return;

        if (contact.Other.Driver is RigidBody loose)
        {
            Collisions.Report(Collider, contact, loose.Velocity - Velocity);
            loose.Push(-away, MathF.Min(speed, PushSpeed));
            speed -= MathF.Min(speed, PushSpeed);
        }

        Velocity += away * speed;
    }

    private void FindGround()
    {
        // Only a mover that stood a moment ago is drawn down a slope or a kerb; one in the air has to land.
        var reach = Ground.IsStable ? _capsule.Radius * GroundReachInRadii : Skin;
        var (drop, ground) = (reach, Grounding.None);
        foreach (var shape in PhysicsWorld.Near(_capsule, Position + Collider.ScaledCenter, reach + Skin))
        {
            if (Measure(shape, Position) is not { Contact.Normal: { Y: > 0.1f } normal } touch || touch.Gap / normal.Y > reach)
                continue;
            if (IsWalkable(touch) && touch.Gap / normal.Y <= drop)
                (drop, ground) = (touch.Gap / normal.Y, new Grounding(true, true, normal));
            else if (!ground.IsStable)
                ground = new Grounding(false, true, normal);
        }

        if (ground.IsStable && drop > Tolerance)
            Position -= Vector3.UnitY * drop;
        if (ground.IsStable)
            Velocity = Ground.IsStable ? TangentTo(Velocity, ground.Normal) * Velocity.Length() : Velocity with { Y = 0 };
        Ground = ground;
    }

    private bool IsWalkable(Touch touch) => touch.Contact.Normal.Y >= MathF.Cos(SteepestSlope * Scalar.DegreesToRadians);

    private bool IsClearAt(Vector3 position) => DeepestAt(position) is not { Gap: < -Skin };

    private Touch? DeepestAt(Vector3 position)
    {
        Touch? deepest = null;
        foreach (var shape in PhysicsWorld.Near(_capsule, position + Collider.ScaledCenter, Skin))
        {
            if (Measure(shape, position) is { } touch && touch.Gap < (deepest?.Gap ?? -Tolerance))
                deepest = touch;
        }

        return deepest;
    }

    private Touch? Measure(IDynamicTreeProxy proxy, Vector3 position)
    {
        if (Collider.Of(proxy) is not { IsTrigger: false, Solid: { } solid } other || other == Collider)
            return null;

        // The distance from the capsule's axis gives exact normals. Only a mover put inside something needs the rough way.
        var shape = (RigidBodyShape)proxy;
        var axis = SupportPrimitives.CreateCapsule(AxisRadius, _capsule.Length / 2);
        JVector middle = position + Collider.ScaledCenter;
        var (upright, turn, place) = (JQuaternion.Identity, solid.Orientation, solid.Position);
        if (NarrowPhase.Distance(axis, shape, upright, turn, middle, place, out _, out var point, out var inward, out var span))
            return new Touch(new Contact(point, -inward, other), span + AxisRadius - _capsule.Radius - Skin);
        if (NarrowPhase.Collision(_capsule, shape, upright, turn, middle, place, out _, out point, out inward, out var depth))
            return new Touch(new Contact(point, -inward, other), -depth - Skin);
        return null;
    }

    /// <summary>The nearest point of a shape. The gap is negative in an overlap.</summary>
    private readonly record struct Touch(Contact Contact, float Gap);
}
