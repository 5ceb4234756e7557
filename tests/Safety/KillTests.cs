/*
 * Kills the game's process around a save, then starts the game again on what was left and checks
 * which save it finds. The tally serves as the number of a save: each test writes a higher one
 * before the kill and reads it back later. The bodies given to Isolated run in a child process,
 * while the test waits outside and accepts no end but a kill. Most scenarios place the kill with
 * Network.Intercept, just as a chosen request is about to leave; the first kills from outside at
 * varying moments.
 */
using System.Diagnostics;

namespace Pickpaw.Tests;

public sealed class KillTests : SafetyTest
{
    /// <summary>
    /// 128 + 9, the exit code of a Unix process ended by SIGKILL. A failed assertion in the child
    /// ends with another code.
    /// </summary>
    private const int KilledExitCode = 137;

    [Fact]
    public void Killed_at_random_moments_around_saves_the_next_start_holds_the_last_finished_one()
    {
        var chance = new Random(1);
        var finished = 0;
        for (var kills = 0; kills < 8; kills++)
        {
            using var process = Isolated.Start(() => SaveUntilKilled(finished));
            List<string?> lines = [];
            // Waits for one to three numbers, as the upper bound of Next is exclusive. If the
            // child dies early, ReadLine gives null, so the loop still ends and the exit code
            // tells.
            for (var wanted = chance.Next(1, 4); lines.Count < wanted;)
                lines.Add(process.StandardOutput.ReadLine());

            // From the writing of the records, which takes a few milliseconds, to the last of the uploads.
            Thread.Sleep((int)Math.Pow(2, chance.NextDouble() * 6) - 1);
            // The pause was 0 to 62 ms. Its exponent is drawn evenly, so half of the pauses are 6
            // ms or less, where the records are being written.
            process.Kill();
            WaitForTheKill(process);

            lines.AddRange(process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
            // A number is printed before its save starts. If the last is 5, save 4 has finished
            // and 5 may have, so the next start may hold 4 or 5.
            finished = int.Parse(lines[^1]!) - 1;
        }

        Isolated.Run(() =>
        {
            using var game = Launch();
            game.SignIn();
            Assert.InRange(game.ReadTally(), finished, finished + 1);
        });
    }

    [Theory]
    [InlineData("/Player/Set?key=LastTime")]
    [InlineData("/Player/SetCoinGem")]
    public void Killed_before_an_upload_it_has_the_whole_save_with_its_coins(string upload)
    {
        KillBefore(upload);
        Play(finds: 2, leaves: 2);
    }

    [Fact]
    public void Killed_in_the_slow_frame_of_a_save_it_has_sent_none_of_it_ahead()
    {
        Play(finds: 0, leaves: 1);
        RunToTheKill(() =>
        {
            var game = SignedInWith(tally: 2);
            game.Network.Intercept = sent => sent.StartsWith(WebURL.SetCoinGem) ? Kill() : null;
            var sent = game.Network.Sent.Count;
            game.Service<IMessageManager>().SendMessage(GameMessageConfig.ReturnToWorldMap, null);
            WaitForIdleThreads();
            // Counts only requests made since the message, not those of the sign-in. A failure
            // here ends the child before Kill, and its exit code fails the test outside.
            Assert.Empty(game.Network.Sent.Skip(sent));
            Kill();
        });
        Play(finds: 1, leaves: 1);
    }

    [Fact]
    public void Killed_before_a_save_is_stored_the_records_that_the_next_start_leaves_alone_go_up_with_its_save()
    {
        KillBefore(WebURL.CommitSave);

        // This start loads no cave, and saves.
        Isolated.Run(() =>
        {
            using var game = Launch();
            game.SignIn();
            game.Minimise();
        });
        // Without the local store, the 2 can come only from the server.
        SaveRig.DeleteLocalStore(Folder);
        Play(finds: 2, leaves: 2);
    }

    [Fact]
    public void Killed_after_a_gift_code_the_coins_of_a_chest_are_kept_only_with_the_chest_gone()
    {
        RunToTheKill(() =>
        {
            var game = Launch();
            game.StartOnIsland();
            game.WalkToChest();
            game.Tap("ok-button");
            TapTapGiftBagReq.Exchange("LIGHTHOUSE");
            game.WaitForText("GiftBagSuccess");
            Kill();
        });
        Isolated.Run(() =>
        {
            using var game = Launch();
            game.SignIn();
            Assert.Equal(100 + 50 + 500, Current.Purse.coin);
            Assert.Equal(["moss-coins"], GlobalData.GuidelineTask.SceneBoxKeys);
        });
    }

    private static HttpResponseMessage? Kill()
    {
        Process.GetCurrentProcess().Kill();
        // Holds the calling thread until the kill takes effect, so that an intercepted request
        // cannot go on. The return only satisfies the type that Intercept needs.
        Thread.Sleep(Timeout.Infinite);
        return null;
    }

    /// <summary>
    /// Until no thread of the pool has work. A request that leaves without waiting for its frame reaches the network on its
    /// thread before that thread is free again.
    /// </summary>
    private static void WaitForIdleThreads()
    {
        ThreadPool.GetMaxThreads(out var workers, out _);
        Assert.True(SpinWait.SpinUntil(IsIdle, TimeSpan.FromMinutes(1)), "The thread pool stays busy.");

        bool IsIdle()
        {
            ThreadPool.GetAvailableThreads(out var available, out _);
            // An empty queue is not enough, as a thread may still be running its last item. The
            // caller must not be on a pool thread, or it would count itself as busy.
            return ThreadPool.PendingWorkItemCount == 0 && available == workers;
        }
    }

    /// <summary>Leaves save 1 on the server, and save 2 here, killed as the request was about to leave.</summary>
    private void KillBefore(string request)
    {
        Play(finds: 0, leaves: 1);
        RunToTheKill(() =>
        {
            var game = SignedInWith(tally: 2);
            // Set after the sign-in, so that its requests cannot trigger the kill.
            game.Network.Intercept = sent => sent.StartsWith(request) ? Kill() : null;
            game.Minimise();
        });
    }

    private static void RunToTheKill(Action body)
    {
        using var process = Isolated.Start(body);
        WaitForTheKill(process);
    }

    private static void WaitForTheKill(Process process)
    {
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == KilledExitCode, errors);
    }

    private GameDriver SignedInWith(int tally)
    {
        var game = Launch();
        game.SignIn();
        game.WriteTally(tally);
        // Returned undisposed, because closing the game would save.
        return game;
    }

    /// <summary>Prints the number of each save before it starts, and so after the one before it has finished.</summary>
    private void SaveUntilKilled(int finished)
    {
        var game = Launch();
        game.SignIn();
        var number = game.ReadTally();
        Assert.InRange(number, finished, finished + 1);
        while (true)
        {
            game.WriteTally(++number);
            Console.WriteLine(number);
            game.Minimise();
        }
    }
}
