namespace GameConfig;

/// <summary>Accepted among the tables; the game draws from each unit's own drop list instead.</summary>
public sealed class MapDropRateConfig : ATable<MapDropRateConfigData>;

/// <summary>The drop rates of a map.</summary>
public sealed class MapDropRateConfigData
{
    public int Id { get; init; }
    public PropProbability[] CoinDropProbability { get; init; } = [];
    public PropProbability[] HpDropProbability { get; init; } = [];
    public PropProbability[] EnergyDropProbability { get; init; } = [];
    public PropProbability BloodVialProbability { get; init; }
    public PropProbability BombProbability { get; init; }
    public PropProbability CandleProbability { get; init; }
    public DropCalculation DropCalculation { get; init; }
    public string Mark { get; init; } = "";
}
