using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Pickpaw.Engine;

/// <summary>The one simulation, stepped on the main thread. It does work for moving bodies only.</summary>
internal static class PhysicsWorld
{
    private static readonly Queue<Collider> OutOfDate = new();
    private static readonly List<IDynamicTreeProxy> Found = [];
    private static World? _solver;

    public static World Solver => _solver ??= CreateSolver();

    public static List<MovingBody> Bodies { get; } = [];

    public static void CatchUpLater(Collider collider) => OutOfDate.Enqueue(collider);

    /// <summary>Moves the shapes of colliders whose objects have moved.</summary>
    public static void CatchUp()
    {
        while (OutOfDate.TryDequeue(out var collider))
            collider.Run(static component => ((Collider)component).CatchUp());
    }

    public static void Step()
    {
        CatchUp();
        using var bodies = Scratch<MovingBody>.Rent();
        bodies.Items.AddRange(Bodies);
        foreach (var body in bodies.Items)
            body.Run(static component => ((MovingBody)component).BeginStep());

        if (Bodies.Exists(static body => body is RigidBody))
            Solver.Step(Clock.PhysicsStep, multiThread: false);
        foreach (var body in Bodies)
            body.EndStep();

        // Listeners may change the world, so they hear of the step only once it is over.
        Collisions.Announce();
        Triggers.Announce();
    }

    /// <summary>Shows every body between its last two steps.</summary>
    public static void Interpolate()
    {
        foreach (var body in Bodies)
            body.Show(Clock.PhysicsBlend);
    }

    /// <summary>The shapes whose bounds come within reach of a shape's. The list is valid until the next call.</summary>
    public static List<IDynamicTreeProxy> Near(RigidBodyShape shape, Vector3 position, float reach)
    {
        shape.CalculateBoundingBox(shape.RigidBody!.Orientation, position, out var bounds);
        Found.Clear();
        Solver.DynamicTree.Query(Found, new JBoundingBox(bounds.Min - new JVector(reach), bounds.Max + new JVector(reach)));
        return Found;
    }

    private static World CreateSolver()
    {
        var solver = new World { SolveMode = SolveMode.Deterministic, SubstepCount = 2 };
        solver.DynamicTree.Filter = static (a, b) => CanCollide(Collider.Of(a), Collider.Of(b));
        return solver;
    }

    // Refusing pairs this early keeps a wall of touching bricks out of the solver altogether.
    private static bool CanCollide(Collider a, Collider b) =>
        a != b && !a.IsTrigger && !b.IsTrigger && (a.Driver is RigidBody || b.Driver is RigidBody);
}
