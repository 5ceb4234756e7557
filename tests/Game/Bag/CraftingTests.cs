/*
 * Follows blueprints from crafting to collecting, and checks materials, diamonds and tools at each
 * step. The first test spreads one production over three isolated runs, so what the second and
 * third find must have been saved by the one before. The other two stay in a single run and use
 * Minimise to let time pass, and Hammer to send clicks faster than the screen can react, which
 * must not pay or collect twice.
 */
namespace Pickpaw.Tests;

public sealed class CraftingTests : BagTest
{
    [Fact]
    public void A_production_takes_its_materials_and_runs_on_while_the_game_is_closed()
    {
        Isolated.Run(() =>
        {
            using var game = Play();
            game.Player.SetBlueprint(PickBlueprint);
            game.Player.SetBlueprint(ShieldBlueprint);
            game.Player.SetBlueprint(SwordBlueprint);
            SetMaterials(game, 10, 3, 6);

            var pick = game.BlueprintRow(PickBlueprint);
            // The text is what the player has, then what is needed; red marks a shortage. Having
            // exactly enough, as in 3/3, is not red.
            Assert.Equal([("6/7", true), ("10/4", false), ("3/3", false)], Needs(pick));
            game.Craft(PickBlueprint);
            game.WaitForText("MaterialIsNotEnough");
            game.Tap("ok-button");
            // A refused order must leave the materials as they were.
            Assert.Equal([10, 3, 6], game.Player.GetMineral().Take(3));

            SetMaterials(game, 10, 3, 7);
            game.Craft(PickBlueprint);
            // The pick costs 4, 3 and 7, so 10, 3 and 7 become 6, 0 and 0. Rows and counters must
            // follow at once.
            Assert.Equal([6, 0, 0], game.Player.GetMineral().Take(3));
            Assert.Equal([("6/4", false), ("0/3", true), ("0/3", true)], Needs(game.BlueprintRow(ShieldBlueprint)));
            Assert.Equal(["6", "0", "0"], game.All<MaterialElementItem>().Take(3).Select(counter => counter.number.Text));
            game.Craft(SwordBlueprint);
            Assert.False(game.CanTap("collect-button"));
        });

        Isolated.Run(() =>
        {
            using var game = Play(away: TimeSpan.FromMinutes(10));
            // Ten minutes away make 600 seconds. The pattern leaves room up to 699 for the time
            // spent playing.
            Assert.Matches(@"^6\d\d / 3600$", game.BlueprintRow(SwordBlueprint).progress._text!.Text);
            Assert.False(game.BlueprintRow(PickBlueprint).btn_Complete.IsRunning);

            game.Tap("collect-button");
            // The collected pick's blueprint is used up, while the sword's stays listed as long as
            // it is being made.
            Assert.Equal([ShieldBlueprint, SwordBlueprint], game.Player.GetHasBlueprints());
            Assert.Equal(2, game.All<BlueprintItem>().Count());
            var badge = game.OpenBag().SceneObject.Require<UIHint>().pickaxe;
            Assert.True(badge.IsRunning);

            game.Equip(CopperPick);
            Assert.False(badge.IsRunning);
            var rows = game.All<WeaponPickShieldItem>().Select(row => (row._data.Id, row.carryToggle.IsOn));
            Assert.Equal([(CopperPick, true), (203001, false)], rows);
            Assert.Equal(game.EquipmentRow(CopperPick).value.Text, game.WaitFor<PlayerInfoUI>().pick.Text);
        });

        Isolated.Run(() =>
        {
            using var game = Play();
            Assert.True(game.EquipmentRow(CopperPick).carryToggle.IsOn);
            // 32 is what a new player owns, so waiting for the pick cost no diamonds.
            Assert.Equal(32, game.Diamonds);
        });
    }

    [Fact]
    public void Finishing_now_is_paid_once_and_never_for_what_is_done() => Isolated.Run(() =>
    {
        using var game = Play();
        game.Player.SetBlueprint(SwordBlueprint);
        game.Craft(SwordBlueprint);

        game.Tap("Btn_Complete");
        game.Tap(game.WaitFor<BuildWeaponsNowWindow>().closeButton);
        // A negative amount is taken away: 32 - 31 leaves 1, too little to finish the sword.
        game.Player.UsingDiamond(-31, out _);
        game.FinishNow(SwordBlueprint);
        game.WaitForText("DiamondShort");
        game.Tap("confirm-button");
        Assert.True(game.OpenBag() is { StoreToggle.IsOn: true, StoreDiamondToggle.IsOn: true });
        Assert.Equal((1, 1), (game.Diamonds, game.Player.GetHasWeapons().Count));

        game.Player.UsingDiamond(9, out _);
        Hammer(game, game.BlueprintRow(SwordBlueprint).btn_Complete);
        Hammer(game, game.WaitFor<BuildWeaponsNowWindow>().usingButton);
        // 1 + 9 makes 10, and finishing costs 2. Three clicks that each paid would leave 4.
        Assert.Equal(8, game.Diamonds);
        Assert.Equal([201001, CopperSword], game.Player.GetHasWeapons());

        game.Player.SetBlueprint(PickBlueprint);
        SetMaterials(game, 9, 9, 9);
        game.Craft(PickBlueprint);
        game.Tap("Btn_Complete");
        // The pick gets done while the window is still open, so the tap that follows must hand it
        // over without taking diamonds.
        game.Minimise(TimeSpan.FromMinutes(1));
        game.Tap("finish-button");
        Assert.Equal(8, game.Diamonds);
        Assert.Equal([203001, CopperPick], game.Player.GetHasShovels());
    });

    [Fact]
    public void Each_copy_of_a_blueprint_has_to_be_crafted_and_is_collected_once() => Isolated.Run(() =>
    {
        using var game = Play();
        game.Player.SetBlueprint(PickBlueprint);
        game.Player.SetBlueprint(PickBlueprint);
        // Enough for exactly one pick. Both copies share a row, so a single item is found before
        // and after collecting.
        SetMaterials(game, 4, 3, 7);

        game.Craft(PickBlueprint);
        game.Minimise(TimeSpan.FromMinutes(1));
        Hammer(game, Assert.Single(game.All<BlueprintItem>()).btn_CompleteAndRemoveItem);

        Assert.Equal([203001, CopperPick], game.Player.GetHasShovels());
        Assert.Empty(game.Player.GetBlueprintMaking());
        Assert.True(Assert.Single(game.All<BlueprintItem>()).BeforeMake.IsActive);
    });

    private static IEnumerable<(string Text, bool IsRed)> Needs(BlueprintItem row) =>
        row.quantityRequiredTable
            .Select(need => (need.numberText.Text, need.numberText.Color == ElementQuantityRequired.Lacking));
}
