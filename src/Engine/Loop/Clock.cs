namespace Pickpaw.Engine;

/// <summary>Game time, which stands still during a pause, and the host's calendar.</summary>
public static class Clock
{
    public const float PhysicsStep = 1f / 50;

    /// <summary>Seconds since the previous frame.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public static float Time => (float)PreciseTime;

    public static double PreciseTime { get; private set; }

    public static long FrameCount { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, 0..1.</summary>
    public static float PhysicsBlend { get; internal set; }

    public static DateTime LocalNow => Calendar.GetLocalNow().DateTime;

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;

    public static TimeProvider Calendar { get; internal set; } = TimeProvider.System;

    internal static void Advance(float seconds)
    {
        DeltaTime = seconds;
        PreciseTime += seconds;
        FrameCount++;
    }
}
