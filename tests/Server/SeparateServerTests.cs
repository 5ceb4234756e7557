namespace Pickpaw.Tests;

public sealed class SeparateServerTests : GameTest
{
    [Fact]
    public void The_program_serves_without_a_display_and_a_game_plays_against_it()
    {
        using var server = SeparateServer.Start(Folder.File("server"));
        LogInAt(server.Address);
        Assert.True(File.Exists(Folder.File("server/server.db")));
        Assert.False(File.Exists(Folder.File("server.db")));

        using var rival = SeparateServer.Launch(Folder.File("rival"), server.Address);
        var complaint = rival.Process.StandardError.ReadToEnd().Trim();
        rival.Process.WaitForExit();
        Assert.Equal(1, rival.Process.ExitCode);
        Assert.StartsWith("The server cannot start at", Assert.Single(complaint.Split('\n')));
    }

    private void LogInAt(string address) => Isolated.Run(() =>
    {
        using var game = new GameDriver(Folder.Path, serverAddress: address);
        game.SignIn();
    });
}
