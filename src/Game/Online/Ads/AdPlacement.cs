namespace AD;

/// <summary>The placements that the game shows videos for, as the remote configuration names them.</summary>
public static class AdPlacement
{
    /// <summary>Prices paid by watching, and the reward box.</summary>
    public const string Diamonds = "获得宝石";

    public const string Revive = "立即复活";
    public const string Energy = "体力恢复";
}
