namespace GameConfig;

/// <summary>An amount of one kind of prop.</summary>
public sealed record Acquisition(PropType PropType, int number);
