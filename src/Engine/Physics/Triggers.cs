using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Pickpaw.Engine;

/// <summary>Keeps track of which moving bodies are inside which triggers.</summary>
internal static class Triggers
{
    private static List<(Collider Trigger, Collider Visitor)> _now = [];
    private static List<(Collider Trigger, Collider Visitor)> _before = [];

    public static void Visit(Collider visitor, SolverBody solid)
    {
        var shape = solid.Shapes[0];
        foreach (var near in PhysicsWorld.Near(shape, solid.Position, reach: 0))
        {
            if (Collider.Of(near) is { IsTrigger: true, Solid: { } zone } trigger && trigger != visitor
                && NarrowPhase.Overlap(shape, (RigidBodyShape)near, solid.Orientation, zone.Orientation, solid.Position, zone.Position))
                _now.Add((trigger, visitor));
        }
    }

    /// <summary>Exits come first, so that stepping from one zone into the next ends on the entry.</summary>
    public static void Announce()
    {
        Announce(_before, unless: _now, static (listener, visitor) => listener.OnTriggerExit(visitor));
        Announce(_now, unless: _before, static (listener, visitor) => listener.OnTriggerEnter(visitor));
        (_before, _now) = (_now, _before);
        _now.Clear();
    }

    private static void Announce(
        List<(Collider Trigger, Collider Visitor)> visits, List<(Collider, Collider)> unless, Action<ITriggerListener, Collider> tell)
    {
        foreach (var visit in visits)
        {
            if (!unless.Contains(visit))
                visit.Trigger.SceneObject.Tell(tell, visit.Visitor);
        }
    }
}
