/*
 * Plays the game against a server that fails, stalls or answers nonsense, to check that progress
 * is neither lost, overwritten nor mixed between profiles. Most tests seed a record with Play,
 * make requests go wrong inside an isolated run, and end with a Play whose finds value tells what
 * survived. Lose removes the local preferences, so that what is found afterwards must have come
 * from the server. The network is set up before the step that sends the requests, and mended
 * before the game is expected to recover.
 */
namespace Pickpaw.Tests;

public sealed class BadServerTests : SafetyTest
{
    /// <summary>
    /// No real HTTP status: Fail turns it into a thrown HttpRequestException, as when no connection
    /// can be made.
    /// </summary>
    private const int Unreachable = 0;

    public static TheoryData<int, string> Faults => new()
    {
        { Unreachable, "" },
        { 401, "" },
        { 500, """{"errorCode":1,"message":"Oh dear"}""" },
        { 200, "<html>Welcome aboard</html>" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_login_may_fail_at_any_request_without_a_hang_or_a_record_overwritten(int status, string body)
    {
        Play(finds: 0, leaves: 1);

        // Only the server knows the player now, so every failure is a chance to take them for a new one.
        Lose(GameSession.PreferencesName);
        Isolated.Run(() =>
        {
            using var game = Launch();
            game.ReachLogin();
            // Each round lets one more request through before the failures begin: none, then one,
            // then two. If a login took three requests, rounds 0 to 2 would fail at a different
            // one each, and round 3 would succeed and end the loop.
            for (var answered = 0; game.Find<LoginUI>() is not null; answered++)
            {
                Fail(game, status, body, after: answered);
                game.StartSignIn();
                game.Tap("sign-in-continue");
                game.WaitForLoading();
                game.Minimise();
                // A request left over from this round would be counted in the next one and shift
                // the point of failure.
                game.WaitUntil(() => Http.Pending == 0);
            }
        });

        Play(finds: 1, leaves: 1);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void What_is_won_while_the_server_fails_is_kept_and_reaches_it_later(int status, string body)
    {
        Play(finds: 0, leaves: 1);
        Isolated.Run(() =>
        {
            using var game = Launch();
            game.SignIn();
            game.ReadTally();
            Fail(game, status, body, after: 0);
            game.WriteTally(2);
            game.Minimise();
            game.WriteTally(3);
        });

        Play(finds: 3, leaves: 3);
        // The run before had a working server to send the 3 to; with the local copy gone, only the
        // server can supply it.
        Lose(GameSession.PreferencesName);
        Play(finds: 3, leaves: 3);
    }

    [Fact]
    public void A_map_or_a_cave_that_only_the_server_could_know_says_so_and_opens_once_it_answers() => Isolated.Run(() =>
    {
        using var game = Launch();
        game.Allow("Unreachable");
        game.Network.Drop($"{WebURL.GetData}?key={PlayerPrefsKay.WorldMapData}");
        game.SignIn();
        game.WaitForText("World_Offline");
        // The cave's record is made to fail before the map is tried again, so the map opens on
        // this tap while the cave still cannot.
        game.Network.Drop($"{WebURL.GetData}?key={RowId.FirstDungeon}");
        game.Tap("ok-button");
        game.ReachWorldMap();
        game.EnterIsland(1);

        var mouth = game.WaitFor<DungeonEntrance>(entrance => entrance.MapID == RowId.FirstDungeon);
        game.WalkTo(mouth.Transform.Position, within: 1, until: () => game.Shows("World_Offline"));
        game.WaitForText("World_Offline");
        game.Tap("ok-button");
        game.Network.Mend();
        game.EnterCave(PuppyBurrow);
    });

    [Fact]
    public void A_late_reply_for_another_cave_does_not_take_over_the_one_being_dug() => Isolated.Run(() =>
    {
        using var game = Launch();
        game.StartOnIsland();
        game.WalkToCave(PuppyBurrow);
        game.Network.Stall();

        // A joystick that is still held walks the dog on behind the question.
        game.WaitFor<DungeonEntrance>(entrance => entrance.MapID == RowId.FirstDungeon + 1)
            .OnTriggerEnter(game.Dog.SceneObject.Require<Collider>());
        game.Tap("confirm-button");
        game.WaitForDungeon();
        // Only now does the held reply for the other cave arrive, when the first cave is already
        // open; the second that follows gives it time to do harm.
        game.Network.Mend();
        game.Run(1);

        Assert.Equal(RowId.FirstDungeon, game.Service<IGameMapItemsManager>().GetCurrentDungeonInfo()!.id);
    });

    [Fact]
    public void A_slow_server_holds_up_neither_the_frames_nor_the_quit()
    {
        Isolated.Run(() =>
        {
            var game = Launch();
            game.ReachLogin();
            game.Network.Stall();
            game.StartSignIn();
            game.Tap("sign-in-continue");
            game.Run(3);
            Assert.NotNull(game.Find<NetLoading>());
            Assert.False(game.CanTap("login-button"));

            game.Network.Mend();
            game.WaitForNo<LoginUI>();
            game.WriteTally(1);
            game.Network.Stall();
            // Quits by hand, not through a using, so that the line after it can show a request
            // still unanswered: the quit did not wait for it.
            game.Dispose();
            Assert.NotEqual(0, Http.Pending);
        });

        Play(finds: 1, leaves: 1);
    }

    [Fact]
    public void A_server_that_never_answers_is_given_up_and_the_login_can_be_tried_again() => Isolated.Run(() =>
    {
        using var game = Launch();
        game.Allow("No answer within", "請求失敗");
        game.ReachLogin();
        // The limit is chosen anew as each request begins, so those sent after the network is
        // mended get 60 again.
        game.Service<IWebNetManager>().OnSendRequestBegin += (request, _) => request.Timeout = game.Network.IsStalled ? 1 : 60;
        game.Network.Stall();
        game.StartSignIn();
        game.Tap("sign-in-continue");
        game.WaitUntil(() => Http.Pending > 0);
        Assert.True(Http.WaitForReplies(TimeSpan.FromMinutes(1)));
        game.WaitForLoading();

        game.Network.Mend();
        game.SignIn();
    });

    [Fact]
    public void The_totals_are_the_servers_while_it_has_the_last_save()
    {
        Play(finds: 0, leaves: 1);
        Isolated.Run(() =>
        {
            using var game = Launch();
            game.Network.Answer(WebURL.GetUserInfo, 200, """{"coin":7,"gem":8}""");
            game.SignIn();
            Assert.Equal((7, 8), (Current.Purse.coin, Current.Purse.gem));
        });
    }

    [Fact]
    public void A_login_that_failed_at_its_last_step_leaves_nothing_to_the_next_profile()
    {
        Play(finds: 0, leaves: 1, profile: "Ann");
        Play(finds: 1, leaves: 2, profile: "Ann");
        // The tallies 2 and 9 differ, so if anything of Ann's were saved under Bob, the last Play
        // would not find 9.
        Play(finds: 0, leaves: 9, profile: "Bob");
        Lose(GameSession.PreferencesName);
        Isolated.Run(() =>
        {
            using var game = Launch();
            game.Allow("HTTP 500", "The login failed", "請求失敗");
            game.ReachLogin();
            (string, string)[] attempts =
                [("Ann", "/Player/Get?key=GetAllPlayerPref"), ("Bob", WebURL.GetUserInfo), ("Ann", WebURL.Login)];
            foreach (var (name, failing) in attempts)
            {
                game.Network.Answer(failing, 500);
                game.StartSignIn();
                game.Fill("profile-name", name);
                game.Tap("sign-in-continue");
                game.WaitForLoading();

                // A pause saves whatever is held, and under the profile of the login that failed.
                game.Minimise();
                game.WaitUntil(() => Http.Pending == 0);
            }
        });

        Play(finds: 9, leaves: 9, profile: "Bob");
    }

    [Fact]
    public void The_log_holds_nothing_that_would_log_a_stranger_in() => Isolated.Run(() =>
    {
        List<string> log = [];
        GameConsole.Written += (_, line) => log.Add(line);
        using var game = Launch();
        game.SignIn();
        game.Minimise();

        var token = game.Network.Requests[^1].Headers.Authorization!.Parameter!;
        // Shows that the log does name the records sent; without this, an empty log would pass the
        // next check.
        Assert.Contains(log, line => line.Contains(PlayerPrefsKay.PlayerBag));
        Assert.DoesNotContain(log, line => line.Contains(PlayerPrefsKay.PlayerId) || line.Contains(token));
    });

    private static void Fail(GameDriver game, int status, string body, int after)
    {
        game.Allow("Address : ", "請求失敗", "The login failed", "JsonReaderException", "cannot be loaded", "is not a number");
        var requests = 0;
        // The count starts at zero with each call of Fail. With after at 2, requests 0 and 1 get
        // null and go through, and the third and all later ones fail. Reply runs per request, so
        // no response object is used twice.
        game.Network.Intercept = _ => requests++ < after ? null : Reply();

        HttpResponseMessage Reply() =>
            status == Unreachable ? throw new HttpRequestException("Unreachable") : Network.Reply(status, body);
    }
}
