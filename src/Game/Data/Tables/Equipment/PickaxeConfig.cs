namespace GameConfig;

/// <summary>The pickaxes, from 203001.</summary>
public sealed class PickaxeConfig : ATable<PickaxeConfigData>;

/// <summary>A pickaxe.</summary>
public sealed class PickaxeConfigData : AEquipConfigData
{
    /// <summary>Damage of one hit on a brick, 0 to 255.</summary>
    public int Attack { get; init; }

    public string Path { get; init; } = "";

    public override int Power => Attack;
}
