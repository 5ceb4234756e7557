namespace GameConfig;

/// <summary>The levels that the three upgrades share, from 303001.</summary>
public sealed class UpgradeConfig : ATable<UpgradeConfigData>;

/// <summary>One level. Its bonuses are totals, not steps.</summary>
public sealed class UpgradeConfigData
{
    public int Id { get; init; }

    /// <summary>Counted from 0 in row order.</summary>
    public int Level { get; init; }

    public int HpIncrease { get; init; }
    public int EnergyIncrease { get; init; }

    /// <summary>Added to the seconds per point of energy, so negative.</summary>
    public int EnergyRecoveryTimeReduce { get; init; }

    /// <summary>The price of the next level.</summary>
    public int ExpendNumber { get; init; }

    public TypePay TypePay { get; init; }
}
