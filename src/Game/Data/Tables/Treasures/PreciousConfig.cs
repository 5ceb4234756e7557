namespace GameConfig;

/// <summary>Accepted among the tables; the game reads <see cref="PreciousDepositsConfig"/> instead.</summary>
public sealed class PreciousConfig : ATable<PreciousConfigData>;

/// <summary>A precious item.</summary>
public sealed class PreciousConfigData
{
    public int Id { get; init; }
    public string Name { get; init; } = "";
    public string SpritePath { get; init; } = "";
    public string SpriteIconPath { get; init; } = "";
    public string DescriptionID { get; init; } = "";
}
