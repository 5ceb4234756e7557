namespace TarnTool.SmallTools.Helper;

/// <summary>The wall clock.</summary>
public readonly struct TimeHelper
{
    private static readonly long _epoch = DateTime.UnixEpoch.Ticks;

    /// <summary>Whole milliseconds since 1970-01-01 UTC.</summary>
    public static long GetNewMs() => (Clock.UtcNow.Ticks - _epoch) / TimeSpan.TicksPerMillisecond;
}
