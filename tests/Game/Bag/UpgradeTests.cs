/*
 * Buys upgrades in the bag and compares the row on screen, read by Shown, with the player's limits
 * and coins. The first test climbs all three ladders with coins, then reads the kept result back
 * in a second Isolated run. The second test makes a level payable by video and calls the video's
 * report by hand.
 */
namespace Pickpaw.Tests;

public sealed class UpgradeTests : BagTest
{
    /// <summary>
    /// The prices of the seven steps of one upgrade, 4200 coins in all.
    /// </summary>
    private const int WholeLadder = 50 + 150 + 300 + 500 + 750 + 1050 + 1400;

    [Fact]
    public void Each_upgrade_climbs_to_Max_by_itself_and_stays_there()
    {
        Isolated.Run(() =>
        {
            using var game = Play();
            var limits = game.Player._playerUpperLimit;
            Assert.Equal(("100", "125", "50", 0), Shown(game.UpgradeRow(UpgradeType.UpgradeHp)));

            game.Upgrade(UpgradeType.UpgradeHp);
            // The first step took 50 of the 100 coins; this one costs 150, so the 50 left fall
            // short.
            game.Upgrade(UpgradeType.UpgradeHp);
            game.WaitForText("GoldCoinsShort");
            game.Tap("confirm-button");
            Assert.True(game.OpenBag() is { StoreToggle.IsOn: true, StoreCoinToggle.IsOn: true });
            Assert.Equal(("125", "155", "150", 1), Shown(game.UpgradeRow(UpgradeType.UpgradeHp)));
            Assert.Equal((50, 125, 100, 10), (game.Coins, limits.MaxHp, limits.MaxEnergy, limits.SecondsPerEnergy));

            // UsingCoins adds here: 50 + 12600 = 12650. The first health step is already paid, so
            // the three ladders take 12550 and exactly 100 remain.
            game.Player.UsingCoins(3 * WholeLadder, out _);
            foreach (var kind in Enum.GetValues<UpgradeType>())
            {
                var row = game.UpgradeRow(kind);
                for (var round = 0; round < 3; round++)
                    Hammer(game, row.payButton);
            }

            Assert.Equal((100, 380, 275, 3), (game.Coins, limits.MaxHp, limits.MaxEnergy, limits.SecondsPerEnergy));
        });

        Isolated.Run(() =>
        {
            using var game = Play();
            game.OpenList("upgrade");
            var rows = game.All<UpgradeItem>().Select(Shown);
            Assert.Equal([("275", "Max", "Max", 7), ("3", "Max", "Max", 7), ("380", "Max", "Max", 7)], rows);
            Assert.False(game.CanTap("upgrade-button"));
        });
    }

    [Fact]
    public void A_video_that_reports_twice_does_not_pass_the_last_level() => Isolated.Run(() =>
    {
        using var game = Play();
        // The row before the last leaves one level to gain, so a second report that counted would
        // lead past the end of the table.
        var lastButOne = game.Service<IConfigManager>().RequireTable<UpgradeConfig>().List[^2];
        // The loaded row itself is changed, and this has to come before SetValue fills the row on
        // screen from it.
        typeof(UpgradeConfigData).GetProperty(nameof(lastButOne.TypePay))!.SetValue(lastButOne, TypePay.watchAD);
        var row = game.UpgradeRow(UpgradeType.UpgradeHp);
        row.SetValue(UpgradeType.UpgradeHp, game.Player.PlayerHPUpgradeID = lastButOne.Id);
        var videos = PlayerRig.Videos(AdPlacement.Diamonds);

        game.Tap(row.payButton);
        var report = videos.Dequeue();
        report(true);
        report(true);

        Assert.Equal(lastButOne.Id + 1, game.Player.PlayerHPUpgradeID);
        Assert.Equal("Max", row.expenditure.Text);
    });

    /// <summary>
    /// Pips counts the level images that are active, one for each step bought: 0 at first, 1 after
    /// one purchase, 7 at Max.
    /// </summary>
    private static (string Now, string Next, string Price, int Pips) Shown(UpgradeItem row) =>
        (row.currentValue.Text, row.targetValue.Text, row.expenditure.Text,
            row.levelImages.Count(pip => pip.SceneObject.IsActive));
}
