namespace Pickpaw.Desktop;

/// <summary>What the command line asked for.</summary>
internal sealed record Options
{
    public const int SmallestWindowSide = 160;
    public const int LargestWindowSide = 8192;

    public string DataPath { get; init; } = DataFolder.DefaultPath;

    /// <summary>A tag such as "zh-HK" that stands in for the system's language.</summary>
    public string? Language { get; init; }

    public Vector2Int? WindowSize { get; init; }

    /// <summary>Another server to play against, in place of the game's own.</summary>
    public string? ServerAddress { get; init; }

    /// <summary>Where to listen when only the server is to run.</summary>
    public string? ServeAddress { get; init; }

    public bool IsVerbose { get; init; }
}
