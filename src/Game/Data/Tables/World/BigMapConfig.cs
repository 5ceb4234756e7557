namespace GameConfig;

/// <summary>The scene maps, from 100001. Completing one unlocks the next id.</summary>
public sealed class BigMapConfig : ATable<BigMapConfigData>;

/// <summary>A scene map.</summary>
public sealed class BigMapConfigData
{
    public int Id { get; init; }

    /// <summary>The number of dungeons.</summary>
    public int CaveQuantity { get; init; }

    public int BlueprinNumber { get; init; }
    public int PreciousDepositsNumber { get; init; }
    public string AudioName { get; init; } = "";
    public string ScenePath { get; init; } = "";
    public string SceneName { get; init; } = "";
}
