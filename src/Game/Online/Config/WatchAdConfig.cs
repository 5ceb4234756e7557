namespace Pickpaw.Game;

/// <summary>The rules of the reward box.</summary>
public sealed class WatchAdConfig
{
    /// <summary>The reward choices, at least three: each video draws three different ones.</summary>
    public WatchAdConfigItem[] watchAdConfigItems { get; set; } = null!;

    /// <summary>Seconds of rest after a run of videos.</summary>
    public ushort WaitTime { get; set; }

    /// <summary>Videos in a row before that rest.</summary>
    public ushort Consecutive { get; set; }
}

/// <summary>One reward choice; one of its units is drawn.</summary>
public sealed class WatchAdConfigItem
{
    public string? name { get; set; }

    public WatchAdConfigItemUnit[]? rewardIds { get; set; }
}

/// <summary>A reward: the prop row that is granted and the number shown beside it.</summary>
public sealed class WatchAdConfigItemUnit
{
    public int id { get; set; }

    public int count { get; set; }
}
