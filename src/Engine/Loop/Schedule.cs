using System.Reflection;

namespace Pickpaw.Engine;

/// <summary>The components that want one of the recurring steps, in the order they started running.</summary>
internal sealed class Schedule(string stepName, Action<Component> step)
{
    public static readonly Schedule Physics = new(nameof(Component.OnPhysicsStep), static component => component.OnPhysicsStep());
    public static readonly Schedule Frame = new(nameof(Component.OnFrame), static component => component.OnFrame());
    public static readonly Schedule Animation = new(nameof(Component.OnAnimate), static component => component.OnAnimate());
    public static readonly Schedule Late = new(nameof(Component.OnLateFrame), static component => component.OnLateFrame());

    private static readonly Dictionary<Type, Schedule[]> ByType = [];
    private static readonly Queue<Component> Newcomers = new();

    // A component that leaves during a run leaves a gap, which keeps the walk's index valid.
    private readonly List<Component?> _members = [];

    public static void AwaitFirstFrame(Component component) => Newcomers.Enqueue(component);

    public static void RunFirstFrames()
    {
        while (Newcomers.TryDequeue(out var component))
            component.RunFirstFrame();
    }

    public static void Set(Component component, bool isScheduled)
    {
        foreach (var schedule in WantedBy(component.GetType()))
        {
            if (isScheduled)
                schedule._members.Add(component);
            else
                schedule._members[schedule._members.LastIndexOf(component)] = null;
        }
    }

    public void Run()
    {
        _members.RemoveAll(static member => member is null);
        for (int i = 0, count = _members.Count; i < count; i++)
            _members[i]?.Run(step);
    }

    // Only a type that overrides a step is called for it, so thousands of still bricks cost nothing.
    private static Schedule[] WantedBy(Type type)
    {
        if (!ByType.TryGetValue(type, out var schedules))
            ByType[type] = schedules = Overridden(type);
        return schedules;
    }

    private static Schedule[] Overridden(Type type) =>
        Array.FindAll([Physics, Frame, Animation, Late], schedule => schedule.IsOverriddenIn(type));

    private bool IsOverriddenIn(Type type) =>
        type.GetMethod(stepName, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
