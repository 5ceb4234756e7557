/*
 * Puts faults between a game and its own server process, and checks that gifts are credited once
 * and saves arrive whole. Each test starts a SeparateServer and a FaultyProxy, plays in isolated
 * processes, and learns the result from the proxy's log, the printed output or a later start.
 * Redeem sends the gift code and reads the answer from the message window. RedeemUntilKilled,
 * ReadCoinsBefore and AssertCreditedOnce serve the test that kills the game: the first is the
 * victim, the second takes the starting coins from its output, and the third checks the account
 * afterwards.
 */
using Tasks = System.Threading.Tasks;

namespace Pickpaw.Tests;

/// <summary>The game against a server of its own, through a proxy that loses, damages and delays what passes.</summary>
public sealed class FaultyNetworkTests : GameTest
{
    private const string Code = "LIGHTHOUSE";
    private const int GiftCoins = 500;
    private const string CoinsBefore = "Coins before the code: ";

    public static TheoryData<Fault> LostReplies =>
        [Fault.Reset, Fault.Truncated, Fault.Garbled, Fault.ServerError, Fault.GatewayRefusal];

    [Theory]
    [MemberData(nameof(LostReplies))]
    public void A_gift_whose_reply_is_lost_after_the_code_was_used_comes_when_it_is_tried_again_and_only_then(Fault fault)
    {
        using var server = SeparateServer.Start(Folder.File("server"));
        using var proxy = new FaultyProxy(server.Address);
        proxy.Damage("POST /api", fault);
        var address = proxy.Address;
        var coins = Isolated.Run(() =>
        {
            using var game = new GameDriver(Folder.Path, serverAddress: address);
            game.SignIn();
            var before = Current.Purse.coin;
            Assert.Equal("GiftBagFailure", Redeem(game));
            Assert.Equal(before, Current.Purse.coin);

            // Typed again, the code need not be written the same way.
            Assert.Equal("GiftBagSuccess", Redeem(game, $" {Code.ToLowerInvariant()}"));
            Assert.Equal("GiftBagFailure", Redeem(game));
            Assert.Equal(before + GiftCoins, Current.Purse.coin);
            Console.Write(Current.Purse.coin);
        });

        // One request for each Redeem and no more, so the game did not retry by itself during the
        // session.
        Assert.Equal([fault, Fault.None, Fault.None], GiftRequests(proxy));
        Isolated.Run(() =>
        {
            using var game = new GameDriver(Folder.Path, serverAddress: address);
            game.SignIn();
            Assert.Equal(coins, $"{Current.Purse.coin}");
        });
    }

    [Fact]
    public void A_gift_whose_reply_was_lost_arrives_by_itself_at_the_next_start()
    {
        using var server = SeparateServer.Start(Folder.File("server"));
        using var proxy = new FaultyProxy(server.Address);
        proxy.Damage("POST /api", Fault.Reset);
        var address = proxy.Address;
        var before = Isolated.Run(() =>
        {
            using var game = new GameDriver(Folder.Path, serverAddress: address);
            game.SignIn();
            Console.Write(Current.Purse.coin);
            Assert.Equal("GiftBagFailure", Redeem(game));
        });

        Isolated.Run(() =>
        {
            using var game = new GameDriver(Folder.Path, serverAddress: address);
            game.SignIn();
            // Nothing in this process submits the code, so the message and the coins must come
            // from a request that the game makes on its own.
            game.WaitForText("GiftBagSuccess");
            Assert.Equal(int.Parse(before) + GiftCoins, Current.Purse.coin);
        });
        Assert.Equal([Fault.Reset, Fault.None], GiftRequests(proxy));
    }

    [Fact]
    public void Killed_at_any_moment_after_redeeming_a_code_the_player_gets_its_gift_exactly_once()
    {
        using var server = SeparateServer.Start(Folder.File("server"));
        using var proxy = new FaultyProxy(server.Address);
        var address = proxy.Address;
        // The fixed seed gives the same delays in each run. They are 2 to a power from 0 up to 8,
        // less 1, in whole milliseconds: a draw of 0.5 gives 15, and the longest is 254. About
        // half of the kills so fall in the first 15 ms.
        var chance = new Random(13);
        var kills = FullRuns.Pick(usual: 4, full: 40);
        Dictionary<string, int> outcomes = [];
        for (var kill = 0; kill < kills; kill++)
        {
            // Each kill has its own profile, as a code already used by one would spoil the next.
            var profile = $"Digger{kill}";
            using var process = Isolated.Start(() => RedeemUntilKilled(address, profile));
            // Reading starts at once, so that a full error pipe cannot block the game, and the
            // text is at hand if it dies early.
            var errors = process.StandardError.ReadToEndAsync();
            var before = ReadCoinsBefore(process, errors);

            // The reply comes back within a few milliseconds, and its frame commits the credit a few after that.
            Thread.Sleep((int)Math.Pow(2, chance.NextDouble() * 8) - 1);
            process.Kill();
            // The next process opens the same folder, so this one has to be gone first.
            process.WaitForExit();

            var outcome = Isolated.Run(() => Console.Write(AssertCreditedOnce(address, profile, before)));
            outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
        }

        var moments = string.Join(", ", outcomes.Select(pair => $"{pair.Value} {pair.Key}"));
        FullRuns.Report(
            nameof(Killed_at_any_moment_after_redeeming_a_code_the_player_gets_its_gift_exactly_once),
            $"{kills} kills, the gift credited exactly once after each; killed {moments}");
    }

    [Fact]
    public void A_save_through_a_network_slower_than_its_time_out_per_save_reaches_the_server_whole()
    {
        // In full: 4 s a request, against the game's own time-out of 30 s.
        var (delay, timeOut) = FullRuns.Pick((0.4, 3), (4.0, 30));
        using var server = SeparateServer.Start(Folder.File("server"));
        var address = server.Address;
        var uploads = Isolated.Run(() =>
        {
            using var proxy = new FaultyProxy(address);
            using var game = new GameDriver(Folder.Path, serverAddress: proxy.Address);
            game.SignIn();
            Assert.Equal(0, game.ReadTally());
            // The requests of the sign-in must be over before the delay is set and the log is
            // counted, or they would pass for uploads of the save.
            game.WaitUntil(() => Http.Pending == 0);
            game.Service<IWebNetManager>().OnSendRequestBegin += (request, _) => request.Timeout = timeOut;
            proxy.Delay = TimeSpan.FromSeconds(delay);
            var sent = proxy.Log.Count;
            game.WriteTally(1);
            game.Service<IPlayerPrefsControl>().Save();
            game.Frame();
            game.WaitUntil(() => Http.Pending == 0);
            Console.Write(proxy.Log.Count - sent);
        });

        // Shows that the save as a whole outlasted the time-out of a single request. With 0.4 s
        // and 3 s the product must reach 4, which takes 10 uploads.
        Assert.InRange(int.Parse(uploads) * delay, timeOut + 1, double.MaxValue);
        // Without the local store, the tally has to come from the server.
        File.Delete(Folder.File(GameSession.PreferencesName));
        Isolated.Run(() =>
        {
            using var game = new GameDriver(Folder.Path, serverAddress: address);
            game.SignIn();
            Assert.Equal(1, game.ReadTally());
        });
        FullRuns.Report(
            nameof(A_save_through_a_network_slower_than_its_time_out_per_save_reaches_the_server_whole),
            $"{uploads} uploads at {delay} s each against a time-out of {timeOut} s; the server's copy was whole");
    }

    [Fact]
    public void With_tokens_that_last_two_seconds_a_new_cave_opens_and_the_saves_reach_the_server()
    {
        using var server = SeparateServer.Start(Folder.File("server"), settings: """{ "AccessTokenSeconds": 2 }""");
        using var proxy = new FaultyProxy(server.Address);
        var address = proxy.Address;
        Isolated.Run(() =>
        {
            using var game = new GameDriver(Folder.Path, serverAddress: address);
            game.SignIn();
            game.SkipLessons();
            game.ReachWorldMap();
            game.EnterIsland(1);
            // Longer than the two seconds of a token, so the cave is entered after the last one
            // has run out. The second pause does the same for the save.
            Thread.Sleep(2500);
            game.EnterCave(PuppyBurrow);
            game.Dig((1, 0));
            game.LeaveCave();
            Thread.Sleep(2500);
            game.WriteTally(1);
            game.Minimise();
        });

        Assert.Contains("None GET /Auth/GetAccessToken", proxy.Log);
        File.Delete(Folder.File(GameSession.PreferencesName));
        Isolated.Run(() =>
        {
            using var game = new GameDriver(Folder.Path, serverAddress: address);
            game.SignIn();
            Assert.Equal(1, game.ReadTally());
        });
    }

    /// <summary>
    /// Each log line begins with the name of its fault, so a line that starts with "Reset POST
    /// /api" gives Fault.Reset. An untouched request is logged as None.
    /// </summary>
    private static List<Fault> GiftRequests(FaultyProxy proxy) =>
        [.. proxy.Log.Where(line => line.Contains(" POST /api")).Select(line => Enum.Parse<Fault>(line.Split(' ')[0]))];

    /// <summary>Submits the code and gives the outcome that the message window shows, which it then closes.</summary>
    private static string Redeem(GameDriver game, string code = Code)
    {
        TapTapGiftBagReq.Exchange(code);
        var outcome = "";
        game.WaitUntil(() => (outcome = new[] { "GiftBagSuccess", "GiftBagFailure" }.FirstOrDefault(game.Shows) ?? "") != "");
        game.Service<IUIManager>().CloseUI(game.WaitFor<MessageUI>(window => window.Path == UINameConfig.MessageUI));
        // The message must be gone before this returns, or the next call could take it for its own
        // answer.
        game.WaitUntil(() => !game.Shows(outcome));
        return outcome;
    }

    private static int ReadCoinsBefore(System.Diagnostics.Process process, Tasks.Task<string> errors)
    {
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(CoinsBefore, StringComparison.Ordinal))
                return int.Parse(line[CoinsBefore.Length..]);
        }

        // The output ended without the line, so the child has stopped early and its error text
        // should say why. The return after Assert.Fail is there for the compiler.
        process.WaitForExit();
        Assert.Fail(errors.Result);
        return 0;
    }

    private void RedeemUntilKilled(string address, string profile)
    {
        var game = new GameDriver(Folder.Path, serverAddress: address);
        game.SignIn(profile);
        Console.WriteLine($"{CoinsBefore}{Current.Purse.coin}");
        TapTapGiftBagReq.Exchange(Code);
        // Frames go on until the parent kills the process, so the game gets no orderly end.
        while (true)
            game.Frame();
    }

    private string AssertCreditedOnce(string address, string profile, int before)
    {
        using var game = new GameDriver(Folder.Path, serverAddress: address);
        game.SignIn(profile);
        // The game may resume a lost redemption at this start, and its coins must have arrived
        // before the purse is read.
        game.WaitUntil(() => Http.Pending == 0);
        var atStart = Current.Purse.coin;
        var wasResumed = game.Shows("GiftBagSuccess");
        if (wasResumed)
            game.Service<IUIManager>().CloseUI(game.WaitFor<MessageUI>(window => window.Path == UINameConfig.MessageUI));

        // If the credit had not arrived, the code must still work, and if it had, it must be
        // refused. With 100 coins before, 100 at the start calls for success and 600 for failure,
        // and both must end at 600.
        Assert.Equal(atStart == before ? "GiftBagSuccess" : "GiftBagFailure", Redeem(game));
        Assert.Equal("GiftBagFailure", Redeem(game));
        Assert.Equal(before + GiftCoins, Current.Purse.coin);
        return atStart == before ? "before it was credited" : wasResumed ? "with the reply unread" : "after the credit";
    }
}
