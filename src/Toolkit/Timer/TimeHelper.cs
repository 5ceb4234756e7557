namespace TarnTool.SmallTools.Helper;

/// <summary>The wall clock.</summary>
public static class TimeHelper
{
    /// <summary>Whole milliseconds since 1970-01-01 UTC.</summary>
    public static long GetNewMs() => (Clock.UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;
}
