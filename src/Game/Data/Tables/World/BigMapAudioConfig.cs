namespace GameConfig;

/// <summary>Only the first row is read.</summary>
public sealed class BigMapAudioConfig : ATable<BigMapAudioConfigData>;

/// <summary>The music of the world map.</summary>
public sealed class BigMapAudioConfigData
{
    public int Id { get; init; }
    public string Name { get; init; } = "";
    public string AudioName { get; init; } = "";
    public string SpritePath { get; init; } = "";
}
