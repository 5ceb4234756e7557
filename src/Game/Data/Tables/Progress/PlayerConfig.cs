namespace GameConfig;

/// <summary>Only the first row is read.</summary>
public sealed class PlayerConfig : ATable<PlayerConfigData>;

/// <summary>What a new player starts with.</summary>
public sealed class PlayerConfigData
{
    /// <summary>A weapon, a piece of armour and a pickaxe, in that order.</summary>
    public int[] InitialEquipment { get; init; } = [];

    public int InitialHP { get; init; }
    public int InitialEnergy { get; init; }

    /// <summary>Seconds to regain one point of energy.</summary>
    public int EnergyRecoveryTime { get; init; }
}
