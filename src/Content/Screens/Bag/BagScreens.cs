/*
 * Registers a builder for the bag, the dog's preview, the rows and cards of its lists, and its
 * windows, each under the address by which AssetStore knows it.
 */
namespace Pickpaw.Content;

/// <summary>The bag, with the rows and windows that belong to it.</summary>
public static class BagScreens
{
    /// <summary>
    /// The builders are handed over as methods, not as finished scenes. Rows that differ in kind
    /// need addresses of their own, which is why equipment, blueprints and upgrades are listed
    /// apart.
    /// </summary>
    public static void AddToStore()
    {
        AssetStore.AddTemplate(UINameConfig.BagUi, BagScreen.Build);
        AssetStore.AddTemplate(BagUI.PreviewAddress, DogPreview.Build);
        AssetStore.AddTemplate(BagAddresses.MaterialCounter, GearTab.MaterialCounter);
        AssetStore.AddTemplate(BagAddresses.EquipmentRow, GearRows.Equipment);
        AssetStore.AddTemplate(BagAddresses.BlueprintRow, GearRows.Blueprint);
        AssetStore.AddTemplate(BagAddresses.UpgradeRow, GearRows.Upgrade);
        AssetStore.AddTemplate(UINameConfig.BuildWeaponsNowWindow, GearRows.FinishNowWindow);
        AssetStore.AddTemplate(UINameConfig.GoldCoinsAndDiamondsItem, StoreOffers.Money);
        AssetStore.AddTemplate(UINameConfig.BombCandlesAndBloodItem, StoreOffers.Prop);
        AssetStore.AddTemplate(BagAddresses.TreasureSlot, TreasureTab.DepositSlot);
        AssetStore.AddTemplate(UINameConfig.TreasureBox, TreasureBox.Build);
    }
}
