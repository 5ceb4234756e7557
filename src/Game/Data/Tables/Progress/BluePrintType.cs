namespace GameConfig;

/// <summary>The equipment table that a blueprint produces into.</summary>
public enum BluePrintType
{
    WeaponBluePrint,
    ArmorBluePrint,
    PickaxeBluePrint,
}
