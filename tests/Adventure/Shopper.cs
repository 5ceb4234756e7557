namespace Pickpaw.Tests;

/// <summary>Housekeeping in the bag: gear as soon as it can be had, potions when they run out, and upgrades.</summary>
internal sealed class Shopper(GameDriver game, Belongings own, Habits habits)
{
    /// <summary>The diamonds that are kept back for potions.</summary>
    private const int DiamondReserve = 50;

    private static readonly UpgradeType[] Priorities =
        [UpgradeType.UpgradeHp, UpgradeType.UpgradeEnergyRecoveryTime, UpgradeType.UpgradeEnergy];

    private readonly IConfigManager _tables = game.Service<IConfigManager>();

    /// <summary>Starts every production that can be started, and puts on whatever is done.</summary>
    public void TendGear()
    {
        if (!own.Craftable.Any() && !own.Collectable.Any())
            return;

        foreach (var blueprint in own.Craftable.ToList())
            game.Craft(blueprint.Id);
        foreach (var blueprint in own.Collectable.ToList())
            PutOn(blueprint);
        game.CloseBag();
    }

    /// <summary>Sees every production through, as before a hard fight.</summary>
    public void FinishGear()
    {
        TendGear();
        foreach (var id in own.Bag.BlueprintMaking.Keys.ToList())
        {
            PutOn(_tables.RequireRow<BluePrintConfigData>(id));
            game.CloseBag();
        }
    }

    /// <summary>
    /// Buys potions of a kind, the largest pack that the purse allows. False if it allows none, or if the player never buys them.
    /// </summary>
    public bool Restock(PropType potion)
    {
        if (!habits.Buys(potion))
            return false;

        var offer = _tables.RequireTable<PropStoreConfig>().Where(offer => offer.PropType == potion && CanAfford(offer))
            .MaxBy(offer => offer.Number);
        if (offer is null)
            return false;

        game.Buy(offer.Id);
        game.CloseBag();
        return true;
    }

    /// <summary>Between caves: claims this island's collections, and spends what it can spare on upgrades.</summary>
    public void SettleUp()
    {
        foreach (var collection in own.Claimable.ToList())
            Claim(collection);

        var coins = _tables.RequireTable<CoinStoreConfig>().MaxBy(offer => offer.Number)!;
        if (game.Diamonds >= coins.Sum + DiamondReserve)
            game.Buy(coins.Id);
        while (habits.Upgrades && NextUpgrade() is { } kind)
        {
            var level = game.Player.LevelId(kind);
            game.Upgrade(kind);
            Assert.Equal(level + 1, game.Player.LevelId(kind));
        }

        if (game.Find<BagUI>() is not null)
            game.CloseBag();
    }

    private void PutOn(BluePrintConfigData blueprint)
    {
        game.Collect(blueprint.Id);
        game.Equip(blueprint.EquipID);
        Assert.Equal(blueprint.EquipID, game.Player.EquippedId(blueprint.ProductType()));
    }

    private void Claim(PreciousCombinationConfigData collection)
    {
        var book = game.OpenTreasureBook();
        if (game.Find<TreasureBox_Window>() is null)
            game.Tap(book.treasureNameInfos.Single(tab => tab.LanguageLocalizationUI.key == collection.Name));
        game.TakeTreasure();
        Assert.Contains(collection.Id, own.Bag.CompleteTreasures);
    }

    private UpgradeType? NextUpgrade()
    {
        var kind = Priorities.MinBy(kind => game.Player.LevelId(kind));
        var level = _tables.RequireRow<UpgradeConfigData>(game.Player.LevelId(kind));
        var isLast = level == _tables.RequireTable<UpgradeConfig>().Last();
        return !isLast && game.Coins >= level.ExpendNumber ? kind : null;
    }

    private bool CanAfford(IStoreConfig offer) => offer.TypePay switch
    {
        TypePay.Coin => game.Coins >= offer.Sum,
        TypePay.Diamond => game.Diamonds >= offer.Sum,
        _ => false,
    };
}
