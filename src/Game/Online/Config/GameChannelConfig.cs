namespace Pickpaw.Game;

/// <summary>The platform's client settings and the ad slots.</summary>
public sealed class GameChannelConfig
{
    /// <summary>The rewarded-video slot of each placement name.</summary>
    public Dictionary<string, CodeId> CodeIds { get; set; } = [];

    /// <summary>The user id handed to the ad network.</summary>
    public string? SetUserID { get; set; }

    public string? AppId { get; set; }

    public string? AppName { get; set; }

    public string? ClientID { get; set; }

    /// <summary>A credential: it never goes to a log.</summary>
    public string? ClientToken { get; set; }

    public string? ServerURL { get; set; }
}
