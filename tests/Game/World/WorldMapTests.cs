/*
 * Checks the world map from sign-in to island: selecting and leaving islands, the stars on their
 * nodes, and the message shown when the map's record cannot be had. The tests drive the game by
 * taps and drags, then read the state of the nodes in BigMapUnits, where island number n sits at
 * index n - 1. The star tests count through one helper, which also checks the dark stars against
 * the lit ones.
 */
namespace Pickpaw.Tests;

public sealed class WorldMapTests : GameTest
{
    [Fact]
    public void A_tap_selects_an_island_a_drag_does_not_and_return_goes_back() => Isolated.Run(() =>
    {
        using var game = Launch();
        game.SignIn();
        game.ReachWorldMap();
        var map = game.WaitFor<WorldMap>();
        Assert.All(map.BigMapUnits, node => Assert.True(node is { IsLight: true, IsSelect: false, tagLight.IsActive: true }));

        // The map follows the finger, so this drag ends over the island too.
        var home = game.ScreenPointOf(map.BigMapUnits[0].Transform.Position);
        game.Drag(home, home + new Vector2(60, -120), hold: 0.2f);
        Assert.DoesNotContain(map.BigMapUnits, node => node.IsSelect);

        var first = game.SelectIsland(1);
        Assert.Same(first.camera, Camera.Main!.SceneObject);
        Assert.Contains("0 / 3", game.Texts);
        Assert.Null(game.Find<RewardUI>());

        var second = map.BigMapUnits[1];
        game.Tap(second.Transform.Position + new Vector3(-2.4f, 0, -1));
        Assert.Equal([second], map.BigMapUnits.Where(node => node.IsSelect));
        Assert.Equal("Island_AmberDunes", game.WaitFor<WorldSceneUI>().sceneName.key);

        game.Tap("back-button");
        game.WaitFor<RewardUI>();
        Assert.Same(map.worldCamera, Camera.Main!.SceneObject);
        Assert.Null(game.Find<WorldSceneUI>());

        for (var number = 2; number <= map.BigMapUnits.Length; number++)
        {
            game.SelectIsland(number);
            game.Screenshot($"world-island-{number}", after: 2);
            // Selecting an island only moves the view; the world scene must stay the active one.
            Assert.Equal(WorldScene.Address, Scenes.Active.Path);
            game.Tap("back-button");
        }

        game.TurnWheel(Screen.SafeArea.Center, -20);
        game.Screenshot("world-map-far", after: 2);
        Assert.InRange(game.Host.DrawCalls, 1, 80);
    });

    [Fact]
    public void Exactly_the_earned_stars_end_up_lit_the_new_ones_in_turn() => Isolated.Run(() =>
    {
        (int Earned, int New, int[] LitEachHalfSecond)[] cases =
        [
            (0, 0, [0, 0, 0, 0]),
            (2, 0, [2, 2, 2, 2]),
            (1, 1, [1, 1, 1, 1]),
            (2, 2, [1, 2, 2, 2]),
            (3, 2, [2, 3, 3, 3]),
            (3, 3, [1, 2, 3, 3]),
        ];
        using var game = Launch();
        game.SignIn();
        game.ReachWorldMap();
        var node = game.WaitFor<WorldMap>().BigMapUnits[0];
        foreach (var (earned, fresh, expected) in cases)
        {
            node.SetData(new SceneMapDegreeOfCompletionData { StarNumber = earned, NewStarNumber = fresh });
            node.UnlockLevel();
            // The samples fall at 0.2, 0.7, 1.2 and 1.7 seconds. For (3, 2) there is 3 - 2 = 1 old
            // star, so the first sample finds 2, with one new star lit, and the second finds 3.
            game.Run(0.2f);
            foreach (var lit in expected)
            {
                // Earned and fresh stand on both sides only so that a failure names its case.
                Assert.Equal((earned, fresh, lit), (earned, fresh, LitStars(node)));
                game.Run(0.5f);
            }
        }
    });

    [Fact]
    public void Two_deposits_earn_a_star_which_the_end_of_the_game_takes_away() => Isolated.Run(() =>
    {
        using var game = LaunchInCave();
        game.Dig((0, -1), (0, -2), (0, -3), (0, -4), (0, -5), (0, -6), (0, -7), (-1, -7), (0, -8), (1, -8));
        game.LeaveCave();
        var doorstep = game.WaitFor<DungeonEntrance>(cave => cave.MapID == RowId.FirstDungeon).point.Position;
        Assert.InRange(Vector3.Distance(doorstep, game.Dog.Transform.Position), 0, 0.1f);
        game.WalkToCave(PuppyBurrow);
        Assert.Contains("<sprite=0> 3 / 3", game.Texts);
        game.Tap("close-button");

        game.LeaveIsland();
        game.Screenshot("world-star", after: 3);
        var nodes = game.WaitFor<WorldMap>().BigMapUnits;
        Assert.Equal([1, 0, 0, 0, 0, 0, 0], nodes.Select(LitStars));
        game.SelectIsland(1);
        Assert.Contains("1 / 3", game.Texts);

        // The call is not awaited, so the test has to poll until the star goes out.
        game.Service<IPlayerPrefsControl>().GameEnding().Forget();
        game.WaitUntil(() => LitStars(nodes[0]) == 0);
    });

    [Fact]
    public void Without_the_world_record_the_player_is_told_and_may_try_again() => Isolated.Run(() =>
    {
        using var game = Launch();
        game.Allow("HTTP 500");
        // Null lets a request through as usual, so only those for the map's record fail and the
        // sign-in itself still works.
        game.Network.Intercept = path => path.Contains(PlayerPrefsKay.WorldMapData) ? Network.Reply(500) : null;
        game.SignIn();
        game.WaitForText("World_Offline");
        game.Screenshot("world-offline");
        game.Tap("ok-button");
        // This try fails like the first, and the message has to be there again a second later.
        game.Run(1);
        Assert.True(game.Shows("World_Offline"));

        game.Network.Mend();
        game.Tap("ok-button");
        game.ReachWorldMap();
        game.EnterIsland(1);
    });

    private static int LitStars(WorldMapUnit node)
    {
        // Each place must show exactly one of its two stars. The count stops at the first unlit
        // star, so lit, dark, lit gives 1, and a gap shows up as too few.
        Assert.Equal(node.lightStars.Select(star => star.IsActive), node.darkStars.Select(star => !star.IsActive));
        return node.lightStars.TakeWhile(star => star.IsActive).Count();
    }
}
