/*
 * Checks that what drops in the cave reaches the player just once, however its flight ends. The
 * local Drop starts icons without waiting for them, and the first test compares the purse before
 * and after they arrive. The second test ends its first Isolated run during the flight and looks
 * for the blueprint in the next.
 */
namespace Pickpaw.Tests;

public class DropTests : DungeonTest
{
    private const int OneCoin = 104001;

    [Fact]
    public void Each_icon_is_credited_once_on_arrival_or_when_the_bag_opens() => Isolated.Run(() =>
    {
        using var game = LaunchInCave();
        var coin = game.Service<IPropManager>().GetPropData(OneCoin)!;
        var before = Current.Purse.coin;

        Drop(coin, 5);
        game.Screenshot("drop-coins", after: 0.8f);
        Assert.Equal((5, before), (game.All<DropOutItem>().Count(), Current.Purse.coin));

        // The tapped icon is credited ahead of the other four, which have followed by the time the
        // DropOut is gone.
        game.Tap("dropOutItemObject");
        game.Run(0.7f);
        Assert.Equal(before + 1, Current.Purse.coin);
        game.WaitForNo<DropOut>(seconds: 2);
        Assert.Equal(before + 5, Current.Purse.coin);

        // These two share the icons and the screen that the first has handed back.
        Drop(coin, 3);
        Drop(coin, 4);
        // Opening the bag credits the 3 + 4 icons still in flight at once: 5 + 7 = 12.
        game.Tap("bag-button");
        game.WaitFor<BagUI>(seconds: 0.5f);
        Assert.Equal(before + 12, Current.Purse.coin);

        // A sprite path that names nothing must not cost the player the coins: these two raise 12
        // to 14, while a drop of 0 adds nothing.
        Drop(new PropUnitConfigData { Major = Major.supply, Coin = 1, SpritePath = "no-such-sprite" }, 2);
        Drop(coin, 0);
        Assert.Null(game.Find<DropOut>());
        game.Run(4);
        Assert.Equal(before + 14, Current.Purse.coin);

        void Drop(IItemDropData row, int number) =>
            game.Service<IDropOutViewManager>().DropOutItemShow(new(0, 0, -3), row, number, PropType.SomeCoins, false).Forget();
    });

    [Fact]
    public void A_blueprint_still_in_the_air_survives_quitting_with_its_badge()
    {
        Isolated.Run(() =>
        {
            using var game = LaunchInCave();
            game.DigDown(3);
            game.Screenshot("drop-blueprint", after: 0.7f);
            // The blueprint is still in flight, so the bag holds none when this run ends.
            Assert.Empty(Current.Bag.HasBlueprints);
        });
        Isolated.Run(() =>
        {
            using var game = LaunchInCave();
            Assert.Null(game.UnitAt(0, -3));
            Assert.Equal([SwordBlueprint], Current.Bag.HasBlueprints);
            Assert.True(game.OpenBag().SceneObject.GetInChildren<UIHint>()!.blueprint.IsRunning);
        });
    }
}
