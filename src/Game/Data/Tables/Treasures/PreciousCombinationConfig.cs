namespace GameConfig;

/// <summary>The treasure collections, grouped by page in the order of the scene maps.</summary>
public sealed class PreciousCombinationConfig : ATable<PreciousCombinationConfigData>;

/// <summary>A collection of precious deposits and its reward.</summary>
public sealed class PreciousCombinationConfigData
{
    public int Id { get; init; }
    public string Name { get; init; } = "";

    /// <summary>The deposits that make up the collection.</summary>
    public int[] Needs { get; init; } = [];

    /// <summary>The prop given once for the complete collection.</summary>
    public int Get { get; init; }

    public string SpritePath { get; init; } = "";

    /// <summary>The text key of the treasure book's page.</summary>
    public string MapName { get; init; } = "";
}
