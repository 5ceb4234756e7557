namespace Pickpaw.Tests;

/// <summary>
/// The base of tests that play the whole game. Each has a data folder of its own, and each <see cref="Isolated.Run"/> that
/// launches the game on it is one start of the program.
/// </summary>
public abstract class GameTest : IDisposable
{
    protected readonly TempFolder Folder = new();

    /// <summary>When set, the launches hold every request back for a while drawn from this seed.</summary>
    protected int? NetworkDelaySeed;

    public static TheoryData<string> Languages => ["en", "zh-CN", "zh-HK"];

    public void Dispose()
    {
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <param name="away">How long the game has been closed since its last run on this folder.</param>
    protected GameDriver Launch(string language = "en", TimeSpan away = default) =>
        new(Folder.Path, language, away: away, networkDelaySeed: NetworkDelaySeed);

    /// <summary>A player on the world map who needs no more lessons.</summary>
    protected GameDriver LaunchWithoutLessons(TimeSpan away = default)
    {
        var game = Launch(away: away);
        game.SignIn();
        game.SkipLessons();
        return game;
    }

    /// <summary>Such a player, who has walked into the first cave.</summary>
    protected GameDriver LaunchInCave(TimeSpan away = default)
    {
        var game = LaunchWithoutLessons(away);
        game.EnterIsland(1);
        game.EnterCave(PuppyBurrow);
        return game;
    }

    /// <summary>Such a player, put down in any cave without the journey there.</summary>
    protected GameDriver JumpInto(int dungeonId)
    {
        var game = LaunchWithoutLessons();
        game.JumpIntoDungeon(dungeonId);
        return game;
    }

    /// <summary>Overrides members of the shipped settings for the next launches.</summary>
    protected void WriteSettings(string json) => File.WriteAllText(Folder.File(Server.Settings.FileName), json);
}
