namespace Pickpaw.Tests;

/// <summary>The base of tests that carry a <see cref="Tally"/> from one start of the game to the next.</summary>
// Not abstract, because an isolated run makes an instance of the class that declares its body.
public class SafetyTest : GameTest
{
    /// <summary>One undisturbed start: it finds a whole save, and leaves another when the game is closed.</summary>
    protected void Play(int finds, int leaves, string? profile = null) => Isolated.Run(() =>
    {
        using var game = Launch();
        game.SignIn(profile);
        Assert.Equal(finds, game.ReadTally());
        game.WriteTally(leaves);
    });

    protected void Lose(string database) => File.Delete(Folder.File(database));
}
