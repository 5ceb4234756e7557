namespace GameConfig;

/// <summary>Whether a prop is used up as it is collected, kept in the bag, or a crafting material.</summary>
public enum Major
{
    supply,
    prop,
    material,
}
