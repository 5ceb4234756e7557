/*
 * Runs the server as a program of its own and judges it from outside: by a game that logs in, by
 * the files it makes, by its exit code and by what it writes to standard error.
 */
using Pickpaw.Server;

namespace Pickpaw.Tests;

public sealed class SeparateServerTests : GameTest
{
    [Fact]
    public void The_program_serves_without_a_display_and_a_game_plays_against_it()
    {
        using var server = SeparateServer.Start(Folder.File("server"));
        LogInAt(server.Address);
        // The database belongs inside the data folder that was passed, not beside it.
        Assert.True(File.Exists(Folder.File("server/server.db")));
        Assert.False(File.Exists(Folder.File("server.db")));

        // Has a data folder of its own, so the address, still held by the first server, is all
        // that the two compete for.
        using var rival = SeparateServer.Launch(Folder.File("rival"), server.Address);
        // Reading to the end returns once the program closes its error output, so the exit is
        // awaited only afterwards.
        var complaint = rival.Process.StandardError.ReadToEnd().Trim();
        rival.Process.WaitForExit();
        Assert.Equal(1, rival.Process.ExitCode);
        // Exactly one line: a reason for the operator, not a stack trace.
        Assert.StartsWith("The server cannot start at", Assert.Single(complaint.Split('\n')));
    }

    [Fact]
    public void A_bad_setting_keeps_the_server_from_starting_and_the_message_names_the_file_and_the_member()
    {
        var file = Folder.File("bad/settings.json");
        using var server = SeparateServer.Launch(
            Folder.File("bad"), GameServer.AnyLoopbackPort, """{ "AppConfig": { "WatchAdConfig": { "WaitTime": 70000 } } }""");
        var complaint = server.Process.StandardError.ReadToEnd().Trim();
        server.Process.WaitForExit();

        Assert.Equal(1, server.Process.ExitCode);
        Assert.Equal(
            $"The settings cannot be used: {file}: \"AppConfig.WatchAdConfig.WaitTime\" is 70000, but must be a whole number "
            + "from 0 to 65535. Mend or remove the file.",
            complaint);
    }

    private void LogInAt(string address) => Isolated.Run(() =>
    {
        using var game = new GameDriver(Folder.Path, serverAddress: address);
        game.SignIn();
    });
}
