namespace GameConfig;

/// <summary>The armour, from 202001.</summary>
public sealed class ArmorConfig : ATable<ArmorConfigData>;

/// <summary>A piece of armour.</summary>
public sealed class ArmorConfigData : AEquipConfigData
{
    /// <summary>Taken off each attack of a monster, 0 to 255.</summary>
    public int Defensive { get; init; }

    public string ModelPath { get; init; } = "";

    public override int Power => Defensive;
}
