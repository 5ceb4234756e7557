using System.Diagnostics;

namespace Pickpaw.Tests;

public sealed class SeparateServerTests : GameTest
{
    [Fact]
    public void The_program_serves_without_a_display_and_a_game_plays_against_it()
    {
        using var server = Serve("http://127.0.0.1:0", "server");
        try
        {
            var address = server.StandardOutput.ReadLine()!.Split(' ')[^1];
            LogInAt(address);
            Assert.True(File.Exists(Folder.File("server/server.db")));
            Assert.False(File.Exists(Folder.File("server.db")));

            using var rival = Serve(address, "rival");
            var complaint = rival.StandardError.ReadToEnd().Trim();
            rival.WaitForExit();
            Assert.Equal(1, rival.ExitCode);
            Assert.StartsWith("The server cannot start at", Assert.Single(complaint.Split('\n')));
        }
        finally
        {
            server.Kill();
            server.WaitForExit();
        }
    }

    [Fact]
    public void A_bad_setting_keeps_the_server_from_starting_and_the_message_names_the_file_and_the_member()
    {
        var file = Folder.File("bad/settings.json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, """{ "AppConfig": { "WatchAdConfig": { "WaitTime": 70000 } } }""");

        using var server = Serve("http://127.0.0.1:0", "bad");
        var complaint = server.StandardError.ReadToEnd().Trim();
        server.WaitForExit();

        Assert.Equal(1, server.ExitCode);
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

    private Process Serve(string address, string folder)
    {
        var program = Path.ChangeExtension(typeof(GameSession).Assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null);
        return Process.Start(new ProcessStartInfo(program, ["--serve", address, "--data-dir", Folder.File(folder)])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        })!;
    }
}
