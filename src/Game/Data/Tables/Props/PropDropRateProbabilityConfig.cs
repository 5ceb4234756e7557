namespace GameConfig;

/// <summary>Accepted among the tables; the game draws from each unit's own drop list instead.</summary>
public sealed class PropDropRateProbabilityConfig : ATable<PropDropRateProbabilityConfigData>;

/// <summary>A named drop list.</summary>
public sealed class PropDropRateProbabilityConfigData
{
    public int Id { get; init; }
    public string Name { get; init; } = "";
    public PropProbability[] Probability { get; init; } = [];
}
