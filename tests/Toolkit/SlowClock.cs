namespace Pickpaw.Tests;

/// <summary>Runs the engine at ten frames a second, so that times come out in round numbers.</summary>
internal static class SlowClock
{
    public static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            GameLoop.Frame(0.1f);
    }
}
