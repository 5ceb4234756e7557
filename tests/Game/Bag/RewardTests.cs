/*
 * Checks the two ways to get gifts: videos watched from the reward box, and codes typed into the
 * exchange window. WatchAndCheck plays one video and compares what the box shows with what the
 * player gained. The tests call it after the box has opened, and tell it how many rewards to
 * expect.
 */
namespace Pickpaw.Tests;

public sealed class RewardTests : BagTest
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void Videos_give_what_the_box_shows_until_it_has_to_rest(string language) => Isolated.Run(() =>
    {
        using var game = Play(language);
        game.Screenshot("reward-button");
        game.Tap("gift-button");
        var box = game.WaitFor<RewardBoxWindow>();
        game.Screenshot("reward-box");

        game.Tap("watch-button");
        // A skipped video must not use up a turn, as three full ones still follow before the box
        // rests.
        game.Tap("ad-skip");
        for (var video = 0; video < 3; video++)
            WatchAndCheck(game, box, slots: 3);

        Assert.False(game.CanTap("watch-button"));
        Assert.Equal("04:59", box.cdTimeText.Text);
        game.Screenshot("reward-box-resting");

        game.Tap(box.close);
        game.Minimise(TimeSpan.FromSeconds(290));
        game.Tap("gift-button");
        // 299 seconds were left and 290 have passed, which leaves 9, or 8 once the taps have taken
        // their time.
        Assert.Matches("^00:0[89]$", box.cdTimeText.Text);
        WatchAndCheck(game, box, slots: 3);
        // After a rest, a single video is enough to make the box rest again.
        Assert.False(game.CanTap("watch-button"));

        game.Tap("Reward_HaveCode");
        game.WaitFor<ExchangeWindow>();
        game.Screenshot("gift-code");
        game.Tap("close-button");
        game.Tap(box.close);
    });

    [Fact]
    public void With_fewer_than_three_items_each_is_given_once() => Isolated.Run(() =>
    {
        using var game = Play();
        var rules = GlobalData.Config.WatchAdConfig;
        // Cut before the box opens, so that it draws from two items for its three places.
        rules.watchAdConfigItems = rules.watchAdConfigItems[..2];

        game.Tap("gift-button");
        WatchAndCheck(game, game.WaitFor<RewardBoxWindow>(), slots: 2);
        // Both amounts must rise above their start, which a draw of the same item twice would not
        // do.
        Assert.True(game is { Coins: > 100, Diamonds: > 32 });
    });

    [Fact]
    public void Without_the_box_the_button_leads_to_gift_codes_which_work_once() => Isolated.Run(() =>
    {
        using var game = Launch();
        game.SignIn();
        game.ReachWorldMap();
        GlobalData.Config.ShowRewardShow = false;
        game.Tap("gift-button");
        game.Fill("gift-code", "pickpaw");
        Assert.Null(game.Find<RewardBoxWindow>());

        foreach (var outcome in new[] { "GiftBagSuccess", "GiftBagFailure" })
        {
            game.Tap("redeem-button");
            game.WaitForText(outcome);
            game.Tap("ok-button");
            // The second try, with the same code still in the field, must leave the sums of the
            // first unchanged.
            Assert.Equal((300, 52), (game.Coins, game.Diamonds));
        }

        game.Tap(game.WaitFor<ExchangeWindow>()._clearButton);
        game.WaitForNo<ExchangeWindow>();
    });

    // Every reward is a number of things, so the sum of all that the player has grows by the sum of the numbers shown.
    private static void WatchAndCheck(GameDriver game, RewardBoxWindow box, int slots)
    {
        var before = Riches();
        game.Tap("watch-button");
        game.WatchVideo();

        var shown = box.rewardBase.SceneObject.GetAllInChildren<Label>().Select(count => int.Parse(count.Text)).ToList();
        Assert.Equal(slots, shown.Count);
        Assert.Equal(before + shown.Sum(), Riches());

        // Shown rewards of 50, 2 and 1 must raise this sum by 53. A new kind of reward has to be
        // added here, or the check fails when it is drawn.
        int Riches() => game.Coins + game.Diamonds
            + Current.Bag.BombNumber + Current.Bag.ScanningNumber + Current.Bag.BloodVialNumber + Current.Bag.EnergyPotionNumber;
    }
}
