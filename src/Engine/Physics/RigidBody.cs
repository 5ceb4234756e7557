using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Pickpaw.Engine;

/// <summary>A loose object that falls, tumbles and can be pushed about by a <see cref="CapsuleMover"/>.</summary>
public sealed class RigidBody : MovingBody
{
    private const int ContactsPerPair = 4;
    private const float Friction = 0.6f;

    // The share of their speed that bodies lose each step, so that round ones come to rest.
    private static readonly (float Linear, float Angular) Damping = (0.01f, 0.03f);

    private Vector3 _approach;

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity { get; private set; }

    /// <summary>Brings the body up to a speed along a direction, unless it is already faster.</summary>
    public void Push(Vector3 direction, float speed)
    {
        PhysicsWorld.CatchUp();
        if (Collider.Solid is not { } solid)
            return;
        var lacking = speed - Vector3.Dot(solid.Velocity, direction);
        if (lacking > 0)
            solid.ApplyImpulse(direction * lacking * solid.Mass);
    }

    internal override void Prepare(SolverBody solid)
    {
        solid.SetMassInertia(1);
        solid.MotionType = MotionType.Dynamic;
        solid.Friction = Friction;
        solid.Damping = Damping;
    }

    private protected override void AfterSolving(SolverBody solid)
    {
        // An impact is as hard as the speed before it, which the solver has just taken away.
        _approach = Velocity;
        Rotation = solid.Orientation;
        Position = (Vector3)solid.Position - Rotation.Turn(Collider.ScaledCenter);
        Velocity = solid.Velocity;
        AngularVelocity = solid.AngularVelocity;
        foreach (var pair in solid.Contacts)
            Report(pair, isFirst: pair.Body1 == solid);
    }

    private void Report(Arbiter pair, bool isFirst)
    {
        var other = Collider.Of(isFirst ? pair.Body2 : pair.Body1);

        // Two loose bodies both list their contact; the first reports it.
        if (!isFirst && other.Driver is RigidBody)
            return;

        ref var data = ref pair.Handle.Data;
        ReadOnlySpan<ContactData.Contact> contacts = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        var relativeVelocity = (other.Driver?.Velocity ?? default) - _approach;
        for (var i = 0; i < ContactsPerPair; i++)
        {
            if ((data.UsageMask & ContactData.MaskContact0 << i) == 0)
                continue;
            var contact = contacts[i];
            var point = pair.Body1.Position + contact.RelativePosition1;
            Collisions.Report(Collider, new Contact(point, isFirst ? -contact.Normal : contact.Normal, other), relativeVelocity);
        }
    }
}
