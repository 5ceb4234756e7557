namespace Pickpaw.Tests;

// The player in the bag. Each step opens the bag if need be, goes to its own tab and list, and leaves the bag open.
public sealed partial class GameDriver
{
    public IPlayerControl Player => Service<IPlayerControl>();

    public int Coins => Player.UsingCoins(0, out _);

    public int Diamonds => Player.UsingDiamond(0, out _);

    /// <summary>From an island or a cave.</summary>
    public BagUI OpenBag()
    {
        if (Find<BagUI>() is null)
            Tap("bag-button");
        return WaitFor<BagUI>();
    }

    public void CloseBag()
    {
        Tap(WaitFor<BagUI>().Close_Button);
        WaitForNo<BagUI>();
    }

    /// <summary>Goes to a list of the equipment tab: "pickaxe", "sword", "shield", "blueprint" or "upgrade".</summary>
    public void OpenList(string name)
    {
        Tap(OpenBag().EquipToggle);
        Tap($"{name}-tab");
    }

    public void OpenShelf(StorePageType shelf)
    {
        var bag = OpenBag();
        Tap(bag.StoreToggle);
        Tap(new[] { bag.StorePropToggle, bag.StoreCoinToggle, bag.StoreDiamondToggle }[(int)shelf]);
    }

    public TreasurePage OpenTreasureBook()
    {
        Tap(OpenBag().TreasureToggle);
        return WaitFor<TreasurePage>();
    }

    public BlueprintItem BlueprintRow(int blueprintId)
    {
        OpenList("blueprint");
        return WaitFor<BlueprintItem>(row => row._blueprintData.Id == blueprintId);
    }

    public WeaponPickShieldItem EquipmentRow(int equipmentId)
    {
        OpenList(equipmentId switch { < RowId.Armor => "sword", < RowId.Pickaxe => "shield", _ => "pickaxe" });
        return WaitFor<WeaponPickShieldItem>(row => row._data.Id == equipmentId);
    }

    public UpgradeItem UpgradeRow(UpgradeType kind)
    {
        OpenList("upgrade");
        return WaitFor<UpgradeItem>(row => row._upgradeType == kind);
    }

    /// <summary>The offer of a row of one of the three store tables.</summary>
    public AStoreOffer Offer(int offerId)
    {
        var store = OpenBag().ShopPage.SceneObject;
        WaitUntil(() => Stocked() is not null, what: $"the offer {offerId}");
        var offer = Stocked()!;
        OpenShelf(offer._storeConfig switch
        {
            CoinStoreConfigData => StorePageType.Coin,
            DiamondStoreConfigData => StorePageType.Diamond,
            _ => StorePageType.Prop,
        });
        return offer;

        AStoreOffer? Stocked() => store.GetAllInChildren<AStoreOffer>(true).Find(row => row._storeConfig.Id == offerId);
    }

    /// <summary>Taps a blueprint's craft button. Without the materials, that leaves a message up.</summary>
    public void Craft(int blueprintId) => Tap(BlueprintRow(blueprintId).buildButton);

    /// <summary>Waits until a production is done, and collects it.</summary>
    public void Collect(int blueprintId)
    {
        var row = BlueprintRow(blueprintId);
        WaitUntil(() => row.btn_CompleteAndRemoveItem.IsRunning, row._blueprintData.Time + 1, "the production to be done");
        Tap(row.btn_CompleteAndRemoveItem);
    }

    /// <summary>Agrees to pay diamonds for a production. Without them, that leaves a prompt up.</summary>
    public void FinishNow(int blueprintId)
    {
        Tap(BlueprintRow(blueprintId).btn_Complete);
        Tap("finish-button");
    }

    public void Equip(int equipmentId) => Tap(EquipmentRow(equipmentId).carryToggle);

    /// <summary>Taps the price of the next level. A shortage leaves a prompt up.</summary>
    public void Upgrade(UpgradeType kind) => Tap(UpgradeRow(kind).payButton);

    /// <summary>Chooses the quantity and taps the price. A shortage leaves a prompt up; a video is left running.</summary>
    public void Buy(int offerId, int quantity = 1)
    {
        var offer = Offer(offerId);
        while (offer is BombCandlesAndBloodItem prop && prop.Number != quantity)
            Tap(prop.Number < quantity ? prop.AddButton : prop.ReduceButton);
        Tap(offer.BuyButton);
    }

    /// <summary>Opens the treasure box that is up, and takes its reward.</summary>
    public void TakeTreasure()
    {
        Tap("treasure-box");
        Tap("take-button");
        WaitForNo<TreasureBox_Window>();
    }

    /// <summary>Sits through the video that has been asked for.</summary>
    public void WatchVideo()
    {
        WaitUntil(() => CanTap("ad-skip"), what: "a video");
        WaitUntil(() => !CanTap("ad-skip"), what: "the video to end");
        Run(0.1f);
    }
}
