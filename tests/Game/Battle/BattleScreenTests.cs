/*
 * Checks what the battle screen shows around the digging: the candle's star, the offer of a video
 * when energy runs out, and the bar with the place and the blueprints found. Each test launches
 * its own game in the cave, drives it through taps and compares the screen with the player's state
 * or with points projected from the cave. Depth is counted in negative z.
 */
namespace Pickpaw.Tests;

public class BattleScreenTests : DungeonTest
{
    [Fact]
    public void A_candle_puts_the_star_on_a_treasure_for_ten_seconds() => Isolated.Run(() =>
    {
        using var game = LaunchInCave();
        game.Tap("candle-button");
        game.Run(0.2f);
        // No candle is in stock yet, so the button must not open a scan.
        Assert.Null(game.Find<ScanUI>());

        // With every treasure in view, the star lies on whichever the candle picks.
        game.TurnWheel(Screen.SafeArea.Center, -10);
        game.Run(1);
        game.BringIntoView(0, -8);
        game.Service<IPlayerControl>().SetProp(PropType.Candle, 2);
        game.Tap("candle-button");
        var star = game.WaitFor<ScanUI>().starAnim;
        game.Screenshot("scan");

        // The blueprint, the two deposits and the coin chest.
        Vector3[] treasures = [new(0, 1, -3), new(-1, 1, -7), new(1, 1, -8), new(2, 1, -6)];
        Assert.All(treasures, treasure => Assert.InRange(game.ScreenPointOf(treasure).Y, 300, 1320));
        // Which treasure is picked stays open; the star only has to lie within one unit of the
        // screen point of one of them.
        Assert.Contains(treasures, treasure => Vector2.Distance(game.ScreenPointOf(treasure), game.ScreenPointOf(star)) < 1);
        // Two candles were handed out and one has been used.
        Assert.Equal("1", game.WaitFor<PlayerBagAndDataWithMonsterInfoUI>()._scanningNumber_Text.Text);
        game.WaitForNo<ScanUI>(seconds: 10);
    });

    [Fact]
    public void Without_energy_a_tap_digs_nothing_and_offers_the_video() => Isolated.Run(() =>
    {
        using var game = LaunchInCave();
        var brick = game.UnitAt(0, -1)!.Data;
        Current.State.Energy = 0;

        game.TapCell(0, -1);
        var prompt = game.WaitFor<PromptInformationMessageWindow>();
        game.Screenshot("no-energy");
        Assert.Equal(brick.OriginalHp, brick.Hp);

        game.Tap(prompt._confirmBtn);
        game.Run(1);
        // A second after the tap the video has not paid yet.
        Assert.Equal(0, Current.State.Energy);
        // A single point can come from recovery over time, so only more than 1 shows the reward;
        // for the same reason the range below allows one point extra.
        game.WaitUntil(() => Current.State.Energy > 1);
        var reward = game.Service<IPropManager>().GetAssignPropData(PropName.ADEnergy)!.Energy;
        Assert.InRange(Current.State.Energy, reward, reward + 1);
        // With energy back, the brick that refused before can be dug.
        game.Clear(0, -1);
    });

    [Fact]
    public void The_state_bar_follows_the_player_in_and_out_of_the_cave_and_leads_into_the_bag() => Isolated.Run(() =>
    {
        using var game = LaunchInCave();
        var bar = game.WaitFor<PlayerStateMainUI>();
        game.DigDown(3);
        // The blueprint lies at depth 3, so digging that far is what makes the count 1 of 3.
        Assert.Equal(("Cave_PuppyBurrow", "1/3", false), Shown());

        game.LeaveCave();
        game.Screenshot("state-bar-on-island");
        // The same bar object is read again, so it has to follow the player out: the place
        // changes, the count of blueprints stays, and the count of caves starts running.
        Assert.Equal(("Island_MossyHollow", "1/3", true), Shown());

        game.Tap("coin-button");
        game.WaitFor<BagUI>(bag => bag.StoreToggle.IsOn);
        game.Tap("close-button");
        game.Tap("health-button");
        game.WaitFor<BagUI>(bag => bag.EquipToggle.IsOn && bag.mindBagPage.upgradeToggle.IsOn);
        game.Tap("close-button");

        // Each visit brings a stage of its own, which the one battle screen has to take up.
        game.EnterCave(PuppyBurrow);
        Assert.Equal(("Cave_PuppyBurrow", "1/3", false), Shown());
        // A camera drawing into the screen's texture shows that the screen is connected to a stage
        // on this second visit too.
        Assert.NotNull(Camera.DrawingInto(game.WaitFor<BattleUI>().battleWindow.Texture!));

        (string Place, string Found, bool CountsCaves) Shown() =>
            (bar.sceneName.key, bar.blueprintNumber.Text, bar.DungeonsNumber.IsRunning);
    });
}
