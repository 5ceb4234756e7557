/*
 * Checks what survives when the game ends in the middle of something. CloseAndStartAgain runs two
 * processes in turn: the first plays up to a Moment and prints the Holdings that the player is
 * entitled to, and the second signs in, compares its own with that text and plays on through a
 * cave. Reach, ReachInTheCave and ReachByTheMonster form a chain, each handling the moments of its
 * stage and passing the rest deeper. The test of a kill leaves its first game undisposed, and
 * there the unfinished visit has to be undone.
 */
namespace Pickpaw.Tests;

/// <summary>The game is closed at an awkward moment, and the next start has all that the player had won.</summary>
public sealed class ClosingTests : GameTest
{
    private const int CoinsInTheChest = 30;

    public enum Moment
    {
        CoinsInTheAir,
        BlueprintInTheAir,
        Fight,
        BombInHand,
        LoadingTheCave,
        LoadingTheIsland,
        Lesson,
        Fallen,
        Video,
        GiftOnItsWay,
    }

    public static TheoryData<Moment> Moments => [.. Enum.GetValues<Moment>()];

    [Theory]
    [MemberData(nameof(Moments))]
    public void Nothing_is_lost_and_the_next_start_is_playable(Moment moment) => CloseAndStartAgain(moment);

    [Theory]
    [InlineData(Moment.CoinsInTheAir)]
    [InlineData(Moment.LoadingTheCave)]
    [InlineData(Moment.GiftOnItsWay)]
    public void Over_a_slow_network_nothing_is_lost_and_the_next_start_is_playable(Moment moment)
    {
        // Each moment gets its own seed from its place in Moment, such as 4 for LoadingTheCave, so
        // reordering the enum changes the seeds.
        NetworkDelaySeed = (int)moment;
        CloseAndStartAgain(moment);
    }

    private void CloseAndStartAgain(Moment moment)
    {
        var won = Isolated.Run(() =>
        {
            using var game = Launch();
            game.StartOnIsland();
            Init.GetDiamond(7);
            Console.Write(Reach(game, moment));
        });

        Isolated.Run(() =>
        {
            using var game = Launch();
            game.SignIn();
            Assert.Equal(won, Holdings.Now.ToString());
            StoredSave.AssertConsistent();

            game.SkipLessons();
            game.ReachWorldMap();
            game.EnterIsland(1);
            // The player may come back with no health, as after Fallen, so this allows the whole
            // resurrection time and a second more.
            game.WaitUntil(() => Current.State.HP > 0, (float)GlobalData.ResurrectionTime + 1);
            game.EnterCave(PuppyBurrow);
            game.Dig((1, 0));
            game.LeaveCave();
            game.LeaveIsland();
        });
    }

    [Fact]
    public void A_kill_in_a_cave_takes_back_that_visit_and_no_more()
    {
        var before = Isolated.Run(() =>
        {
            var game = LaunchInCave();
            game.DigDown(2);
            game.LeaveCave();
            Console.Write(Holdings.Now);

            // The process ends without the game's last word.
            game.EnterCave(PuppyBurrow);
            game.Dig((0, -3));
            // The blueprint has to be in the bag before the process ends, or there would be no win
            // to take back.
            game.WaitUntil(() => Current.Bag.HasBlueprints.Count == 1);
        });

        Isolated.Run(() =>
        {
            using var game = Launch();
            game.StartOnIsland();
            Assert.Equal(before, Holdings.Now.ToString());
            game.EnterCave(PuppyBurrow);
            // The first visit's digging is still there, while the blueprint's cell from the second
            // is whole again and yields its blueprint once more.
            Assert.Null(game.UnitAt(0, -2));
            game.Dig((0, -3));
            game.WaitUntil(() => Current.Bag.HasBlueprints.Count == 1);
        });
    }

    /// <summary>Plays up to the moment, and gives what the player has by rights.</summary>
    private static Holdings Reach(GameDriver game, Moment moment)
    {
        if (moment != Moment.Lesson)
            game.SkipLessons();

        switch (moment)
        {
            case Moment.GiftOnItsWay:
                // The server has used the code up, no frame has seen its reply, and it answers nothing more.
                TapTapGiftBagReq.Exchange("LIGHTHOUSE");
                game.Network.Stall();
                // The reply that brings the 500 coins is not seen in this process, so they are
                // added by hand to what the next start must show.
                return Holdings.Now with { Coins = Current.Purse.coin + 500 };
            case Moment.Video:
                game.Tap("gift-button");
                game.Tap("watch-button");
                game.WaitFor<AdInterlude>();
                return Holdings.Now;
            case Moment.LoadingTheCave:
                game.WalkToCave(PuppyBurrow);
                game.Tap("confirm-button");
                game.WaitUntil(() => Scenes.Active.Path == DungeonsScene.Address);
                return Holdings.Now;
            default:
                game.EnterCave(PuppyBurrow);
                return ReachInTheCave(game, moment);
        }
    }

    private static Holdings ReachInTheCave(GameDriver game, Moment moment)
    {
        if (moment == Moment.Lesson)
        {
            game.Tap(game.WaitFor<DialogBox>().close);
            game.Tap("location-button");
        }

        game.DigDown(2);
        game.WaitForNo<DropOut>();
        var holdings = Holdings.Now;
        game.TapCell(0, -3);
        // The cell is gone but the holdings are the same, which shows that the blueprint is still
        // on its way to the bag.
        Assert.Null(game.UnitAt(0, -3));
        Assert.Equal(holdings, Holdings.Now);
        // This replaces the whole text, so it holds as long as no other blueprint was in the bag.
        if (moment == Moment.BlueprintInTheAir)
            return holdings with { Blueprints = "108001" };

        if (moment == Moment.Lesson)
        {
            // The materials are in the forge, and the lesson has yet to show how to get the sword out.
            while (Current.Bag.BlueprintMaking.Count == 0)
                game.Tap(game.WaitFor<GuidelineMaskBase>(mask => mask.Target is { } target && game.CanTap(target)).Target!);
            return Holdings.Now;
        }

        game.Dig((0, -4));
        game.WaitForNo<DropOut>();
        return ReachByTheMonster(game, moment);
    }

    private static Holdings ReachByTheMonster(GameDriver game, Moment moment)
    {
        var monster = game.UnitAt(0, -5)!.Data;
        switch (moment)
        {
            case Moment.Fight or Moment.Fallen:
                var health = Current.State.HP = (short)(moment == Moment.Fight ? 50 : 1);
                // Taps until the health changes from its 50 or 1, which shows that the monster has
                // struck back. The monster must outlive this, or the game would close after the
                // fight and not during it.
                while (Current.State.HP == health)
                    game.TapCell(0, -5);
                Assert.True(monster.Hp > 0);
                return Holdings.Now;
            case Moment.BombInHand:
                game.Service<IPlayerControl>().SetProp(PropType.Bomb, 1);
                game.Tap("boom-button");
                // The press has no release, so the game closes with the bomb still held.
                InputFeed.MousePressed(game.ScreenPointOf(game.WaitFor<BoomObject>().Transform.Position));
                game.WaitFor<BoomObject>(bomb => bomb.isPlace);
                return Holdings.Now;
            case Moment.LoadingTheIsland:
                game.Tap("back-button");
                game.Tap("confirm-button");
                game.WaitFor<StartLoading>();
                return Holdings.Now;
            default:
                // Just CoinsInTheAir gets this far. The chest's coins count in the result,
                // although the purse must not have them yet after 0.3 s.
                game.Dig((0, -5), (0, -6), (1, -6));
                game.WaitForNo<DropOut>();
                var coins = Current.Purse.coin;
                game.TapCell(2, -6);
                game.Run(0.3f);
                Assert.Equal(coins, Current.Purse.coin);
                return Holdings.Now with { Coins = coins + CoinsInTheChest };
        }
    }

    /// <summary>
    /// The lists are kept as text because two list objects with equal contents would make records
    /// unequal. The text of the whole record also carries the expected state from one process to
    /// the other.
    /// </summary>
    private sealed record Holdings(int Coins, int Diamonds, int Bombs, string Materials, string Blueprints, string InProduction)
    {
        public static Holdings Now => new(
            Current.Purse.coin,
            Current.Purse.gem,
            Current.Bag.BombNumber,
            string.Join(' ', Current.Bag.Mineral),
            string.Join(' ', Current.Bag.HasBlueprints),
            string.Join(' ', Current.Bag.BlueprintMaking.Keys));
    }
}
