namespace Pickpaw.Platform;

/// <summary>The outside services that the game calls. The host supplies them before the launch.</summary>
public static class PlatformServices
{
    public static IAccountService Accounts { get; set; } = null!;

    public static IPlayTimeCheck PlayTime { get; set; } = null!;

    public static IAdNetwork Ads { get; set; } = null!;

    public static IAnalytics Analytics { get; set; } = null!;
}
