using Newtonsoft.Json;

namespace Pickpaw.Game;

/// <summary>The remote configuration, fetched at every launch. Its values are the server operator's.</summary>
public sealed class AppConfig
{
    /// <summary>The store's version of the game; any other running version is asked to update.</summary>
    public string? TapVersion { get; set; }

    public string? HaoYouVersion { get; set; }

    public string? Version4399 { get; set; }

    public GameChannelConfig TapTapConfig { get; set; } = null!;

    public WatchAdConfig WatchAdConfig { get; set; } = null!;

    /// <summary>Whether the reward button opens the reward box rather than the gift-code window.</summary>
    public bool ShowRewardShow { get; set; }

    public override string ToString() => JsonConvert.SerializeObject(this);
}
