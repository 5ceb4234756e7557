namespace Pickpaw.Tests;

/// <summary>The base of the tests of the bag, with the rows of the real tables that they use.</summary>
public abstract class BagTest : GameTest
{
    protected const int SwordBlueprint = 108001;
    protected const int PickBlueprint = 108002;
    protected const int ShieldBlueprint = 108003;
    protected const int CopperSword = 201002;
    protected const int CopperPick = 203002;

    /// <summary>Starts the game and sails to the first island, which has a bag button and a gift button.</summary>
    protected GameDriver Play(string language = "en", TimeSpan away = default)
    {
        var game = Launch(language, away: away);
        game.StartOnIsland();
        return game;
    }

    /// <summary>Starts the game and goes straight into a cave, with no lesson in the way.</summary>
    protected GameDriver PlayInCave(int dungeonId)
    {
        var game = Launch();
        game.SignIn();
        game.SkipLessons();
        game.JumpIntoDungeon(dungeonId);
        return game;
    }

    protected static PlayerBagData Carried => Services.Shown<PlayerBagData>(GameMessageConfig.PlayerBagData);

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
