/*
 * Checks that energy recovers with time, whether the game runs, is minimised or has been quit. The
 * tests move the host's calendar or launch with time away, then compare the energy with the
 * ten-second points that have passed. Where a test has several Isolated runs, each takes up the
 * state the last one left.
 */
namespace Pickpaw.Tests;

public class EnergyClockTests : DungeonTest
{
    /// <summary>A new player's recovery time.</summary>
    private static readonly TimeSpan Point = TimeSpan.FromSeconds(10);

    [Fact]
    public void Time_away_is_rounded_to_whole_points_and_never_wraps() => Isolated.Run(() =>
    {
        using var game = LaunchInCave();

        // The longest absence outlasts the login, which renews itself.
        game.Allow("401 Unauthorized");
        // Halves go to the even number: 2.5 gives 2 and 3.5 gives 4. A clock set back by 40 points
        // gives 0, and 65,537, which would wrap to 1 in 16 bits, stops at the limit of 100.
        foreach (var (points, expected) in new[] { (3.3, 3), (2.5, 2), (3.5, 4), (-40, 0), (65_537, 100) })
        {
            Current.State.Energy = 0;
            game.Minimise(away: Point * points);
            Assert.Equal((points, expected), (points, (int)Current.State.Energy));
        }
    });

    [Fact]
    public void No_second_counts_twice_across_closing_the_bar_or_the_game()
    {
        Isolated.Run(() =>
        {
            using var game = LaunchInCave();
            var ui = game.Service<IUIManager>();
            Current.State.Energy = 0;
            // Measuring starts just as a point arrives: 2.9 more make 3 and leave nine tenths
            // over.
            game.WaitUntil(() => Current.State.Energy == 1);
            game.Run((float)(Point * 2.9).TotalSeconds);
            Assert.Equal(3, Current.State.Energy);

            ui.CloseUI(UINameConfig.PlayerStateUI);
            game.Host.Calendar.Now += Point * 4;
            ui.OpenUI(UINameConfig.PlayerStateUI).Forget();
            // 3 + 4 = 7, and the credit has to be there as soon as OpenUI returns, before another
            // frame runs.
            Assert.Equal(7, Current.State.Energy);

            // The nine tenths gathered before the closing still count.
            game.WaitUntil(() => Current.State.Energy == 8, seconds: (float)(Point * 0.2).TotalSeconds);
        });
        Isolated.Run(() =>
        {
            using var game = LaunchInCave(away: Point * 20);
            // The 8 points of the last run plus 20 for the time away.
            Assert.InRange(Current.State.Energy, 28, 29);
        });
    }

    [Fact]
    public void Energy_that_is_owed_outlasts_minimising_and_quitting_on_the_world_map()
    {
        Isolated.Run(() =>
        {
            using var game = Launch();
            game.StartOnIsland();
            game.LeaveIsland();
            Current.State.Energy = 0;
            game.Host.Calendar.Now += Point * 5;
            game.Minimise();
            Assert.InRange(Current.State.Energy, 5, 6);
            // Emptied again, so that only the 40 points away can account for the energy found at
            // the end.
            Current.State.Energy = 0;
        });
        Isolated.Run(() =>
        {
            using var game = Launch(away: Point * 40);
            game.SignIn();
            game.ReachWorldMap();
            // No energy is checked here: minimising on the map must not use up the 40 points owed,
            // which the next run looks for on the island.
            game.Minimise();
        });
        Isolated.Run(() =>
        {
            using var game = Launch();
            game.StartOnIsland();
            Assert.InRange(Current.State.Energy, 40, 43);
        });
    }
}
