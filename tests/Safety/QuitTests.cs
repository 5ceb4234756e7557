using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;
using SkiaSharp;

namespace Pickpaw.Tests;

/// <summary>The real program quit while its last save is on its way to a slow server of its own.</summary>
public sealed class QuitTests : SafetyTest
{
    private const int Saved = 1;

    /// <summary>The background of the notice that a start shows while it waits for the data folder.</summary>
    private static readonly SKColor NoticeColour = new(0x3a, 0x26, 0x20);

    private static readonly string[] PlayerRecords =
        [PlayerPrefsKay.PlayerState, PlayerPrefsKay.PlayerBag, PlayerPrefsKay.PlayerUpperLimit];

    /// <summary>Each way to quit at 1 s a request, and in full at 2 s as well.</summary>
    public static TheoryData<string, double> Quits
    {
        get
        {
            TheoryData<string, double> quits = [];
            foreach (var delay in FullRuns.Pick<double[]>([1], [1, 2]))
            {
                foreach (var how in new[] { "TERM", "close", "HUP" })
                    quits.Add(how, delay);
            }

            return quits;
        }
    }

    [Theory]
    [MemberData(nameof(Quits))]
    public void A_quit_closes_the_window_at_once_and_the_last_save_reaches_a_slow_server(string how, double delay)
    {
        using var server = StartLackingTheSave();
        var proxy = server.Proxy;

        // A closed terminal makes every line written to it fail.
        var terminal = how == "HUP" ? Terminal.Open() : null;
        using (var player = StartSignedIn(proxy.Address, terminal?.Name))
        {
            proxy.Delay = TimeSpan.FromSeconds(delay);
            terminal?.Close();
            var watch = Quit(player.Window, how);
            var gone = watch.Elapsed.TotalSeconds;
            Assert.Equal(0, player.Window.WaitForExit());
            var exit = watch.Elapsed.TotalSeconds;
            FullRuns.Report(
                $"{nameof(A_quit_closes_the_window_at_once_and_the_last_save_reaches_a_slow_server)}-{how}-{delay}",
                $"{how} at {delay} s a request: the window gone after {gone:0.00} s, the exit after {exit:0.00} s");
            Assert.InRange(gone, 0, 1);
            Assert.InRange(exit, 0, 35);
            Assert.Contains("exit code 0", player.Window.Lines);
        }

        Lose(GameSession.PreferencesName);
        AssertServerHolds(server.Address, Saved);
    }

    /// <param name="replies">How many of the last save's replies have come back before the second signal.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_second_signal_ends_the_wait_at_once_with_the_last_save_whole_on_disk(int replies)
    {
        using var server = StartLackingTheSave();
        var proxy = server.Proxy;
        var before = LocalVersions();
        using (var player = StartSignedIn(proxy.Address))
        {
            proxy.Delay = TimeSpan.FromSeconds(2);
            var answered = proxy.Answered;
            Quit(player.Window);
            player.Window.WaitUntil(
                () => player.Window.Lines.Any(line => line.Contains("Sending the last save"))
                    && proxy.Answered >= answered + replies,
                $"the wait for the last save, with {replies} of its replies in");
            Assert.False(player.Window.HasExited);
            var watch = Stopwatch.StartNew();
            player.Window.Send("TERM");
            Assert.Equal(0, player.Window.WaitForExit());
            FullRuns.Report(
                $"{nameof(A_second_signal_ends_the_wait_at_once_with_the_last_save_whole_on_disk)}-{replies}",
                $"the exit {watch.Elapsed.TotalSeconds:0.00} s after the second signal, at 2 s a request, {replies} replies in");
            Assert.InRange(watch.Elapsed.TotalSeconds, 0, 1.5);
            Assert.Contains("exit code 0", player.Window.Lines);
        }

        // The quit saved the player's records again, and the disk has them.
        var after = LocalVersions();
        Assert.All(
            before.Where(record => PlayerRecords.Any(record.Key.EndsWith)),
            record => Assert.True(after[record.Key] > record.Value, $"{record.Key} was not saved at the quit."));
        AssertServerHolds(server.Address, Saved);
    }

    [Fact]
    public void A_start_while_the_last_save_goes_up_waits_for_it_and_says_so_and_nothing_is_lost()
    {
        using var server = StartLackingTheSave();
        var proxy = server.Proxy;
        using var first = StartSignedIn(proxy.Address);
        proxy.Delay = TimeSpan.FromSeconds(1);

        // The last save stays on its way until the second start has been seen to wait, however long that start takes.
        proxy.Hold();
        Quit(first.Window);

        using (var second = new Hands(StartGame(proxy.Address)))
        {
            second.Window.WaitUntil(
                () =>
                {
                    using var picture = second.Window.TakePicture();
                    return picture.GetPixel(0, 0) == NoticeColour;
                },
                "the notice");
            Assert.False(first.Window.HasExited, "The first copy ended before the second showed its wait.");
            second.SavePicture("waiting-for-the-last-save");
            Assert.Contains(second.Window.Lines, line => line.Contains("still sending the last save"));
            proxy.Release();
            Assert.Equal(0, first.Window.WaitForExit());

            proxy.Delay = TimeSpan.Zero;
            second.SignIn();
            second.WaitUntil(sight => sight.Targets.ContainsKey("island"));
            Assert.Equal(0, second.Window.Stop());
        }

        Lose(GameSession.PreferencesName);
        AssertServerHolds(server.Address, Saved);
    }

    [Theory]
    [InlineData("stores it", false, false)]
    [InlineData("refuses it", true, true)]
    [InlineData("does not answer", false, true)]
    public void A_quit_says_so_when_its_last_save_did_not_reach_the_server(string server, bool isRefusalSaid, bool isLossSaid)
    {
        var warnings = Isolated.Run(() =>
        {
            List<string> warnings = [];
            GameConsole.Written += (severity, line) => warnings.Add(severity == Severity.Warning ? line : "");
            using (var game = Launch())
            {
                game.SignIn();
                game.WriteTally(Saved);
                if (server == "refuses it")
                    game.Network.Answer(WebURL.CommitSave, 200, """{"errorCode":409,"message":"The save has not come whole."}""");
                else if (server == "does not answer")
                    game.Network.Stall();
            }

            Console.Write(string.Join('\n', warnings));
        }).Split('\n');

        Assert.Equal(isRefusalSaid, warnings.Any(line => line.EndsWith("was not stored: The save has not come whole.")));
        Assert.Equal(isLossSaid, warnings.Contains(
            "Not all of the last save reached the server. The copy on disk is whole, and goes up next time."));
    }

    /// <summary>Starts the server with a save on disk that it lacks.</summary>
    private SlowServer StartLackingTheSave()
    {
        var server = new SlowServer(SeparateServer.Start(Folder.File("server")));
        LeaveUnsent(server.Proxy.Address);
        return server;
    }

    /// <summary>
    /// Writes a save that the server gets none of, so that the next start has it all to send, the cave too, which a start
    /// that stays on the world map never loads.
    /// </summary>
    private void LeaveUnsent(string address) => Isolated.Run(() =>
    {
        using var game = new GameDriver(Folder.Path, serverAddress: address);
        game.SignIn();
        game.SkipLessons();
        game.WriteTally(Saved);
        game.Allow("Unreachable");
        game.Network.Intercept = sent => sent.StartsWith(WebURL.SetData) ? throw new HttpRequestException("Unreachable") : null;
    });

    private void AssertServerHolds(string address, int tally) => Isolated.Run(() =>
    {
        using var game = new GameDriver(Folder.Path, serverAddress: address);
        game.SignIn();
        Assert.Equal(tally, game.ReadTally());
    });

    /// <summary>The version of each record in the local store.</summary>
    private Dictionary<string, long> LocalVersions()
    {
        using var database = new SqliteConnection($"Data Source={Folder.File(GameSession.PreferencesName)};Pooling=False");
        database.Open();
        using (var check = new SqliteCommand("PRAGMA integrity_check", database))
            Assert.Equal("ok", check.ExecuteScalar());

        Dictionary<string, long> versions = [];
        using var query = new SqliteCommand("SELECT key, value FROM preferences", database);
        using var rows = query.ExecuteReader();
        while (rows.Read())
        {
            if (rows.GetValue(1) is string text && text.StartsWith('{') && JObject.Parse(text)["Versions"] is { } version)
                versions[rows.GetString(0)] = (long)version;
        }

        return versions;
    }

    private Hands StartSignedIn(string address, string? terminal = null)
    {
        var player = new Hands(StartGame(address, terminal));
        player.SignIn();
        player.WaitUntil(sight => sight.Targets.ContainsKey("island"));
        return player;
    }

    /// <summary>Starts the program, its errors going to the terminal of that name if one is given.</summary>
    private RealWindow StartGame(string address, string? terminal = null)
    {
        string[] arguments = ["--data-dir", Folder.Path, "--server", address, "--language", "en", "--window", "540x960"];
        return new(Isolated.Command(() =>
        {
            if (terminal is not null)
                Terminal.TakeAsStandardError(terminal);
            Scenes.Loaded += _ => SceneObject.Create("Onlooker").Add(new Onlooker());
            Console.WriteLine($"exit code {typeof(GameSession).Assembly.EntryPoint!.Invoke(null, [arguments])}");
        }));
    }

    /// <summary>Quits as asked, and gives the time since then once the window has gone; the program may still run.</summary>
    private static Stopwatch Quit(RealWindow window, string how = "TERM")
    {
        var watch = Stopwatch.StartNew();
        if (how == "close")
            window.AskToClose();
        else
            window.Send(how);
        while (window.IsShown && watch.Elapsed < TimeSpan.FromMinutes(1))
            Thread.Sleep(10);
        return watch;
    }

    /// <summary>The game's own server in a process of its own, behind a proxy that can slow it down.</summary>
    private sealed class SlowServer(SeparateServer server) : IDisposable
    {
        public FaultyProxy Proxy { get; } = new(server.Address);

        /// <summary>Where the server itself listens, past the proxy.</summary>
        public string Address => server.Address;

        public void Dispose()
        {
            Proxy.Dispose();
            server.Dispose();
        }
    }

    /// <summary>A pseudo-terminal. Once it is closed, every write to it fails, as to a terminal window that was closed.</summary>
    private sealed record Terminal(int Main, string Name)
    {
        private const int ReadWrite = 2;
        private const int NoControllingTerminal = 0x100;
        private const int CloseOnStart = 0x80000;
        private const int StandardError = 2;

        public static Terminal Open()
        {
            // Kept from the processes that the tests start, so that closing it here closes it.
            var main = open("/dev/ptmx", ReadWrite | NoControllingTerminal | CloseOnStart);
            Assert.True(main >= 0 && grantpt(main) == 0 && unlockpt(main) == 0, "No pseudo-terminal.");
            return new Terminal(main, Marshal.PtrToStringAnsi(ptsname(main))!);
        }

        public void Close() => close(Main);

        public static void TakeAsStandardError(string name)
        {
            var side = open(name, ReadWrite | NoControllingTerminal);
            Assert.True(side >= 0 && dup2(side, StandardError) == StandardError, $"{name} cannot be opened.");
        }

        [DllImport("libc")]
        private static extern int grantpt(int main);

        [DllImport("libc")]
        private static extern int unlockpt(int main);

        [DllImport("libc")]
        private static extern nint ptsname(int main);

        [DllImport("libc")]
        private static extern int open(string path, int flags);

        [DllImport("libc")]
        private static extern int dup2(int from, int to);

        [DllImport("libc")]
        private static extern int close(int descriptor);
    }
}
