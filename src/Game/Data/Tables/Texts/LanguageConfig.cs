namespace GameConfig;

/// <summary>Every text that the player reads. Keys are unique ignoring case.</summary>
public sealed class LanguageConfig : ATable<LanguageConfigData>;

/// <summary>One text in the three languages.</summary>
public sealed class LanguageConfigData
{
    public string Id { get; init; } = "";
    public string Zh_cn { get; init; } = "";
    public string Zh_hk { get; init; } = "";
    public string En { get; init; } = "";
}
