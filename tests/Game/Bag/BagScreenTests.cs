/*
 * Drives the bag's screen as a player would and checks what its lists, shelves and windows show.
 * Behaviour is tested first: what opens, how rows are ordered, and that an idle bag allocates
 * nothing. The language test then walks through the tabs for screenshots, with the Picture helpers
 * sharing one running game. Their order matters, because each adds to what the player owns: the
 * picture without blueprints has to come before PictureCrafting, which hands them out.
 */
namespace Pickpaw.Tests;

public sealed class BagScreenTests : BagTest
{
    [Fact]
    public void The_bag_opens_on_the_equipment_and_shows_the_dog_only_while_it_is_open() => Isolated.Run(() =>
    {
        using var game = JumpInto(PuppyBurrow);
        // The bag's UI exists before the bag is opened, so its texture can be fetched now and used
        // to ask whether a camera draws into it.
        var texture = game.Service<IUIManager>().GetOpenedUI<BagUI>(UINameConfig.BagUi)!.renderTexture.Texture!;
        var closings = Services.Listen(GameMessageConfig.CloseBag);
        Assert.Null(Camera.DrawingInto(texture));

        game.OpenBag();
        Assert.NotNull(Camera.DrawingInto(texture));
        Assert.Equal(203001, Assert.Single(game.All<WeaponPickShieldItem>())._data.Id);
        game.Tap("about-button");
        game.WaitForText(game.WaitFor<WeaponPickShieldItem>()._data.DescriptionID);
        game.Tap("ok-button");

        // Blueprint comes twice, with other lists between, to show that the materials panel and
        // the player's details swap places in both directions.
        foreach (var list in new[] { "blueprint", "upgrade", "blueprint", "sword" })
        {
            game.OpenList(list);
            Assert.Equal(list == "blueprint", game.Find<BagMaterialsUI>() is not null);
            Assert.Equal(list == "blueprint", game.Find<PlayerInfoUI>() is null);
        }

        game.OpenShelf(StorePageType.Coin);
        Assert.Null(game.Find<MindBagPage>());
        game.CloseBag();
        Assert.Single(closings);
        Assert.Null(Camera.DrawingInto(texture));

        // The bag was closed on the shop, yet it has to open on the equipment again.
        game.OpenBag();
        Assert.NotNull(game.Find<MindBagPage>());
        Assert.Null(game.Find<ShopPage>());
    });

    [Fact]
    public void A_list_has_one_row_for_each_piece_strongest_first_even_when_one_arrives_as_it_is_built() => Isolated.Run(() =>
    {
        using var game = Launch();
        game.SignIn();
        var weapons = game.Player.GetHasWeapons();
        weapons.Add(201005);
        weapons.Add(201002);
        var list = SceneObject.Instantiate(() => RectTransform.NewObject("list"));

        list.Add(new AllEquipLoaderItemHandler { content = list.RectTransform, EquipType = EquipType.Weapon })
            .LoadItem(BagAddresses.EquipmentRow);
        // Added after loading has begun but before a frame has run, so the list must take in a
        // piece that arrives halfway. 201001 in the expected order is the weapon a new player
        // starts with.
        weapons.Add(201003);
        game.Run(0.5f);
        Assert.Equal([201005, 201003, 201002, 201001], list.GetAllInChildren<WeaponPickShieldItem>().Select(row => row._data.Id));

        weapons.Clear();
        // No frame runs in between, so the rows have to go at the moment the weapons are cleared.
        Assert.Empty(list.GetAllInChildren<WeaponPickShieldItem>());
    });

    [Fact]
    public void An_open_bag_allocates_nothing_while_it_is_left_alone() => Isolated.Run(() =>
    {
        using var game = Play();
        game.Player.SetBlueprint(SwordBlueprint);
        game.Craft(SwordBlueprint);
        // Two seconds let the work of opening and crafting settle before the bytes are counted.
        game.Run(2);

        // The production's label is written once a second, so one of two short spells is free of it.
        Assert.Equal(0, Math.Min(AllocatedInTenFrames(), AllocatedInTenFrames()));

        long AllocatedInTenFrames()
        {
            // Counts this thread's allocations alone. Host.Frame is called directly, which keeps
            // the driver's own helpers out of the sum.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 10; frame++)
                game.Host.Frame();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    });

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_tab_and_window_fits(string language) => Isolated.Run(() =>
    {
        using var game = Play(language);
        game.OpenList("blueprint");
        game.Screenshot("bag-no-blueprints", after: 1);
        PictureCrafting(game);
        PictureEquipment(game);
        PictureTreasures(game);

        game.Player.UsingCoins(12000, out _);
        game.Upgrade(UpgradeType.UpgradeEnergy);
        game.Upgrade(UpgradeType.UpgradeEnergy);
        // Buys until the pay button goes dead, so the picture shows a row that can't be upgraded
        // further, whatever the prices are.
        while (game.UpgradeRow(UpgradeType.UpgradeHp).payButton.Interactable)
            game.Upgrade(UpgradeType.UpgradeHp);
        game.Screenshot("bag-upgrades");

        game.Buy(304001, quantity: 12);
        foreach (var shelf in Enum.GetValues<StorePageType>())
        {
            game.OpenShelf(shelf);
            // The shelf's name goes into the file name in lower case: Coin gives bag-store-coin.
            game.Screenshot($"bag-store-{shelf}".ToLowerInvariant());
        }
    });

    private static void PictureCrafting(GameDriver game)
    {
        SetMaterials(game, 124, 17, 10, 2, 5);
        foreach (var blueprint in new[] { SwordBlueprint, PickBlueprint, ShieldBlueprint })
            game.Player.SetBlueprint(blueprint);
        game.Screenshot("bag-blueprints");

        game.Craft(PickBlueprint);
        game.Craft(SwordBlueprint);
        // The sword takes 3600 seconds, so after 37 minutes it has 23 to go while the pick is
        // done. One picture then shows both states, and Btn_Complete can only mean the sword.
        game.Minimise(TimeSpan.FromMinutes(37));
        game.Screenshot("bag-productions");
        game.Tap("Btn_Complete");
        game.Screenshot("bag-finish-now");
        game.Tap("finish-button");
        game.Collect(PickBlueprint);

        // Gives one of each blueprint in the table, which makes the list long enough to be
        // scrolled by the wheel.
        foreach (var blueprint in game.Service<IConfigManager>().RequireTable<BluePrintConfig>())
            game.Player.SetBlueprint(blueprint.Id);
        game.TurnWheel(game.ScreenPointOf(game.WaitFor<BagMaterialsUI>()), -9);
        game.Screenshot("bag-all-blueprints", after: 1);
    }

    private static void PictureEquipment(GameDriver game)
    {
        for (var tier = 3; tier <= 8; tier++)
        {
            game.Player.GetHasWeapons().Add(RowId.Weapon + tier);
            game.Player.GetHasEquipments().Add(RowId.Armor + tier);
            game.Player.GetHasShovels().Add(RowId.Pickaxe + tier);
        }

        foreach (var (name, kind) in new[] { ("pickaxes", RowId.Pickaxe), ("weapons", RowId.Weapon), ("armour", RowId.Armor) })
        {
            // Tier 7 is put on although 8 is owned, so the worn piece is not the newest one in the
            // list.
            game.Equip(kind + 7);
            game.Screenshot($"bag-{name}");
        }
    }

    private static void PictureTreasures(GameDriver game)
    {
        game.Player.SetPreciou(103001);
        game.Player.SetPreciou(103003);
        var book = game.OpenTreasureBook();
        game.Screenshot("bag-treasures");

        // The first two treasures picture a book in progress. These three are added before the box
        // is tapped, since it needs a full set.
        foreach (var deposit in new[] { 103004, 103005, 103006 })
            game.Player.SetPreciou(deposit);
        game.Tap(book.treasureNameInfos[1]);
        game.Screenshot("treasure-box");
        game.Tap("treasure-box");
        game.Screenshot("treasure-box-open", after: 1.2f);
        game.Tap("take-button");

        var sets = game.Service<IConfigManager>().RequireTable<PreciousCombinationConfig>().List;
        foreach (var set in sets)
            game.Player.AddCompleteTreasureCollection(set.Id);
        // Turns through the book once per set, by the right button at even places and by a name at
        // odd ones, and looks for overflowing labels after each tap.
        foreach (var place in Enumerable.Range(0, sets.Count))
        {
            game.Tap(place % 2 == 0 ? book.rightBtn : book.treasureNameInfos[1]);
            Assert.DoesNotContain(game.All<Label>(), label => label.Overflows);
        }
    }
}
