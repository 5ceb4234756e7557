/*
 * Enables background sessions and then starts analytics with the build's app id under the fixed
 * channel "TapTap".
 */
namespace DefaultNamespace;

/// <summary>Starts the analytics service.</summary>
public static class TalkingDataInit
{
    public static void Init()
    {
        PlatformServices.Analytics.EnableBackgroundSessions();
        PlatformServices.Analytics.Start(BuildSettings.AnalyticsAppId, channel: "TapTap", custom: "");
    }
}
