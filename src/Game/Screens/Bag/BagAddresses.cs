namespace Pickpaw.Game;

/// <summary>The addresses of the templates from which the bag fills its lists.</summary>
public static class BagAddresses
{
    public const string MaterialCounter = "UI/MaterialElement";
    public const string EquipmentRow = "UI/Weapon-Pick-Shield-Item";
    public const string BlueprintRow = "UI/Blueprint-Item";
    public const string UpgradeRow = "UI/Upgrade-Item";
    public const string TreasureSlot = "UI/tresure-case";
}
