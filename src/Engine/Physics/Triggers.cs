/*
 * Turns overlaps into enter and exit calls. Visit collects pairs of trigger and visitor in _now;
 * Announce compares them with the pairs of the round before, tells the trigger's object of each
 * difference, and swaps the lists. A pair that is not collected again before the next Announce
 * counts as an exit.
 */
using Jitter2.Collision;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Pickpaw.Engine;

/// <summary>Keeps track of which moving bodies are inside which triggers.</summary>
internal static class Triggers
{
    private static List<Stay> _now = [];
    private static List<Stay> _before = [];

    public static void Visit(Collider visitor, SolverBody solid)
    {
        var shape = solid.Shapes[0];
        foreach (var near in PhysicsWorld.Near(shape, solid.Position, reach: 0))
        {
            if (Collider.Of(near) is not { IsTrigger: true, Solid: { } zone } trigger || trigger == visitor)
                continue;
            // Near goes by bounds grown by the reach, here 0, so the shapes themselves still have
            // to be tested.
            if (NarrowPhase.Overlap(shape, zone.Shapes[0], solid.Orientation, zone.Orientation, solid.Position, zone.Position))
                _now.Add(new Stay(trigger, visitor));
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

    private static void Announce(List<Stay> visits, List<Stay> unless, Action<ITriggerListener, Collider> tell)
    {
        foreach (var visit in visits)
        {
            if (!unless.Contains(visit))
                visit.Trigger.SceneObject.Tell(tell, visit.Visitor);
        }
    }

    /// <summary>
    /// Equality is by value, which lets Contains recognise the same pair from the round before.
    /// </summary>
    private readonly record struct Stay(Collider Trigger, Collider Visitor);
}
