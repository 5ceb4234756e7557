namespace GameConfig;

/// <summary>The weapons, from 201001.</summary>
public sealed class WeaponsConfig : ATable<WeaponsConfigData>;

/// <summary>A weapon.</summary>
public sealed class WeaponsConfigData : AEquipConfigData
{
    /// <summary>Damage of one attack on a monster, 0 to 255.</summary>
    public int Attack { get; init; }

    public string ModelPath { get; init; } = "";

    public override int Power => Attack;
}
