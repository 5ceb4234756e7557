using System.Globalization;

namespace Pickpaw.Engine;

/// <summary>The order of a frame, and the pause and the quit. The host calls all of it on one thread.</summary>
public static class GameLoop
{
    // After a hitch the game runs slow for a frame instead of leaping ahead.
    private const float LongestFrame = 0.1f;

    private static IHost? _host;
    private static float _physicsDebt;

    public static bool IsPaused { get; private set; }

    internal static IHost Host => _host ?? throw new InvalidOperationException("The game loop has not been started.");

    public static void Start(IHost host)
    {
        _host = host;
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Clock.Calendar = host.Calendar;
        Chance.Seed(host.RandomSeed);
        MainThread.Adopt();
    }

    public static void Frame(float seconds)
    {
        Clock.Advance(MathF.Min(seconds, LongestFrame));
        Input.Step();
        MainThread.RunPosted();
        Schedule.RunFirstFrames();
        StepPhysics();
        Schedule.Frame.Run();
        Routine.StepAll();
        Schedule.Animation.Run();
        Schedule.Late.Run();
        _host?.Draw();
        SceneObject.DestroyDoomed();
        Flush();
    }

    /// <summary>Goes to the background or comes back. The host runs no frames in between.</summary>
    public static void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;
        IsPaused = isPaused;
        Broadcast(component => component.OnPause(isPaused));
        Flush();
    }

    /// <summary>Gives the game its last word.</summary>
    public static void Quit()
    {
        Broadcast(component => component.OnQuit());
        Flush();
    }

    private static void Flush()
    {
        Preferences.Commit();
        Http.Dispatch();
    }

    private static void StepPhysics()
    {
        for (_physicsDebt += Clock.DeltaTime; _physicsDebt >= Clock.PhysicsStep; _physicsDebt -= Clock.PhysicsStep)
        {
            Schedule.Physics.Run();
            PhysicsWorld.Step();
        }

        Clock.PhysicsBlend = _physicsDebt / Clock.PhysicsStep;
        PhysicsWorld.Interpolate();
    }

    private static void Broadcast(Action<Component> step)
    {
        foreach (var component in Scenes.FindAll<Component>())
            component.Run(step);
    }
}
