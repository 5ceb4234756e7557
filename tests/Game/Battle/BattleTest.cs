namespace Pickpaw.Tests;

/// <summary>The base of the tests that walk into the first caves as a player does.</summary>
public abstract class BattleTest : DungeonTest
{
    protected const int FirstBlueprint = RowId.Blueprint + 1;

    /// <summary>Straight down from the porch of the first cave lie two bricks, the blueprint, a brick and the slime.</summary>
    protected static void DigDown(GameDriver game, int depth) => game.Dig([.. Enumerable.Range(1, depth).Select(z => (0, -z))]);

    /// <summary>A player in the first cave who needs no more lessons.</summary>
    protected GameDriver LaunchInCave(TimeSpan away = default)
    {
        var game = Launch(away: away);
        game.StartOnIsland();
        game.SkipLessons();
        game.EnterCave(PuppyBurrow);
        return game;
    }
}
