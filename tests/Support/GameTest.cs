namespace Pickpaw.Tests;

/// <summary>
/// The base of tests that play the whole game. Each has a data folder of its own, and each <see cref="Isolated.Run"/> that
/// launches the game on it is one start of the program.
/// </summary>
public abstract class GameTest : IDisposable
{
    protected readonly TempFolder Folder = new();

    public static TheoryData<string> Languages => ["en", "zh-CN", "zh-HK"];

    public void Dispose()
    {
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <param name="away">How long the game has been closed since its last run on this folder.</param>
    protected GameDriver Launch(string language = "en", int seed = 1, TimeSpan away = default) =>
        new(Folder.Path, language, seed, away);

    /// <summary>Overrides members of the shipped settings for the next launches.</summary>
    protected void WriteSettings(string json) => File.WriteAllText(Folder.File(Server.Settings.FileName), json);
}
