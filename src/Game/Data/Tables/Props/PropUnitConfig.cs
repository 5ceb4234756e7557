namespace GameConfig;

/// <summary>Everything that drops or is given as a reward, except blueprints and precious deposits.</summary>
public sealed class PropUnitConfig : ATable<PropUnitConfigData>;

/// <summary>A prop. For a supply the amounts are what one unit gives; for a bag prop a positive amount marks its kind.</summary>
public sealed class PropUnitConfigData : IItemDropData
{
    public int Id { get; init; }
    public string Name { get; init; } = "";
    public float Hp { get; init; }
    public float Coin { get; init; }
    public float Energy { get; init; }
    public float Diamond { get; init; }
    public float BloodScope { get; init; }

    /// <summary>Marks a candle.</summary>
    public float InvestigateScope { get; init; }

    /// <summary>Marks a bomb, and is its power.</summary>
    public int Attack { get; init; }

    public int MaterialId { get; init; }
    public Major Major { get; init; }
    public string SpritePath { get; init; } = "";
    public string AudioName { get; init; } = "";
    public string RewardSpritePath { get; init; } = "";

    /// <summary>The number that the treasure-box window shows.</summary>
    public int Num { get; init; }
}
