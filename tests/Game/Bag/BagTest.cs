namespace Pickpaw.Tests;

/// <summary>The base of the tests of the bag.</summary>
public abstract class BagTest : GameTest
{
    /// <summary>Starts the game and sails to the first island, which has a bag button and a gift button.</summary>
    protected GameDriver Play(string language = "en", TimeSpan away = default)
    {
        var game = Launch(language, away: away);
        game.StartOnIsland();
        return game;
    }

    /// <summary>Sets the first counts of the bag: root, flint, copper and so on.</summary>
    protected static void SetMaterials(GameDriver game, params int[] counts)
    {
        foreach (var (slot, count) in counts.Index())
            game.Player.GetMineral()[slot] = count;
    }

    /// <summary>Several clicks on one spot, as fast as they can arrive.</summary>
    protected static void Hammer(GameDriver game, IScenePart widget)
    {
        var point = game.ScreenPointOf(widget);
        for (var click = 0; click < 3; click++)
        {
            InputFeed.MousePressed(point);
            InputFeed.MouseReleased(point);
        }

        game.WaitUntil(() => InputFeed.IsDrained);
        game.Run(0.1f);
    }
}
