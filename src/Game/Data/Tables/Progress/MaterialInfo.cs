namespace GameConfig;

/// <summary>One need of a blueprint: a material and how many of it.</summary>
public readonly record struct MaterialInfo(int Id, int Number);
