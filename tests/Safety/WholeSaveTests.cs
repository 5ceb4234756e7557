/*
 * Checks that saves reach the server whole, by cutting, crowding or refusing their requests and
 * then starting without the local store. Every save carries its own number through Tally: reading
 * that number back tells which save the server holds, and a disagreement means a mixture. The
 * games run in isolated processes, against a separate server behind a FaultyProxy where requests
 * must be slowed or lost. With SaveAndCut, the child process reports over its standard output what
 * it found and when its save began.
 */
using System.Diagnostics;

namespace Pickpaw.Tests;

/// <summary>The server's copy is always one whole save, and a save sends each record once.</summary>
public sealed class WholeSaveTests : SafetyTest
{
    /// <summary>
    /// The two kinds of line that a child process prints for ReadUntilSaving; both sides must use
    /// the same text.
    /// </summary>
    private const string Found = "Found: ";
    private const string Saving = "Saving";

    /// <summary>What one save sends: its nine records, the totals and the request that ends it.</summary>
    private const int RequestsOfASave = 11;

    [Fact]
    public void Cut_while_its_saves_go_up_to_a_slow_server_every_start_without_the_local_store_finds_one_whole_save()
    {
        using var server = SeparateServer.Start(Folder.File("server"));
        // Only the requests that store something are slow. Logging in and fetching stay quick, so
        // the delay stretches just the stretch in which a cut matters.
        using var proxy = new FaultyProxy(server.Address)
        {
            IsDelayed = sent => sent.StartsWith("GET /Player/Set", StringComparison.Ordinal)
                || sent.StartsWith($"GET {WebURL.CommitSave}", StringComparison.Ordinal),
        };
        var address = proxy.Address;
        // A fixed seed, so that each run of the test cuts at the same planned moments.
        var chance = new Random(5);
        var cycles = FullRuns.Pick(usual: 2, full: 12);
        Dictionary<string, (int Mixtures, int Arrived, int Before)> outcomes = [];
        // Counts the saves, and names the cut that the next start will look at. It is empty at
        // first because no cut comes before the first start.
        var (saves, cutBefore) = (0, "");
        foreach (var delay in FullRuns.Pick<double[]>([1], [1, 2]))
        {
            proxy.Delay = TimeSpan.FromSeconds(delay);
            foreach (var cut in new[] { "kill", "quit" })
            {
                for (var cycle = 0; cycle < cycles; cycle++)
                {
                    // Anywhere from the first of the save's requests to a second after its last.
                    var moment = (int)(chance.NextDouble() * (RequestsOfASave + 1) * delay * 1000);
                    // Every save gets a number of its own, so the number found later tells exactly
                    // which save survived.
                    var tally = ++saves;
                    var isQuit = cut == "quit";
                    using var process = Isolated.Start(() => SaveAndCut(address, tally, isQuit, moment));
                    var errors = process.StandardError.ReadToEndAsync();
                    // This start finds what the previous cycle left. Its result is therefore
                    // booked under the previous cut, with that cycle's number, tally - 1, as the
                    // one expected if the save arrived.
                    Count(cutBefore, ReadUntilSaving(process, errors), tally - 1);
                    if (!isQuit)
                    {
                        // The wait begins once the child has said that it is saving. A quitting
                        // child does the same wait itself in SaveAndCut.
                        Thread.Sleep(moment);
                        process.Kill();
                    }

                    process.WaitForExit();
                    // Leaves the server's copy as the only source for the next start.
                    LoseLocalStore();
                    cutBefore = $"{cut} at {delay} s";
                }
            }
        }

        // The last start only looks.
        var found = Isolated.Run(() =>
        {
            using var game = new GameDriver(Folder.Path, serverAddress: address);
            game.SignIn();
            Console.Write(TallyOrMixture(game));
        });
        // The last cut has no following cycle to judge it, so this extra start does. In the usual
        // run that is the fourth save: one delay, two kinds of cut, two cycles each.
        Count(cutBefore, int.Parse(found), saves);

        var counts = outcomes.Select(pair => $"{pair.Key}: {pair.Value.Mixtures} mixtures, the cut save whole "
            + $"{pair.Value.Arrived}, the save before it {pair.Value.Before}");
        FullRuns.Report(
            nameof(Cut_while_its_saves_go_up_to_a_slow_server_every_start_without_the_local_store_finds_one_whole_save),
            $"{cycles} cycles of each kind; {string.Join("; ", counts)}");
        // Only mixtures fail the test. Finding the save before is legitimate, as the cut may come
        // before the request that completes the new one.
        Assert.All(outcomes, pair => Assert.Equal(0, pair.Value.Mixtures));

        void Count(string cut, int found, int written)
        {
            if (cut == "")
                return;

            // A cut seen for the first time starts from three zeros. If save 7 was cut, then -1 is
            // a mixture, 7 has arrived, and any other number counts as the save before.
            var (mixtures, arrived, before) = outcomes.GetValueOrDefault(cut);
            outcomes[cut] = found < 0 ? (mixtures + 1, arrived, before)
                : found == written ? (mixtures, arrived + 1, before)
                : (mixtures, arrived, before + 1);
        }
    }

    [Fact]
    public void Pauses_that_come_faster_than_the_server_answers_send_each_record_once_a_pause()
    {
        const int Pauses = 3;
        Isolated.Run(() =>
        {
            using var game = Launch();
            game.SignIn();
            Assert.Equal(0, game.ReadTally());
            // The requests of the login must be over before the record is wiped, or they would be
            // counted among those of the pauses.
            game.WaitUntil(() => Http.Pending == 0);
            game.Network.Forget();

            // None of the three saves has had its answer when the next begins, as at a slow server.
            for (var pause = 1; pause <= Pauses; pause++)
            {
                game.WriteTally(pause);
                GameLoop.SetPaused(true);
                GameLoop.SetPaused(false);
            }

            game.WaitUntil(() => Http.Pending == 0);
            // The text before the first & is the path with its key, so each group counts the
            // uploads of one record.
            var uploads = game.Network.Sent.Where(sent => sent.StartsWith($"{WebURL.SetData}?key=", StringComparison.Ordinal))
                .GroupBy(sent => sent.Split('&')[0]).ToDictionary(key => key.Key, key => key.Count());
            Assert.Contains($"{WebURL.SetData}?key={PlayerPrefsKay.PlayerState}", uploads.Keys);
            // Three pauses may send a record three times at most; a fourth upload would mean that
            // an unanswered one was sent again.
            Assert.All(uploads, upload => Assert.InRange(upload.Value, 1, Pauses));
            var groups = game.Network.Sent.Count(sent => sent.StartsWith(WebURL.CommitSave, StringComparison.Ordinal));
            Assert.InRange(groups, 1, Pauses);
        });

        // The server ends with the newest copy of every record.
        Lose(GameSession.PreferencesName);
        Play(finds: Pauses, leaves: Pauses);
    }

    [Theory]
    [InlineData("cave")]
    [InlineData("world map")]
    public void A_save_that_the_server_never_stored_reaches_it_whole_after_a_login_that_could_not_fetch_one_of_its_records(
        string record)
    {
        using var server = SeparateServer.Start(Folder.File("server"));
        using var proxy = new FaultyProxy(server.Address) { Delay = TimeSpan.Zero };
        var address = proxy.Address;
        // The start of the request that fetches the chosen record. It serves both to pick the
        // fault and to find it in the proxy's log.
        var fetch = $"GET {WebURL.GetData}?key={(record == "cave" ? $"{PuppyBurrow}" : PlayerPrefsKay.WorldMapData)}";

        PlayAgainst(address, finds: 0, leaves: 1);

        // The second save is cut before the server stores it, so its records stay listed as unstored.
        proxy.Faults = sent => sent.StartsWith($"GET {WebURL.CommitSave}", StringComparison.Ordinal) ? Fault.Lost : Fault.None;
        PlayAgainst(address, finds: 1, leaves: 2, allow: WebURL.CommitSave);

        // The next start cannot fetch the server's copy of one of them, and saves without changing anything.
        proxy.Faults = sent => sent.StartsWith(fetch, StringComparison.Ordinal) ? Fault.ServerError : Fault.None;
        Isolated.Run(() =>
        {
            using var game = new GameDriver(Folder.Path, serverAddress: address);
            // The expected complaint names the same key, taken from the part of the request after
            // the question mark.
            game.Allow($"{WebURL.GetData}?{fetch.Split('?')[1]}  ,  Error Data");
            game.SignIn();
            GameLoop.SetPaused(true);
            GameLoop.SetPaused(false);
        });
        // Makes sure that the fetch really failed; without that the test would pass without having
        // tried anything.
        Assert.Contains($"{Fault.ServerError} {fetch}", proxy.Log);

        proxy.Faults = _ => Fault.None;
        LoseLocalStore();
        Isolated.Run(() =>
        {
            using var game = new GameDriver(Folder.Path, serverAddress: address);
            game.SignIn();
            // The second save is the one whose last request was lost. Reading 2 here means that a
            // later save brought all of it to the server.
            Assert.Equal(2, game.ReadTally());
        });
    }

    /// <summary>
    /// Starts a game, checks that it finds one tally and leaves another. A text given in allow is a
    /// complaint that this game is expected to make.
    /// </summary>
    private void PlayAgainst(string address, int finds, int leaves, string? allow = null) => Isolated.Run(() =>
    {
        using var game = new GameDriver(Folder.Path, serverAddress: address);
        if (allow != null)
            game.Allow(allow);
        game.SignIn();
        Assert.Equal(finds, game.ReadTally());
        game.WriteTally(leaves);
    });

    /// <summary>The tally of the save that the start found; -1 for a mixture.</summary>
    private static int ReadUntilSaving(Process process, System.Threading.Tasks.Task<string> errors)
    {
        var found = 0;
        // Output that ends before the line for saving means that the child died early, so its
        // error output becomes the message of the failure.
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(Found, StringComparison.Ordinal))
                found = int.Parse(line[Found.Length..]);
            else if (line == Saving)
                return found;
        }

        process.WaitForExit();
        Assert.Fail(errors.Result);
        return 0;
    }

    /// <summary>
    /// Turns only the disagreement reported by ReadTally into -1; any other exception still fails
    /// the child process.
    /// </summary>
    private static int TallyOrMixture(GameDriver game)
    {
        try
        {
            return game.ReadTally();
        }
        catch (Xunit.Sdk.TrueException)
        {
            return -1;
        }
    }

    /// <summary>
    /// Starts without the local store, on what the server holds; saves, and is then killed or quits while the save goes up.
    /// </summary>
    private void SaveAndCut(string address, int tally, bool isQuit, int quitAfter)
    {
        // Deliberately without using: this game must end by the kill or by the player's quit, not
        // by an orderly disposal.
        var game = new GameDriver(Folder.Path, serverAddress: address);
        game.SignIn();
        Console.WriteLine($"{Found}{TallyOrMixture(game)}");
        game.WriteTally(tally);
        // Going into the pause starts the save. Coming out of it lets the game go on while the
        // requests are under way.
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        Console.WriteLine(Saving);
        // Stays alive until the test kills the process.
        if (!isQuit)
            Thread.Sleep(Timeout.Infinite);

        Thread.Sleep(quitAfter);
        game.QuitAsAPlayer();
    }

    /// <summary>
    /// The pattern also takes files whose names only begin with the store's name.
    /// </summary>
    private void LoseLocalStore() =>
        Array.ForEach(Directory.GetFiles(Folder.Path, $"{GameSession.PreferencesName}*"), File.Delete);
}
