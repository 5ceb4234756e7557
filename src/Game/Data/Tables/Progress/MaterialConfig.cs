namespace GameConfig;

/// <summary>The crafting materials, from 105001.</summary>
public sealed class MaterialConfig : ATable<MaterialConfigData>;

/// <summary>A crafting material.</summary>
public sealed class MaterialConfigData
{
    public int Id { get; init; }
    public string Name { get; init; } = "";
    public string Path { get; init; } = "";
    public string SpritePath { get; init; } = "";

    /// <summary>The material's counter in the bag; a negative index keeps it out of the bag's list.</summary>
    public int UIIndex { get; init; }

    public string DescriptionID { get; init; } = "";
}
