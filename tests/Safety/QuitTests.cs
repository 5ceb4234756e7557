using System.Diagnostics;

namespace Pickpaw.Tests;

/// <summary>The real program quit while its last save is on its way to a slow server of its own.</summary>
public sealed class QuitTests : SafetyTest
{
    private const int Saved = 1;

    [Theory]
    [InlineData("TERM", 1.0)]
    [InlineData("close", 1.0)]
    public void A_quit_closes_the_window_at_once_and_the_last_save_reaches_a_slow_server(string how, double delay)
    {
        using var server = SeparateServer.Start(Folder.File("server"));
        using var proxy = new FaultyProxy(server.Address);
        LeaveUnsent(proxy.Address);
        using (var player = StartSignedIn(proxy.Address))
        {
            proxy.Delay = TimeSpan.FromSeconds(delay);
            var (gone, exit) = Quit(player.Window, how);
            FullRuns.Report(
                $"{nameof(A_quit_closes_the_window_at_once_and_the_last_save_reaches_a_slow_server)}-{how}-{delay}",
                $"{how} at {delay} s a request: the window gone after {gone:0.00} s, the exit after {exit:0.00} s");
            Assert.InRange(gone, 0, 1);
            Assert.InRange(exit, 0, 35);
        }

        Lose(GameSession.PreferencesName);
        AssertServerHolds(server.Address, Saved);
    }

    /// <summary>
    /// Writes a save that the server gets none of but the cave, so that the next start has the rest to send. It sends what
    /// it has loaded, and a start that stays on the world map never loads the cave.
    /// </summary>
    private void LeaveUnsent(string address) => Isolated.Run(() =>
    {
        using var game = new GameDriver(Folder.Path, serverAddress: address);
        game.SignIn();
        game.SkipLessons();
        game.WriteTally(Saved);
        game.Allow("Unreachable");
        game.Network.Intercept = sent => sent.StartsWith(WebURL.SetData) && !sent.Contains($"key={PuppyBurrow}")
            ? throw new HttpRequestException("Unreachable")
            : null;
    });

    private void AssertServerHolds(string address, int tally) => Isolated.Run(() =>
    {
        using var game = new GameDriver(Folder.Path, serverAddress: address);
        game.SignIn();
        Assert.Equal(tally, game.ReadTally());
    });

    private Hands StartSignedIn(string address)
    {
        var player = new Hands(StartGame(address));
        player.SignIn();
        player.WaitUntil(sight => sight.Targets.ContainsKey("island"));
        return player;
    }

    private RealWindow StartGame(string address)
    {
        string[] arguments = ["--data-dir", Folder.Path, "--server", address, "--language", "en", "--window", "540x960"];
        return new(Isolated.Command(() =>
        {
            Scenes.Loaded += _ => SceneObject.Create("Onlooker").Add(new Onlooker());
            Console.WriteLine($"exit code {typeof(GameSession).Assembly.EntryPoint!.Invoke(null, [arguments])}");
        }));
    }

    /// <summary>Quits as asked, and gives the seconds until the window has gone and until the program has ended.</summary>
    private static (double Gone, double Exit) Quit(RealWindow window, string how)
    {
        var watch = Stopwatch.StartNew();
        if (how == "close")
            window.AskToClose();
        else
            window.Send(how);
        while (window.IsShown)
            Thread.Sleep(10);
        var gone = watch.Elapsed.TotalSeconds;
        Assert.Equal(0, window.WaitForExit());
        return (gone, watch.Elapsed.TotalSeconds);
    }
}
