namespace Pickpaw.Game;

/// <summary>Who the game is and where its services are. The host fills these in before the launch.</summary>
public static class BuildSettings
{
    public static string AppId { get; set; } = "pickpawlocal";

    /// <summary>Scheme, host and port of the game server, without a trailing slash.</summary>
    public static string ServerAddress { get; set; } = "http://127.0.0.1:8081";

    public static string AnalyticsAppId { get; set; } = "";

    public static string GiftCodeAddress => ServerAddress + "/api/v1.0/cdk/game/submit-simple";

    public static string TermsAddress => ServerAddress + "/terms";

    public static string PrivacyAddress => ServerAddress + "/privacy-policy";
}
