/*
 * Tests the server through its HTTP interface, with the server running inside the test process on
 * a loopback port. Each test gets a new instance of the class, and with it a folder, calendar and
 * server of its own. Restart stops the server, lets the test change the files it left, and starts
 * another on the same folder. Time moves for the tokens and saves when a test advances the
 * calendar. The helpers at the end build the requests, and all of them go through Send.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;
using Pickpaw.Server;

namespace Pickpaw.Tests;

public sealed class ServerTests : IDisposable
{
    private const string SetBag = "/Player/Set?key=Bag&valueType=7";
    private const string GetBag = "/Player/Get?key=Bag";
    /// <summary>
    /// This and the next three are reward choices with one mistake each. BadSettings puts them
    /// after two good choices, which is why the expected paths say watchAdConfigItems[2].
    /// </summary>
    private const string Misspelt = """{ "name": "odd", "rewardIds": [{ "id": 104003, "count": 1, "cuont": 2 }] }""";
    private const string NoReward = """{ "name": "none", "rewardIds": [] }""";
    private const string Blank = """{ "name": "tools ", "rewardIds": [{ "id": 104003, "count": 1 }] }""";
    private const string NoneOfIt = """{ "name": "zero", "rewardIds": [{ "id": 104003, "count": 0 }] }""";
    /// <summary>
    /// In seconds, so that 7 * Day is 604800.
    /// </summary>
    private const int Day = 24 * 60 * 60;

    private readonly TempFolder _folder = new();
    /// <summary>
    /// Shared by every server that the test starts, so time goes on across a restart.
    /// </summary>
    private readonly SteppedCalendar _calendar = new();
    /// <summary>
    /// Goes straight to the loopback address, whatever proxy the machine has set.
    /// </summary>
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });
    /// <summary>
    /// Collects the warnings of all servers of the test, those before a restart included.
    /// </summary>
    private readonly List<string> _warnings = [];
    private GameServer _server;

    /// <summary>
    /// Start reads the other fields, so it has to wait for the constructor's body, when their
    /// initialisers have run.
    /// </summary>
    public ServerTests() => _server = Start();

    /// <summary>
    /// The server goes before the folder, because it works on the database in there.
    /// </summary>
    public void Dispose()
    {
        _http.Dispose();
        _server.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void Values_and_tokens_survive_a_restart_and_belong_to_one_player()
    {
        var (ann, annRefresh) = LogIn("ann-account-id");
        var (bob, _) = LogIn("bob-account-id");
        Get(SetBag, ann, "stick");
        // Overwrites the stick, so the restart must bring back the newer value.
        Get(SetBag, ann, "pickaxe");
        Get("/Player/Set?key=Gone&valueType=7", ann, "soon");
        Get("/Player/SetCoinGem?coin=150&gem=7", ann);
        Get("/Player/SetName?" + Uri.EscapeDataString("安 & co"), ann);
        Post("/Player/RemoveKeys", """["Gone"]""", ann);
        // Bob removes a key that Ann has too; hers must stay.
        Post("/Player/RemoveKeys", """["Bag"]""", bob);

        Restart(() =>
        {
            // Latin1 turns every byte into one character, so the binary file can be searched for
            // the secrets as plain text.
            var stored = File.ReadAllText(_folder.File(GameServer.DatabaseName), Encoding.Latin1);
            Assert.All([ann, annRefresh, "ann-account-id"], secret => Assert.DoesNotContain(secret, stored));
        });

        Assert.Equal((200, "pickaxe"), Get(GetBag, ann));
        Assert.Equal((200, ""), Get("/Player/Get?key=Gone", ann));
        Assert.Equal((200, ""), Get(GetBag, bob));
        // A new login with the same identity leads to the same player, with the name and totals
        // stored before the restart.
        Assert.Equal(("安 & co", 150, 7), UserInfo(LogIn("ann-account-id").Access));
        // What a new account holds: no name, 100 coins and 32 diamonds. Ann's changes did not
        // reach Bob.
        Assert.Equal(("", 100, 32), UserInfo(bob));
    }

    [Fact]
    public void A_save_is_stored_whole_on_its_last_request_or_not_at_all_and_a_plain_value_at_once()
    {
        const string GetMap = "/Player/Get?key=Map";
        var (ann, _) = LogIn("ann");
        Get(SetBag, ann, "stick");
        Get("/Player/SetCoinGem?coin=1&gem=2", ann);

        // A file of the version before groups has no tables for them.
        Restart(() => Sql("DROP TABLE save_groups; DROP TABLE staged_values"));

        // Whatever a save sends stays out of sight until its last request, and one that never comes leaves nothing.
        Member(SetBag, "a", "sword");
        Member("/Player/Set?key=Map&valueType=7", "a", "island");
        Member("/Player/SetCoinGem?coin=9&gem=9", "a");
        // Still the plain values from before: the sword, the island and the nines are staged only.
        Assert.Equal((("stick", ""), ("", 1, 2)), Stored());

        // A newer save takes the place of one that never finished, and one that lacks a part is not stored in part.
        Member(SetBag, "b", "pickaxe");
        Member("/Player/SetCoinGem?coin=5&gem=6", "b");
        // Lists Map, which b has not sent yet. The refusal must leave what b did send in place, as
        // b is completed further down.
        Assert.Equal(409, Commit("b", totals: true, "Bag", "Map"));
        // The first member of b displaced a, so a can no longer be completed, although it had sent
        // everything.
        Assert.Equal(409, Commit("a", totals: true, "Bag", "Map"));
        Assert.Equal((("stick", ""), ("", 1, 2)), Stored());

        // Whole, it is stored together; its last request or a member of it that comes again changes nothing.
        Member("/Player/Set?key=Map&valueType=7", "b", "reef");
        Assert.Equal(0, Commit("b", totals: true, "Bag", "Map"));
        // SendMember expects status 200 even here: a late member is accepted, but the repeated
        // commit below must not store it.
        Member(SetBag, "b", "late");
        Assert.Equal(0, Commit("b", totals: true, "Bag", "Map"));
        Assert.Equal((("pickaxe", "reef"), ("", 5, 6)), Stored());

        // A key removed while a save holds it cannot come back with that save.
        Member(SetBag, "c", "axe");
        Post("/Player/RemoveKeys", """["Bag"]""", ann);
        // The axe was staged before the key was removed, so the save now lacks a part and is
        // refused as a whole.
        Assert.Equal(409, Commit("c", totals: false, "Bag"));
        Assert.Equal(("", "reef"), Stored().Item1);

        // A request of an earlier save of the same run, repeated late, does not undo the newer one.
        Member(SetBag, "run-2", "shovel");
        Assert.Equal(0, Commit("run-2", totals: false, "Bag"));
        Member(SetBag, "run-1", "twig");
        Assert.Equal(409, Commit("run-1", totals: false, "Bag"));
        Assert.Equal("shovel", Stored().Item1.Item1);

        // What a save that never finished had sent is thrown away a day later, even if the player never comes back.
        Member(SetBag, "d", "spade");
        // One second past the day, so the spade has outlived its term.
        _calendar.Now += TimeSpan.FromDays(1) + TimeSpan.FromSeconds(1);
        Assert.Equal(200, Get($"{SetBag}&save=e", LogIn("bob").Access, "stone").Status);
        // The one row left is the stone that Bob has just staged; Ann's spade is gone.
        Assert.Equal(1L, Sql("SELECT count(*) FROM staged_values"));

        void Member(string path, string save, string body = "") => SendMember(ann, path, save, body);

        int Commit(string save, bool totals, params string[] keys) => CommitSave(ann, save, totals, keys);

        ((string, string), (string?, int, int)) Stored() => ((Get(GetBag, ann).Body, Get(GetMap, ann).Body), UserInfo(ann));
    }

    [Theory]
    [InlineData("its own, stored", "run-2")]
    [InlineData("an older one of the run, after a later one was stored", "run-1")]
    [InlineData("an older one of the run, while a later one is under way", "run-1")]
    public void Totals_that_come_late_change_nothing(string group, string late)
    {
        var (ann, _) = LogIn("ann");
        SendMember(ann, "/Player/SetCoinGem?coin=1&gem=1", "run-1");
        Assert.Equal(0, CommitSave(ann, "run-1", totals: true));
        SendMember(ann, "/Player/SetCoinGem?coin=2&gem=2", "run-2");
        // In the last case run-2 has sent its totals but is not yet committed when the late
        // request of run-1 arrives.
        var isLaterStored = !group.EndsWith("under way", StringComparison.Ordinal);
        if (isLaterStored)
            Assert.Equal(0, CommitSave(ann, "run-2", totals: true));

        // Totals unlike any that the run sent, so that whatever they changed would show, and the group's last request again.
        SendMember(ann, "/Player/SetCoinGem?coin=9&gem=9", late);
        // The reply does not matter here, only what the totals are afterwards.
        CommitSave(ann, late, totals: true);
        if (!isLaterStored)
            Assert.Equal(0, CommitSave(ann, "run-2", totals: true));

        // In all three cases the totals of run-2 win: neither the 1 of the older group nor the
        // late 9 may show.
        Assert.Equal(("", 2, 2), UserInfo(ann));
    }

    [Fact]
    public void An_acknowledged_write_is_in_the_file_without_an_orderly_stop()
    {
        var (ann, _) = LogIn("ann");
        Get(SetBag, ann, "pickaxe");
        // Copied while the server runs, and put back after it has stopped. Whatever the stop
        // itself wrote is undone, as if the process had died right after its reply.
        File.Copy(_folder.File(GameServer.DatabaseName), _folder.File("as-it-was"));

        Restart(() => File.Move(_folder.File("as-it-was"), _folder.File(GameServer.DatabaseName), overwrite: true));

        Assert.Equal((200, "pickaxe"), Get(GetBag, ann));
    }

    [Fact]
    public void Only_a_live_access_token_opens_the_players_data_and_refreshes_may_cross()
    {
        var (expired, refresh) = LogIn("ann");
        // Past the seven days of an access token, but well within the year of a refresh token.
        _calendar.Now += TimeSpan.FromDays(8);

        // The two kinds are not interchangeable: a refresh token does not open data, and, on the
        // next line, a live access token does not refresh.
        Assert.All([null, "", "guess", expired, refresh], token => Assert.Equal((401, ""), Get(GetBag, token)));
        Assert.Equal((401, ""), Refresh(LogIn("ann").Access));

        // Both requests carry the same refresh token, as when two cross on the way. Each must get
        // a pair of tokens that works, so the first use may not spend it.
        var crossed = new[] { Refresh(refresh), Refresh(refresh) }.Select(reply => JObject.Parse(reply.Body));
        Assert.All(crossed, reply =>
        {
            Assert.Equal(200, Get(GetBag, (string?)reply["accessToken"]).Status);
            Assert.Equal(200, Refresh((string)reply["refreshToken"]!).Status);
        });
    }

    // Seconds after the login; whether the access token still opens the data, and whether the refresh token still gives one.
    [Theory]
    [InlineData((7 * Day) - 1, true, true)]
    [InlineData(7 * Day, false, true)]
    [InlineData((365 * Day) - 1, false, true)]
    [InlineData(365 * Day, false, false)]
    public void A_token_works_until_the_moment_it_expires(int seconds, bool opensData, bool refreshes)
    {
        var (access, refresh) = LogIn("ann");
        // The moment of expiry is already too late: 604799 seconds after the login the access
        // token works, at 604800 it does not.
        _calendar.Now += TimeSpan.FromSeconds(seconds);

        Assert.Equal((opensData, refreshes), (Get(GetBag, access).Status == 200, Refresh(refresh).Status == 200));
    }

    [Fact]
    public void Logins_leave_only_the_newest_tokens_of_each_player_and_kind_and_expired_ones_are_removed()
    {
        // Bob logs in first, so his tokens are older than all of Ann's. They would be the first to
        // go if the limit were counted over all players together.
        var bob = LogIn("bob");
        var first = LogIn("ann");
        var newest = first;
        // With the login before the loop Ann logs in 1000 times. At most 64 tokens of each kind
        // may stay, which makes 130 rows with Bob's two; the lower bound of 4 is one pair for each
        // player.
        for (var login = 1; login < 1000; login++)
            newest = LogIn("ann");

        // Of each player and kind, the newest 64 stay, for requests that crossed a refresh.
        Assert.InRange(TokenRows(), 4, 2 + 2 * 64);
        Assert.Equal(200, Get(GetBag, newest.Access).Status);
        Assert.Equal(200, Refresh(newest.Refresh).Status);
        Assert.Equal((401, ""), Get(GetBag, first.Access));
        Assert.Equal(401, Refresh(first.Refresh).Status);
        Assert.Equal(200, Get(GetBag, bob.Access).Status);

        // A refresh keeps its token, so the access tokens of a long game must not crowd it out.
        Assert.All(Enumerable.Range(0, 100), _ => Assert.Equal(200, Refresh(newest.Refresh).Status));

        // Longer than the 365 days of a refresh token, so every earlier token has expired. Only
        // Carl's new pair remains.
        _calendar.Now += TimeSpan.FromDays(366);
        LogIn("carl");
        Assert.Equal(2, TokenRows());
    }

    [Fact]
    public void Two_players_logging_in_by_turns_each_keep_their_own_newest_tokens()
    {
        // As many as the server keeps of each player and kind.
        const int Kept = 64;
        List<(string Access, string Refresh)>[] players = [[], []];
        // Twice as many logins as are kept, in turns, so that the rows of the two players lie
        // interleaved in the table.
        for (var round = 0; round < 2 * Kept; round++)
        {
            players[0].Add(LogIn("ann"));
            players[1].Add(LogIn("bob"));
        }

        foreach (var logins in players)
        {
            // All access tokens are tried before any refresh: each refresh hands out a new access
            // token, which would push the older ones out.
            Assert.All(logins[^Kept..], login => Assert.Equal(200, Get(GetBag, login.Access).Status));
            // The 65th from the end is the newest that must be gone, so the limit is checked from
            // both sides.
            Assert.Equal(401, Get(GetBag, logins[^(Kept + 1)].Access).Status);
            Assert.All(logins[^Kept..], login => Assert.Equal(200, Refresh(login.Refresh).Status));
        }
    }

    [Fact]
    public void A_database_that_takes_no_writes_is_answered_with_the_reason()
    {
        var (ann, _) = LogIn("ann");
        Get(SetBag, ann, "pickaxe");

        // A file format version above 2 is what makes the engine treat a database as read-only, whoever runs the server.
        Restart(() =>
        {
            using var file = File.OpenWrite(_folder.File(GameServer.DatabaseName));
            // Byte 18 of an SQLite file's header is the version needed for writing. The one for
            // reading, in byte 19, stays as it is, so the file can still be read.
            file.Position = 18;
            file.WriteByte(3);
        });

        var login = Post("/Auth/Login", """{"appId":"pickpawlocal","identityToken":"ann"}""");
        // The reason comes both as the HTTP status and as the error code in the body.
        Assert.Equal((507, 507), (login.Status, (int)JObject.Parse(login.Body)["errorCode"]!));
        Assert.Contains("server.db is read-only", (string)JObject.Parse(login.Body)["message"]!);
        Assert.Equal(507, Get(SetBag, ann, "shovel").Status);
        // Reading still works with a token from before, so checking a token must not depend on a
        // write.
        Assert.Equal((200, "pickaxe"), Get(GetBag, ann));
        Assert.All(_warnings, warning => Assert.Contains("readonly database", warning));
    }

    [Fact]
    public void A_full_disk_is_answered_with_the_reason_and_writes_go_on_once_there_is_room()
    {
        // A small disk of its own, which the test can fill without filling the machine's.
        Restart(() => Mount("-t", "tmpfs", "-o", "size=1m", "tmpfs", _folder.Path));
        try
        {
            // The mounted disk is empty and hides the folder's earlier files, so this is a new
            // database and Ann a new player.
            var (ann, _) = LogIn("ann");
            Get(SetBag, ann, "pickaxe");
            // Fill has no other way out than the error of the full disk.
            Assert.Throws<IOException>(Fill);

            var login = Post("/Auth/Login", """{"appId":"pickpawlocal","identityToken":"bob"}""");
            Assert.Equal((507, 507), (login.Status, (int)JObject.Parse(login.Body)["errorCode"]!));
            Assert.Contains("server.db is full or failing", (string)JObject.Parse(login.Body)["message"]!);
            // Long enough to need fresh space, where a short value might still fit into room that
            // the file already has.
            Assert.Equal(507, Get(SetBag, ann, new string('s', 8192)).Status);
            Assert.Equal((200, "pickaxe"), Get(GetBag, ann));

            // The server is not restarted: it must recover by itself as soon as there is space.
            File.Delete(_folder.File("filler"));
            Assert.Equal(200, Get(SetBag, ann, "shovel").Status);
            Assert.Equal((200, "shovel"), Get(GetBag, ann));
        }
        finally
        {
            // Unmounting has to happen between the two servers, since a disk with open files is
            // busy. It stands in a finally block so that a failed test does not leave its disk
            // behind in the folder.
            Restart(() => Mount("-u", _folder.Path));
        }

        void Fill()
        {
            // Leaving by the exception closes the file but does not delete it, so the disk stays
            // full until the test removes the filler.
            using var file = File.Create(_folder.File("filler"));
            while (true)
                file.Write(new byte[64 * 1024]);
        }
    }

    [Fact]
    public void Malformed_requests_are_refused_and_change_nothing()
    {
        var (ann, _) = LogIn("ann");
        // Gives the refused requests something to damage; the checks at the end look for it
        // unchanged.
        Get(SetBag, ann, "pickaxe");

        (int Status, string)[] replies =
        [
            Get("/AppConfig/GetAppConfig?appId=another"),
            Post("/Auth/Login", "{"),
            Post("/Auth/Login", """{"appId":"pickpawlocal","identityToken":null}"""),
            Post("/Auth/Login", """{"appId":"another","identityToken":"ann"}"""),
            Get("/Player/Set?key=Bag&valueType=8", ann, "x"),
            Get("/Player/Set?key=Bag", ann, "x"),
            Get(SetBag, ann, ""),
            Get("/Player/Set?key=&valueType=7", ann, "x"),
            Get($"/Player/Set?key={new string('k', 257)}&valueType=7", ann, "x"),
            Get(SetBag, ann, new string('x', 1024 * 1024 + 1)),
            Get("/Player/SetCoinGem?coin=5&gem=-1", ann),
            Get("/Player/SetCoinGem?coin=99999999999&gem=1", ann),
            Post("/Player/RemoveKeys", """["Bag", null]""", ann),
            Post("/Player/RemoveKeys", """{"Bag":1}""", ann),
        ];

        // The refusals have to blame the request, in the 400s. A status in the 500s would mean
        // that the server stumbled over it.
        Assert.All(replies, reply => Assert.InRange(reply.Status, 400, 499));
        Assert.Equal((200, "pickaxe"), Get(GetBag, ann));
        // The request with 5 coins and -1 diamonds is among those refused, and its valid half must
        // not have been stored either.
        Assert.Equal(("", 100, 32), UserInfo(ann));
    }

    [Fact]
    public void A_gift_code_needs_a_good_signature_and_works_once_per_player()
    {
        // The logins create the players. The stranger below never logged in, so no code works for
        // that name.
        LogIn("ann");
        LogIn("bob");

        // None of the refused attempts may use up the code, as Ann redeems it right after them.
        Assert.Null(Redeem("ann", "PICKPAW", signedText: "forged"));
        Assert.Null(Redeem("ann", "PICKPAW", clientId: "another"));
        Assert.Null(Redeem("ann", "NO-SUCH-CODE"));
        Assert.Null(Redeem("stranger", "PICKPAW"));
        // Blanks around the code and its case do not matter.
        Assert.Equal(new Purse(200, 20), Redeem("ann", " pickpaw "));

        // The operator changes one gift and withdraws another.
        var changes = """{ "GiftCodes": { "PICKPAW": { "Coins": 5, "Diamonds": 0 }, "LIGHTHOUSE": null } }""";
        File.WriteAllText(_folder.File(Settings.FileName), changes);
        Restart();

        // The same request again is the same redemption, whose reply may have been lost on the way; any other is refused.
        Assert.Equal(new Purse(200, 20), Redeem("ann", "PICKPAW"));
        // Another nonce makes it another request, and Ann has already had this gift. Writing the
        // code in a different case does not help either.
        Assert.Null(Redeem("ann", "PICKPAW", nonce: "A4321"));
        Assert.Null(Redeem("ann", "Pickpaw", nonce: "A5678"));
        // Bob gets the gift as it is now, while Ann's repeated request was answered with the 200
        // and 20 that she was given.
        Assert.Equal(new Purse(5, 0), Redeem("bob", "PICKPAW"));
        Assert.Null(Redeem("bob", "LIGHTHOUSE"));
    }

    [Fact]
    public void A_database_from_before_requests_were_kept_opens_with_its_codes_used_up()
    {
        LogIn("ann");
        Assert.NotNull(Redeem("ann", "PICKPAW"));
        // Takes away just the table of kept requests. What marks a code as used by a player stays
        // in the file.
        Restart(() =>
        {
            using var database = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={DatabasePath};Pooling=False");
            database.Open();
            using var drop = database.CreateCommand();
            drop.CommandText = "DROP TABLE redemptions";
            drop.ExecuteNonQuery();
        });

        // The very request that was granted before. Without its kept copy the server knows only
        // that the code is used, and refuses.
        Assert.Null(Redeem("ann", "PICKPAW"));
        Assert.NotNull(Redeem("ann", "LIGHTHOUSE"));
        Restart();
        // A redemption made after the upgrade is kept again, so the same request is answered with
        // the gift even after a restart.
        Assert.NotNull(Redeem("ann", "LIGHTHOUSE"));
        // No warning means that the older file was opened as it was, not set aside as a damaged
        // one.
        Assert.Empty(_warnings);
    }

    [Fact]
    public void The_data_folders_settings_override_the_shipped_ones()
    {
        Assert.Equal(Application.Version, (string?)Config("pickpawlocal")["TapVersion"]);
        Assert.Contains("Privacy", Get("/privacy-policy").Body);
        Assert.Contains("Terms", Get("/terms").Body);

        // Names only two members. Those left out, such as WatchAdConfig, must still come from the
        // shipped settings.
        File.WriteAllText(_folder.File(Settings.FileName), """{ "AppId": "ours", "AppConfig": { "TapVersion": "9" } }""");
        Restart();
        Assert.Equal("9", (string?)Config("ours")["TapVersion"]);
        Assert.NotNull(Config("ours")["WatchAdConfig"]);
    }

    /// <summary>
    /// Each row is a settings file with one mistake, and the path under which the message must name
    /// it. Choices with the id 9 makes the third entry refer to an unknown prop, so its path runs
    /// through watchAdConfigItems[2]. Misspelt members are refused as well as bad values, and
    /// blanks at the ends of keys stay visible in the path.
    /// </summary>
    public static TheoryData<string, string> BadSettings => new()
    {
        { """{ "AppConfig": { "WatchAdConfig": { "WaitTime": 70000 } } }""", "AppConfig.WatchAdConfig.WaitTime" },
        { """{ "AppConfig": { "WatchAdConfig": { "WaitTime": 2.5 } } }""", "AppConfig.WatchAdConfig.WaitTime" },
        { """{ "AppConfig": { "WatchAdConfig": { "Consecutive": "3" } } }""", "AppConfig.WatchAdConfig.Consecutive" },
        { """{ "AppConfig": { "WatchAdConfig": { "watchAdConfigItems": [{ "name": "one" }] } } }""",
            "AppConfig.WatchAdConfig.watchAdConfigItems" },
        {
            $$"""{ "AppConfig": { "WatchAdConfig": { "watchAdConfigItems": [{{Choices(104001, 104002, 9)}}] } } }""",
            "AppConfig.WatchAdConfig.watchAdConfigItems[2].rewardIds[0].id"
        },
        { """{ "AppConfig": { "WatchAdConfig": null } }""", "AppConfig.WatchAdConfig" },
        { """{ "AppConfig": { "ShowRewardShow": "yes" } }""", "AppConfig.ShowRewardShow" },
        { """{ "AppConfig": { "TapTapConfig": { "CodeIds": { "体力恢复": { "AndroidSlotID": -3 } } } } }""",
            "AppConfig.TapTapConfig.CodeIds.体力恢复.AndroidSlotID" },
        { """{ "AppConfig": { "TapVersoin": "2" } }""", "AppConfig.TapVersoin" },
        {
            $$"""{ "AppConfig": { "WatchAdConfig": { "watchAdConfigItems": [{{Choices(104001, 104002)}}, {{Misspelt}}] } } }""",
            "AppConfig.WatchAdConfig.watchAdConfigItems[2].rewardIds[0].cuont"
        },
        {
            $$"""{ "AppConfig": { "WatchAdConfig": { "watchAdConfigItems": [{{Choices(104001, 104002)}}, {{NoReward}}] } } }""",
            "AppConfig.WatchAdConfig.watchAdConfigItems[2].rewardIds"
        },
        {
            $$"""{ "AppConfig": { "WatchAdConfig": { "watchAdConfigItems": [{{Choices(104001, 104002)}}, {{NoneOfIt}}] } } }""",
            "AppConfig.WatchAdConfig.watchAdConfigItems[2].rewardIds[0].count"
        },
        { """{ "PlayTimeCode": "many" }""", "PlayTimeCode" },
        { """{ "AccessTokenSeconds": 0 }""", "AccessTokenSeconds" },
        { """{ "AccessTokenSecond": 60 }""", "AccessTokenSecond" },
        { """{ "AppId": "" }""", "AppId" },
        { """{ "AppId": "pickpawlocal " }""", "AppId" },
        { """{ "AppId": "\tpickpawlocal" }""", "AppId" },
        { """{ "AppConfig": { "TapVersion": "1.0.0 " } }""", "AppConfig.TapVersion" },
        { """{ "AppConfig": { "TapTapConfig": { "ClientID": " pickpaw" } } }""", "AppConfig.TapTapConfig.ClientID" },
        { """{ "AppConfig": { "TapTapConfig": { "ServerURL": "" } } }""", "AppConfig.TapTapConfig.ServerURL" },
        {
            """{ "AppConfig": { "TapTapConfig": { "CodeIds": { "体力恢复 ": {} } } } }""",
            "AppConfig.TapTapConfig.CodeIds.体力恢复 "
        },
        {
            $$"""{ "AppConfig": { "WatchAdConfig": { "watchAdConfigItems": [{{Choices(104001, 104002)}}, {{Blank}}] } } }""",
            "AppConfig.WatchAdConfig.watchAdConfigItems[2].name"
        },
        { """{ "NewAccount": { "Coins": -5 } }""", "NewAccount.Coins" },
        { """{ "NewAccount": 100 }""", "NewAccount" },
        { """{ "NewAccount": { "Diamonds": 1000000000 } }""", "NewAccount.Diamonds" },
        { """{ "GiftCodes": { "pickpaw": { "Coins": 1 } } }""", "GiftCodes.pickpaw" },
        { """{ "GiftCodes": { " SPACE": { "Coins": 1 } } }""", "GiftCodes. SPACE" },
        { """{ "GiftCodes": { "RICH": { "Diamonds": 1e12 } } }""", "GiftCodes.RICH.Diamonds" },
    };

    [Theory]
    [MemberData(nameof(BadSettings))]
    public void A_bad_setting_is_refused_with_the_file_and_the_member_named(string settings, string member)
    {
        var file = _folder.File(Settings.FileName);
        File.WriteAllText(file, settings);

        // Loads the settings directly. The server of this test started before the file was written
        // and is not touched by it.
        var message = Assert.Throws<InvalidDataException>(() => Settings.Load(_folder.Path)).Message;

        // The quote and blank after the member rule out a longer path: a complaint about
        // AppConfig.WatchAdConfig.WaitTime does not pass for one about AppConfig.WatchAdConfig.
        Assert.StartsWith($"{file}: \"{member}\" ", message);
    }

    [Theory]
    [InlineData("""{ "AppId": "ours" }""")]
    [InlineData("""{ "AppConfig": { "ShowRewardShow": false } }""")]
    [InlineData("""{ "AppConfig": { "WatchAdConfig": { "Consecutive": 4 } } }""")]
    public void A_bad_shipped_setting_is_blamed_on_the_shipped_file_whatever_the_data_folder_overrides(string own)
    {
        // Builds a shipped folder of just the settings and one table, so that the real content
        // stays untouched.
        var shipped = Directory.CreateDirectory(_folder.File("shipped")).FullName;
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        Directory.CreateDirectory(Path.Combine(shipped, "tables"));
        File.Copy(Path.Combine(content, "tables", "PropUnitConfig.json"), Path.Combine(shipped, "tables", "PropUnitConfig.json"));
        var settings = File.ReadAllText(Path.Combine(content, Settings.FileName));
        // Relies on the exact text of the shipped file. If that wait changes there, nothing is
        // replaced, no exception comes, and the test fails until this line follows.
        File.WriteAllText(Path.Combine(shipped, Settings.FileName), settings.Replace("\"WaitTime\": 300", "\"WaitTime\": -1"));
        // The overrides are valid in themselves. The last case even changes a neighbour of the bad
        // member, and the shipped file must still get the blame.
        File.WriteAllText(_folder.File(Settings.FileName), own);

        var message = Assert.Throws<InvalidDataException>(() => Settings.Load(_folder.Path, shipped)).Message;

        Assert.StartsWith($"{Path.Combine(shipped, Settings.FileName)}: \"AppConfig.WatchAdConfig.WaitTime\" ", message);
    }

    [Fact]
    public void A_damaged_database_is_set_aside_and_the_server_starts_afresh()
    {
        Restart(() => File.WriteAllText(_folder.File(GameServer.DatabaseName), "not a database"));

        // The server runs on an empty database, so Ann starts as a new player.
        Assert.Equal(("", 100, 32), UserInfo(LogIn("ann").Access));
        // The damaged file keeps its content under the new name, in case something can be rescued
        // from it.
        Assert.Equal("not a database", File.ReadAllText(_folder.File("server.db.damaged")));
        Assert.Contains("server.db.damaged", Assert.Single(_warnings));
    }

    /// <summary>
    /// Gives the entries without the brackets around them, so that a test can append a bad one.
    /// Choices(104001) gives one entry named n104001 that rewards one piece of prop 104001.
    /// </summary>
    private static string Choices(params int[] props) =>
        string.Join(", ", props.Select(prop => $$"""{ "name": "n{{prop}}", "rewardIds": [{ "id": {{prop}}, "count": 1 }] }"""));

    /// <summary>
    /// Reads the settings anew each time, which is how a file written before a restart takes
    /// effect.
    /// </summary>
    private GameServer Start() =>
        GameServer.Start(GameServer.AnyLoopbackPort, _folder.Path, Settings.Load(_folder.Path), _calendar, _warnings.Add);

    private string DatabasePath => _folder.File(GameServer.DatabaseName);

    /// <summary>
    /// The action runs while no server has the database open, so it may read, replace or damage the
    /// files.
    /// </summary>
    private void Restart(Action? meanwhile = null)
    {
        _server.Dispose();
        meanwhile?.Invoke();
        _server = Start();
    }

    /// <summary>Mounts or, with -u, unmounts a file system; the tests run with the right to.</summary>
    private static void Mount(params string[] arguments)
    {
        // A first argument of -u selects umount and is dropped; anything else is passed on to
        // mount unchanged.
        var (program, rest) = arguments[0] == "-u" ? ("umount", arguments[1..]) : ("mount", arguments);
        using var mount = Process.Start(new ProcessStartInfo(program, rest) { RedirectStandardError = true })!;
        // Read before waiting, so that the program cannot block on a full pipe.
        var error = mount.StandardError.ReadToEnd();
        mount.WaitForExit();
        Assert.True(mount.ExitCode == 0, $"{program} failed: {error}");
    }

    /// <summary>
    /// Uses a connection of its own. Without pooling the file is really closed at the end, so a
    /// server can start on it afterwards. The result is the first value of the first row, or null
    /// for statements such as DROP that give none.
    /// </summary>
    private object? Sql(string statements)
    {
        using var database = new SqliteConnection($"Data Source={_folder.File(GameServer.DatabaseName)};Pooling=False");
        database.Open();
        using var command = database.CreateCommand();
        command.CommandText = statements;
        return command.ExecuteScalar();
    }

    private long TokenRows() => (long)Sql("SELECT count(*) FROM tokens")!;

    /// <summary>
    /// The reply carries the settings as a JSON text inside its own JSON, so it is parsed twice.
    /// </summary>
    private JObject Config(string appId) =>
        JObject.Parse((string)JObject.Parse(Get("/AppConfig/GetAppConfig?appId=" + appId).Body)["data"]!);

    /// <summary>
    /// The identity goes into the JSON as it is, so it must not contain quotes or backslashes.
    /// </summary>
    private (string Access, string Refresh) LogIn(string identity)
    {
        var reply = JObject.Parse(Post("/Auth/Login", $$"""{"appId":"pickpawlocal","identityToken":"{{identity}}"}""").Body);
        return ((string)reply["accessToken"]!, (string)reply["refreshToken"]!);
    }

    /// <summary>Sends a request that belongs to a save, which it names.</summary>
    private void SendMember(string token, string path, string save, string body = "") =>
        Assert.Equal(200, Get($"{path}&save={save}", token, body).Status);

    /// <summary>The last request of a save, which lists its keys; the reply's error code.</summary>
    private int CommitSave(string token, string save, bool totals, params string[] keys)
    {
        // The flag says that the save includes the coins and diamonds, which have no key to be
        // listed under.
        var path = $"/Player/CommitSave?save={save}{(totals ? "&totals=1" : "")}";
        // 0 when the save is stored, 409 when it is refused.
        return (int)JObject.Parse(Get(path, token, JArray.FromObject(keys).ToString()).Body)["errorCode"]!;
    }

    private (string?, int, int) UserInfo(string token)
    {
        var info = JObject.Parse(Get("/Player/GetUserInfo", token).Body);
        return ((string?)info["name"], (int)info["coin"]!, (int)info["gem"]!);
    }

    /// <summary>The gift, or null when the code is refused.</summary>
    private Purse? Redeem(
        string player, string code, string? signedText = null, string nonce = "A1234", string clientId = "pickpaw")
    {
        // Signs the timestamp, the nonce and the client in this order, by default 42A1234pickpaw.
        // A test passes signedText to get a signature that does not fit the request.
        var sign = Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(signedText ?? $"42{nonce}{clientId}")));
        // The timestamp has to be the same 42 that was signed above.
        var request =
            new { client_id = clientId, gift_code = code, character_id = player, nonce_str = nonce, sign, timestamp = 42 };
        var reply = JObject.Parse(Post("/api/v1.0/cdk/game/submit-simple", JObject.FromObject(request).ToString()).Body);
        if (!(bool)reply["success"]!)
            return null;

        // The gift comes as a JSON text too, a list of names and numbers. Both coins and diamonds
        // must be in it, even when one of them is 0, or the lookup below throws.
        var gift = JArray.Parse((string)reply["content"]!)
            .ToDictionary(item => (string)item["name"]!, item => (int)item["number"]!);
        return new Purse(gift["金币"], gift["宝石"]);
    }

    /// <summary>
    /// The refresh token travels in a header of its own, without the word Bearer.
    /// </summary>
    private (int Status, string Body) Refresh(string token) =>
        Send(HttpMethod.Get, "/Auth/GetAccessToken", "refreshToken", token, "");

    /// <summary>
    /// Takes a body although it is a GET, because /Player/Set and the commit of a save expect their
    /// content there. A token of null sends no Authorization header at all, while an empty one
    /// sends a header without a token.
    /// </summary>
    private (int Status, string Body) Get(string path, string? token = null, string body = "") =>
        Send(HttpMethod.Get, path, "Authorization", token is null ? null : "Bearer " + token, body);

    private (int Status, string Body) Post(string path, string body, string? token = null) =>
        Send(HttpMethod.Post, path, "Authorization", token is null ? null : "Bearer " + token, body);

    private (int Status, string Body) Send(HttpMethod method, string path, string header, string? value, string body)
    {
        // The address is read for every request, since a restarted server may listen on another
        // port.
        using var request = new HttpRequestMessage(method, _server.Address + path) { Content = new StringContent(body) };
        // The client asks before it sends the body, so the server can refuse one that is too large
        // without the reply getting lost in a broken upload.
        request.Headers.ExpectContinue = true;
        // Adds the value as it stands, so that malformed tokens reach the server instead of
        // failing in the client.
        if (value is not null)
            request.Headers.TryAddWithoutValidation(header, value);
        using var reply = _http.Send(request);
        return ((int)reply.StatusCode, new StreamReader(reply.Content.ReadAsStream()).ReadToEnd());
    }
}
