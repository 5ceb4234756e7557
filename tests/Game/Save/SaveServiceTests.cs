/*
 * Checks how the save service keeps a player's records in the local store and on the server, and
 * brings the two together again. A test builds a SaveRig over the temporary folder, saves or loads
 * through rig.Saves, disturbs rig.Network or the stored copies, and compares both sides. Tests
 * that need a restart call Isolated.Run twice over the same folder. Records carry a version, which
 * saving raises and by which a load chooses between the copies. GetLastTime has to come first
 * where a later QuitGame message is meant to save.
 */
using System.Net.Http.Headers;
using System.Text;
using static Pickpaw.Tests.OnlineRig;
using static Pickpaw.Tests.SaveRig;

namespace Pickpaw.Tests;

public sealed class SaveServiceTests : IDisposable
{
    /// <summary>
    /// These are constants because attribute arguments, such as a key in InlineData, must be
    /// constant expressions.
    /// </summary>
    private const string Bag = PlayerPrefsKay.PlayerBag;
    private const string Limits = PlayerPrefsKay.PlayerUpperLimit;

    /// <summary>
    /// xUnit makes a new instance for each test case, so cases do not share a store, while the runs
    /// inside one case do.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// With the local store deleted, the second run can get the records only from the server.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Saved_records_are_there_after_a_restart(bool isLocalStoreLost)
    {
        Isolated.Run(() =>
        {
            using var rig = new SaveRig(_folder);
            // Without this call QuitGame would send nothing, and the lessons, which no SetData
            // call here saves, would be missing after the restart.
            Await(rig.Saves.GetLastTime());
            GlobalData.GuidelineTask = new GuidelineTask { isUsingBlood = false, SceneBoxKeys = ["贝壳"] };
            rig.Saves.SetData(Bag, new PlayerBagData { BombNumber = 4, Mineral = [0, 7], EndingMaterialsCount = 1 });
            rig.Saves.SetCoinAndDiamonds(new UserInfoData { coin = 150, gem = 7 });
            Send(GameMessageConfig.QuitGame);
            Assert.Empty(rig.Online.Errors);
        });
        if (isLocalStoreLost)
            DeleteLocalStore(_folder);

        Isolated.Run(() =>
        {
            using var rig = new SaveRig(_folder);
            var bag = LoadBag(rig)!;
            var lessons = Await(rig.Saves.GetData<GuidelineTask>(PlayerPrefsKay.GuidelineTask))!;
            var user = Await(rig.Saves.GetUserInfo())!;

            Assert.Equal((1, 4, 7, 1), (bag.Versions, bag.BombNumber, bag.Mineral[1], bag.EndingMaterialsCount));
            // isUsingCandle was not set above, so it shows that a default of true survives beside
            // a stored false.
            Assert.Equal((false, true, "贝壳"), (lessons.isUsingBlood, lessons.isUsingCandle, lessons.SceneBoxKeys![0]));
            Assert.Equal((150, 7), (user.coin, user.gem));
            Assert.InRange(Await(rig.Saves.GetLastTime()), GlobalData.LocalTime - 600, GlobalData.LocalTime);
        });
    }

    [Fact]
    public void The_higher_version_wins_a_tie_stays_local_and_the_screens_show_the_winner() => Isolated.Run(() =>
    {
        using var rig = new SaveRig(_folder);

        // An older game marked a record that it did not have so.
        foreach (var nothing in new[] { "", "Null" })
        {
            // With nothing on the server yet, either marker must load as no record, not as a
            // damaged one.
            SetLocalText(Bag, nothing);
            Assert.Null(LoadBag(rig));
        }

        rig.SetServerBytes(Bag, RecordForms.ToBinary(new PlayerBagData { Versions = 5 }));

        // The server has version 5 with no bombs, the local copy has 9 each time. Local version 4
        // loses and gives 0; version 5 ties and version 6 is higher, so both give 9.
        foreach (var (localVersion, bombs) in new[] { (4, 0), (5, 9), (6, 9) })
        {
            SetLocalText(Bag, RecordForms.ToJson(new PlayerBagData { Versions = localVersion, BombNumber = 9 }));
            var bag = LoadBag(rig)!;

            Assert.Equal(bombs, bag.BombNumber);
            // The loaded object itself becomes the current one. With a copy, later changes to the
            // bag would not reach the screens.
            Assert.Same(bag, Current.Bag);
        }
    });

    [Fact]
    public void A_token_that_expires_between_saves_loses_none_of_them() => Isolated.Run(() =>
    {
        using var rig = new SaveRig(_folder);
        var bag = new PlayerBagData();
        var user = new UserInfoData { gem = 0 };
        rig.Online.ExpireAccessTokens();

        // No save is awaited, so a later one can start while the token is being renewed. The same
        // two objects are reused with 1, 2 and 3, and both sides must end with the last state.
        for (var count = 1; count <= 3; count++)
        {
            bag.BombNumber = user.coin = count;
            rig.Saves.SetData(Bag, bag);
            rig.Saves.SetCoinAndDiamonds(user);
        }

        Settle();
        Assert.Contains(WebURL.AccessToken, rig.Network.Sent);
        Assert.Equal(LocalText(Bag), RecordForms.ToJson(rig.ServerCopy<PlayerBagData>(Bag)));
        // Three SetData calls make version 3, so a repeat after the renewal must not raise it
        // further.
        Assert.Equal((3, 3), (bag.Versions, Await(rig.Saves.GetUserInfo())!.coin));
    });

    [Fact]
    public void A_load_that_meets_an_expired_token_gets_the_reply_of_its_repeat() => Isolated.Run(() =>
    {
        using var rig = new SaveRig(_folder);
        rig.SetServerBytes(Bag, RecordForms.ToBinary(new PlayerBagData { Versions = 5, BombNumber = 9 }));
        rig.Online.ExpireAccessTokens();

        Assert.Equal(9, LoadBag(rig)!.BombNumber);
        rig.Online.ExpireAccessTokens();
        Assert.Equal(100, Await(rig.Saves.GetUserInfo())!.coin);
        // Each of the two loads meets an expired token, renews it once and is repeated, without an
        // error being reported.
        Assert.Equal(2, rig.Network.Sent.Count(sent => sent == WebURL.AccessToken));
        Assert.Empty(rig.Online.Errors);
    });

    /// <summary>
    /// In the third case the request with coin 2 is lost while the one with coin 1 is answered.
    /// Marking the totals on that older reply would claim that the server has 2, so IsUploaded must
    /// stay false.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void Only_the_reply_to_the_newest_totals_marks_them_as_uploaded(bool hasExpired, bool isNewestLost, bool isUploaded) =>
        Isolated.Run(() =>
        {
            using var rig = new SaveRig(_folder);
            if (hasExpired)
                rig.Online.ExpireAccessTokens();
            if (isNewestLost)
                rig.Network.Drop($"{WebURL.SetCoinGem}?coin=2&");

            rig.Saves.SetCoinAndDiamonds(new UserInfoData { coin = 1, gem = 0 });
            rig.Saves.SetCoinAndDiamonds(new UserInfoData { coin = 2, gem = 0 });
            Settle();

            // With two dollar signs, single braces are text and double ones interpolate. The flag
            // is spelled out because a bool would print as True, which is not JSON.
            Assert.Equal($$"""{"Coin":2,"Gem":0,"IsUploaded":{{(isUploaded ? "true" : "false")}}}""", LocalText("CoinGem"));
        });

    [Fact]
    public void An_upload_that_failed_goes_up_with_the_next_save_even_after_a_restart()
    {
        Isolated.Run(() =>
        {
            using var rig = new SaveRig(_folder);
            LeaveADungeonUnsent(rig);
            rig.Network.Mend();

            // The dungeon is not saved again, and yet it goes up.
            Send(GameMessageConfig.QuitGame);
            Assert.Equal(LocalText("101001"), RecordForms.ToJson(rig.ServerCopy<DungeonCompletionSchedule>("101001")));

            // This save reaches only the local store, and the run ends with the upload still owed.
            rig.Network.Drop($"{WebURL.SetData}?key=");
            rig.Saves.SetData(Bag, new PlayerBagData { BombNumber = 4 });
        });

        Isolated.Run(() =>
        {
            using var rig = new SaveRig(_folder);
            Await(rig.Saves.GetLastTime());
            // No SetData call follows in this run. The load finds the bag in the local store only,
            // and QuitGame has to carry it up.
            Assert.Equal(4, LoadBag(rig)!.BombNumber);
            Send(GameMessageConfig.QuitGame);
            Assert.Equal(LocalText(Bag), RecordForms.ToJson(rig.ServerCopy<PlayerBagData>(Bag)));
        });
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("the newer of two unreachable")]
    public void A_save_that_the_server_has_not_stored_goes_up_with_the_next_one(string fault) => Isolated.Run(() =>
    {
        using var rig = new SaveRig(_folder);
        Await(rig.Saves.GetLastTime());
        var bag = new PlayerBagData();
        var uploads = 0;
        // Null lets a request through to the rig's server. Only uploads of the bag are disturbed:
        // either each is refused, or the first passes and later ones throw.
        rig.Network.Intercept = path => !path.StartsWith($"{WebURL.SetData}?key={Bag}", StringComparison.Ordinal)
            ? null
            : fault switch
            {
                // A refusal in the body of a reply counts as much as one in its status.
                "refused" => Network.Reply(200, """{"errorCode":1,"message":"The disk is full."}"""),
                _ when uploads++ == 0 => null,
                _ => throw new HttpRequestException("Unreachable"),
            };
        // Here an older save comes first, and its success must not be taken for that of the newer
        // bag.
        if (fault == "the newer of two unreachable")
            rig.Saves.SetData(Bag, bag);
        bag.BombNumber = 4;
        rig.Saves.SetData(Bag, bag);
        Settle();
        rig.Network.Mend();

        // The bag is not saved again, so the match below shows that the failed upload was
        // remembered.
        Send(GameMessageConfig.QuitGame);

        Assert.Equal(LocalText(Bag), RecordForms.ToJson(rig.ServerCopy<PlayerBagData>(Bag)));
    });

    [Fact]
    public void Copies_left_unstored_by_a_cut_are_compared_at_the_next_login_of_their_own_player_and_no_others()
    {
        Isolated.Run(() =>
        {
            using var rig = new SaveRig(_folder);
            // All three caves end up listed as unstored. Making 101002 unreadable and deleting
            // 101003 leaves 101001 as the one copy that can still be compared.
            LeaveCavesUnstored(rig, 101001, 101002, 101003);
            SetLocalText("101002", "[");
            // Preferences holds a record under the player's id followed by its key, so a direct
            // call has to put the id in front.
            Preferences.DeleteKey(PlayerId + "101003");
        });

        Isolated.Run(() =>
        {
            using var rig = new SaveRig(_folder);
            PlayerPrefsKay.PlayerId = "another digger";
            rig.Online.LogIn(PlayerPrefsKay.PlayerId);
            // The list belongs to the first player, so this login loads the key set and none of
            // the caves, and quitting uploads none of them.
            Assert.Equal([PlayerPrefsKay.GetAllPlayerPref], LoginLoads(rig));
            Send(GameMessageConfig.QuitGame);
            Assert.Null(rig.ServerCopy<DungeonCompletionSchedule>("101001"));

            // The damaged copy and the one that is gone are passed over without a request.
            PlayerPrefsKay.PlayerId = PlayerId;
            rig.Online.LogIn(PlayerId);
            Assert.Equal([PlayerPrefsKay.GetAllPlayerPref, "101001"], LoginLoads(rig));
            Send(GameMessageConfig.QuitGame);
            Assert.Equal(LocalText("101001"), RecordForms.ToJson(rig.ServerCopy<DungeonCompletionSchedule>("101001")));
            // Once 101001 is stored it leaves the list, so a further login compares nothing.
            Assert.Equal([PlayerPrefsKay.GetAllPlayerPref], LoginLoads(rig));
            Assert.Empty(rig.Online.Errors);
        });
    }

    [Theory]
    [InlineData("the end of the game")]
    [InlineData("a fresh start")]
    public void A_reset_while_the_login_compares_an_unstored_copy_lets_no_copy_of_it_come_back(string reset)
    {
        // The run ends without closing anything, as a cut would end it.
        Isolated.Run(() => LeaveCavesUnstored(new SaveRig(_folder), 101001));
        Isolated.Run(() =>
        {
            using var rig = new SaveRig(_folder);
            Await(rig.Saves.GetLastTime());
            var fetch = $"{WebURL.GetData}?key=101001";
            using var held = HoldBack(rig, fetch);
            // The login cannot be awaited yet, since its request is held back. RunUntilSent makes
            // sure that the request has left before the reset begins.
            var login = rig.Saves.GetAllPlayerPrefs();
            RunUntilSent(rig, fetch, "The login does not compare the cave.");

            // The reset's request leaves behind the comparison's, whose reply comes first.
            var removal = Reset(rig, reset);
            // The release comes before both waits, since either task may depend on the held reply.
            held.Set();
            Await(removal);
            Await(login);
            Send(GameMessageConfig.QuitGame);

            // The comparison began while the cave still existed. If it put that state back into
            // the local store, or on its way with the next save, a copy would show up here.
            Assert.Equal(("", 0), (LocalText("101001"), rig.ServerBytes("101001").Length));
        });
    }

    [Fact]
    public void A_load_that_missed_the_server_sends_nothing_over_the_servers_copy() => Isolated.Run(() =>
    {
        using var rig = new SaveRig(_folder);
        Await(rig.Saves.GetLastTime());
        // The server is ahead, with version 5 against 3. Since the fetch fails, the load can only
        // return the local bag with its 2 bombs.
        rig.SetServerBytes(Bag, RecordForms.ToBinary(new PlayerBagData { Versions = 5, BombNumber = 9 }));
        SetLocalText(Bag, RecordForms.ToJson(new PlayerBagData { Versions = 3, BombNumber = 2 }));
        rig.Network.Drop($"{WebURL.GetData}?key={Bag}");
        Assert.Equal(2, LoadBag(rig)!.BombNumber);
        rig.Network.Mend();

        // The load did not learn of version 5, so it must not put its own copy on the way:
        // quitting would then replace 9 bombs with 2.
        Send(GameMessageConfig.QuitGame);

        Assert.Equal(9, LoadBag(rig)!.BombNumber);
    });

    [Fact]
    public void A_failed_upload_of_one_profile_never_goes_up_as_the_next_ones() => Isolated.Run(() =>
    {
        using var rig = new SaveRig(_folder);
        rig.Network.Drop($"{WebURL.SetData}?key=");
        rig.Saves.SetData(Bag, new PlayerBagData { BombNumber = 4 });
        Settle();
        rig.Network.Mend();

        // The failed upload belongs to the first player. After the switch QuitGame saves for the
        // new one, and a leftover upload would put 4 bombs into the wrong account.
        PlayerPrefsKay.PlayerId = "another digger";
        rig.Online.LogIn(PlayerPrefsKay.PlayerId);
        Await(rig.Saves.GetLastTime());
        Send(GameMessageConfig.QuitGame);

        Assert.Null(rig.ServerCopy<PlayerBagData>(Bag));
    });

    /// <summary>
    /// Status 0 is this test's sign for no reply at all. The other rows are replies that carry no
    /// usable value, even the one with status 200.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(401, "")]
    [InlineData(500, "")]
    [InlineData(200, "<html>Welcome aboard</html>")]
    public void A_server_that_gives_no_answer_is_not_taken_for_an_empty_one(int status, string body) => Isolated.Run(() =>
    {
        using var rig = new SaveRig(_folder);
        Await(rig.Saves.GetAllPlayerPrefs());
        Await(rig.Saves.SetData(Bag, new PlayerBagData { BombNumber = 4 }));
        // The bag's own upload is forgotten here, so that the last check sees only requests made
        // under the fault.
        rig.Network.Forget();
        if (status == 0)
            rig.Network.Drop();
        else
            rig.Network.Answer(WebURL.GetData + "?", status, body);

        Assert.Equal(4, LoadBag(rig)!.BombNumber);
        // The bag still loads from its local copy, but these two records have none. Taking the
        // silence for an empty server would start them anew and could later overwrite real
        // progress.
        Assert.Throws<IOException>(() => Await(rig.Saves.GetWorldMapDataPlayerPrefs()));
        Assert.Throws<IOException>(() => Await(rig.Saves.GetDungeonMapDataPlayerPrefs(101001, 3, 3)));
        // Neither failure may leave a fresh, empty record behind, in the local store or on its way
        // to the server.
        Assert.Equal(("", ""), (LocalText(PlayerPrefsKay.WorldMapData), LocalText("101001")));
        Assert.DoesNotContain(rig.Network.Sent, sent => sent.StartsWith(WebURL.SetData));
    });

    [Fact]
    public void A_save_whose_upload_fails_wins_the_next_load() => Isolated.Run(() =>
    {
        using var rig = new SaveRig(_folder);
        var bag = new PlayerBagData();
        Await(rig.Saves.SetData(Bag, bag));
        bag.BombNumber = 2;
        // Status 200 alone does not count as stored: the body has to be readable as an answer, and
        // this one is not.
        rig.Network.Answer(WebURL.SetData, 200, "<html>");

        Assert.ThrowsAny<Exception>(() => Await(rig.Saves.SetData(Bag, bag)));

        Assert.Single(rig.Online.Errors);
        // The failed save had already raised the local copy to version 2, against 1 on the server,
        // so the local one wins.
        Assert.Equal(2, LoadBag(rig)!.BombNumber);
    });

    /// <summary>
    /// The damage is a text cut off in the middle, a number too large for an int (99999999999 is
    /// above 2147483647), and an object without fields, which parses and still must not pass for a
    /// bag.
    /// </summary>
    [Theory]
    [InlineData("""{"BombNumber":4,"Vers""")]
    [InlineData("""{"BombNumber":99999999999,"Versions":9}""")]
    [InlineData("{}")]
    public void A_damaged_copy_gives_way_to_the_other_and_is_kept_aside(string damage) => Isolated.Run(() =>
    {
        using var rig = new SaveRig(_folder);
        var damageBytes = Encoding.UTF8.GetBytes(damage);
        Await(rig.Saves.SetData(Bag, new PlayerBagData { BombNumber = 1 }));

        SetLocalText(Bag, damage);
        // With the local copy damaged, the load returns version 1 from the server, and saving it
        // makes version 2 on both sides. Then the server's copy is damaged, so the next load must
        // return the local version 2.
        var fromServer = LoadBag(rig)!;
        Await(rig.Saves.SetData(Bag, fromServer));
        rig.SetServerBytes(Bag, damageBytes);
        var fromLocal = LoadBag(rig)!;

        Assert.Equal((1, 1, 2), (fromServer.BombNumber, fromLocal.BombNumber, fromLocal.Versions));
        Assert.Equal(damage, LocalText($"{Bag}.damaged-local-1"));
        // The server's bytes need not be valid text, so they are kept as Base64, while the local
        // text is kept as it was.
        Assert.Equal(damageBytes, Convert.FromBase64String(LocalText($"{Bag}.damaged-server-1")));

        SetLocalText(Bag, "[");
        // Now both copies are unreadable and the server's is the same at each fetch, so the load
        // may report damage.
        Assert.Equal(Bag, Assert.Throws<DamagedSaveException>(() => LoadBag(rig)).Key);

        // Bytes garbled on the way differ from one fetch to the next, and may hide a sound copy; so may a copy that did not come.
        var fetches = 0;
        // The first fault ends the same bytes with 0, then 1, and so on. They carry the type of a
        // stored value, so only the difference between fetches shows that they were garbled.
        Func<string, HttpResponseMessage?>[] faults =
        [
            path => path.StartsWith(WebURL.GetData, StringComparison.Ordinal)
                ? new HttpResponseMessage { Content = StoredValue([.. damageBytes, (byte)fetches++]) }
                : null,
            _ => throw new HttpRequestException("Unreachable"),
        ];
        foreach (var fault in faults)
        {
            rig.Network.Intercept = fault;
            // ThrowsAny accepts subclasses too, so the check that this is no report of damage has
            // to be separate.
            Assert.IsNotType<DamagedSaveException>(Assert.ThrowsAny<IOException>(() => LoadBag(rig)));
        }

        rig.Network.Mend();
        // The failed loads changed nothing: both damaged copies are still in place, and the text
        // set aside first was not overwritten by the later one.
        Assert.Equal(("[", damage), (LocalText(Bag), LocalText($"{Bag}.damaged-local-1")));
        Assert.Equal(damageBytes, rig.ServerBytes(Bag));
    });

    [Fact]
    public void The_save_messages_are_answered_only_after_the_login_and_in_order() => Isolated.Run(() =>
    {
        using var rig = new SaveRig(_folder);
        (GlobalData.AddedItemTips, GlobalData.GuidelineTask) = (new(), new());
        // This save starts inside a message, and it still has to join the group of that message,
        // after the lessons and before the key set.
        Services.Messages.AddListener(GameMessageConfig.ReturnToBigMap, _ => rig.Saves.SetData(Bag, new PlayerBagData()));
        rig.Network.Forget();
        Send(GameMessageConfig.QuitGame);
        Assert.Empty(rig.Network.Sent);

        Assert.Equal(0, Await(rig.Saves.GetLastTime()));
        Await(rig.Saves.GetAllPlayerPrefs());
        string[] keys = ["LastTime", "AddedItemTips", "GuidelineTask", "PlayerBag", "GetAllPlayerPref"];
        foreach (var message in new[] { "ReturnToWorldMap", "IntoTheBackground", "QuitGame" })
        {
            rig.Network.Forget();
            Send(message);
            // The id is read from the first request. All five uploads must carry the same one, and
            // the commit follows last, when the group is complete.
            var save = rig.Network.Sent[0].Split("&save=")[1];
            Assert.Equal(
                [.. keys.Select(key => $"/Player/Set?key={key}&valueType=7&save={save}"), $"{WebURL.CommitSave}?save={save}"],
                rig.Network.Sent);
        }

        // Three messages saved the tips three times, hence version 3. They are stored as JSON
        // text, so the line break in the literal is removed before the comparison.
        Assert.Equal(
            """
            {"isTopHint1":false,"isTopHint2":false,"isTopHint3":false,"isWeapon":false,"isBlueprint":false,
            "isArmor":false,"isPickaxe":false,"Versions":3}
            """.ReplaceLineEndings(""),
            Encoding.UTF8.GetString(rig.ServerBytes("AddedItemTips")));
    });

    [Fact]
    public void An_unreadable_moment_counts_as_zero() => Isolated.Run(() =>
    {
        using var rig = new SaveRig(_folder);
        rig.SetServerBytes("LastTime", "noon"u8.ToArray());
        Assert.Equal(0, Await(rig.Saves.GetLastTime()));

        // NaN needs a rule of its own, because parsing a double accepts it. The server's moment is
        // unreadable as well, so a bad local text has nothing to fall back on and gives 0.
        foreach (var (text, seconds) in new[] { ("63839664000.5", 63839664000.5), ("noon", 0), ("NaN", 0), ("", 0) })
        {
            SetLocalText("LastTime", text);
            rig.Saves.SetResurrectionTime(text);
            Assert.Equal((seconds, seconds), (Await(rig.Saves.GetLastTime()), rig.Saves.GetResurrectionTime()));
        }
    });

    [Fact]
    public void A_dungeon_whose_grid_has_shrunk_keeps_the_cells_that_remain() => Isolated.Run(() =>
    {
        using var rig = new SaveRig(_folder);
        Await(rig.Saves.GetAllPlayerPrefs());
        var dungeon = Await(rig.Saves.GetDungeonMapDataPlayerPrefs(101002, 4, 4));
        dungeon.SetBroken(1, 1, RewardType.Default);
        dungeon.SetBroken(3, 1, RewardType.Default);
        Await(rig.Saves.DungeonMapDataPlayerPrefs(101002, dungeon));

        var loaded = Await(rig.Saves.GetDungeonMapDataPlayerPrefs(101002, 2, 5));
        loaded.InitMap();

        // Two rows remain, so the cell in row 3 goes and (1, 1) stays, on a map of 2 * 5 = 10
        // cells. Entering made version 1 and the save version 2, so dropping a cell raises
        // nothing.
        Assert.Equal([new Float2Int(1, 1)], loaded.Crushs);
        Assert.Equal((2, 10), (loaded.Versions, loaded.BrokenMap.Length));
    });

    [Fact]
    public void Each_reset_removes_its_own_copies_and_no_others() => Isolated.Run(() =>
    {
        using var rig = new SaveRig(_folder);
        Await(rig.Saves.GetAllPlayerPrefs());
        Await(rig.Saves.GetWorldMapDataPlayerPrefs());
        Await(rig.Saves.SetData(Bag, new PlayerBagData()));

        Await(rig.Saves.ClearAllPlayerData());
        Assert.Equal(((false, false), (true, true)), (Copies(Bag), Copies("WorldMapData")));

        // This reset clears the local store only. The server's copy of the map stays, while the
        // player reset above removed the bag on both sides and left the map alone.
        Await(rig.Saves.ClearAllLocalMapData());
        Assert.Equal((false, true), Copies("WorldMapData"));

        (bool Local, bool Server) Copies(string key) => (LocalText(key) != "", rig.ServerBytes(key).Length > 0);
    });

    [Theory]
    [InlineData("map records")]
    [InlineData("a fresh start")]
    [InlineData("the end of the game")]
    public void A_reset_removes_nothing_before_the_server_has_and_no_earlier_upload_brings_a_record_back(string reset) =>
        Isolated.Run(() =>
        {
            using var rig = new SaveRig(_folder);
            LeaveADungeonUnsent(rig);

            // The dungeon exists only in the local store at this point, so removing it before the
            // server has agreed would lose it for good.
            RefuseReset(rig, reset);
            Assert.NotEqual("", LocalText("101001"));

            // Besides removing the copies, the reset has to withdraw the upload still owed for the
            // dungeon, or QuitGame would store it again.
            Await(Reset(rig, reset));
            Send(GameMessageConfig.QuitGame);

            Assert.Equal(("", 0), (LocalText("101001"), rig.ServerBytes("101001").Length));
        });

    [Theory]
    [InlineData("map records", "this run")]
    [InlineData("a fresh start", "this run")]
    [InlineData("the end of the game", "this run")]
    [InlineData("map records", "the next run")]
    [InlineData("a fresh start", "the next run")]
    [InlineData("the end of the game", "the next run")]
    public void A_reset_that_the_server_refuses_keeps_the_copies_that_it_lacks_on_their_way(string reset, string nextSave)
    {
        Isolated.Run(() =>
        {
            using var rig = new SaveRig(_folder);
            LeaveCavesUnstored(rig, 101001);
            // The server lacks this cave. A refused reset must therefore leave its upload owed, as
            // if no reset had been tried.
            RefuseReset(rig, reset);
            // Returning here ends the run with the cave still unsent, which is the state that the
            // second run starts from.
            if (nextSave != "this run")
                return;

            // The next group carries them, with no login in between.
            Await(rig.Saves.SetData(Bag, new PlayerBagData()));
            Assert.Equal(LocalText("101001"), RecordForms.ToJson(rig.ServerCopy<DungeonCompletionSchedule>("101001")));
        });
        if (nextSave == "this run")
            return;

        Isolated.Run(() =>
        {
            using var rig = new SaveRig(_folder);
            Await(rig.Saves.GetLastTime());
            // After a restart it is the login that finds the listed cave and puts it on its way
            // with the next save.
            Await(rig.Saves.GetAllPlayerPrefs());
            Send(GameMessageConfig.QuitGame);
            Assert.Equal(LocalText("101001"), RecordForms.ToJson(rig.ServerCopy<DungeonCompletionSchedule>("101001")));
        });
    }

    [Fact]
    public void The_end_of_the_game_removes_the_map_records_that_the_set_of_keys_has_missed() => Isolated.Run(() =>
    {
        using var rig = new SaveRig(_folder);
        string[] keys = [PlayerPrefsKay.WorldMapData, "101002"];
        // The copies are written directly, not through rig.Saves, so the key set does not know
        // them. Their content does not matter, only that there is something to remove.
        foreach (var key in keys)
        {
            SetLocalText(key, "{}");
            rig.SetServerBytes(key, [1]);
        }

        Await(rig.Saves.GetAllPlayerPrefs());
        Await(rig.Saves.GameEnding());

        Assert.All(keys, key => Assert.Equal(("", 0), (LocalText(key), rig.ServerBytes(key).Length)));
    });

    [Fact]
    public void The_name_the_time_and_compressed_text_come_back_as_they_went() => Isolated.Run(() =>
    {
        using var rig = new SaveRig(_folder);
        // The blank, the &, the = and the characters beyond ASCII would not survive a query that
        // left them unescaped: the name would end at the & and a parameter co would follow.
        var name = "旺财 & co=1";
        var before = Clock.LocalNow.Ticks;
        Await(rig.Saves.SetName(name));
        Await(rig.Saves.SetTime());

        Assert.Equal(name, Await(rig.Saves.GetUserInfo())!.name);
        // SetTime takes no value, so the stored moment can only be bounded by clock readings taken
        // before and after it.
        Assert.InRange(Await(rig.Saves.GetTime()), before, Clock.LocalNow.Ticks);
        Assert.Equal(name, PlayerPrefsControl.ReadGzip(PlayerPrefsControl.WriteGzip(name, "utf-8"), "utf-8"));
    });

    // Logs in, and enters dungeon 101001 while its record cannot go up.
    private static void LeaveADungeonUnsent(SaveRig rig)
    {
        Await(rig.Saves.GetLastTime());
        Await(rig.Saves.GetAllPlayerPrefs());
        // The drop starts after the login, which has to succeed, and is still in force on return,
        // so the caller must lift it. Entering a dungeon without a record makes one, and the
        // upload of that record is what fails.
        rig.Network.Drop($"{WebURL.SetData}?key=");
        Await(rig.Saves.GetDungeonMapDataPlayerPrefs(101001, 3, 3));
        Settle();
    }

    /// <summary>
    /// The last page is JSON that looks like the lessons' own record. Judged by its content alone,
    /// it could take the place of the player's progress.
    /// </summary>
    [Theory]
    [InlineData(Bag, "application/json", """{"errorCode":0,"message":"Welcome to the harbour network"}""")]
    [InlineData(Bag, "text/html", "<html>Sign in to the harbour network</html>")]
    [InlineData(PlayerPrefsKay.GuidelineTask, "application/json; charset=utf-8", """{"isUsingBomb":false}""")]
    public void A_gateways_page_in_place_of_the_server_copy_is_never_taken_for_damage(string key, string type, string page) =>
        Isolated.Run(() =>
        {
            using var rig = new SaveRig(_folder);
            // The local copy is damaged on purpose: if the page were taken for damage too, the
            // load would end in DamagedSaveException.
            SetLocalText(key, "[");

            // The same page every time, so only its type tells it from a stored value.
            rig.Network.Intercept = path => path.StartsWith(WebURL.GetData, StringComparison.Ordinal)
                ? new HttpResponseMessage { Content = new StringContent(page, Encoding.UTF8, MediaTypeHeaderValue.Parse(type)) }
                : null;
            Func<object?> load = key == Bag
                ? () => Await(rig.Saves.GetData<PlayerBagData>(key))
                : () => Await(rig.Saves.GetData<GuidelineTask>(key));

            Assert.IsNotType<DamagedSaveException>(Assert.ThrowsAny<IOException>(load));
        });

    /// <summary>Logs in, and saves the caves while no save is stored; the run then ends as if it had been cut.</summary>
    private static void LeaveCavesUnstored(SaveRig rig, params int[] caves)
    {
        Await(rig.Saves.GetLastTime());
        Await(rig.Saves.GetAllPlayerPrefs());
        // Only the commit is dropped. The records of a group still go up, but the server does not
        // store them without it, so the caves stay listed as unstored.
        rig.Network.Drop(WebURL.CommitSave);
        foreach (var cave in caves)
            Await(rig.Saves.GetDungeonMapDataPlayerPrefs(cave, 3, 3));
        Settle();
        // The network is mended only after Settle, so that no commit still under way can get
        // through and store a cave.
        rig.Network.Mend();
    }

    /// <summary>
    /// Any text other than the first two leads to GameEnding, so a misspelt case would run as the
    /// end of the game.
    /// </summary>
    private static ValueTask Reset(SaveRig rig, string reset) => reset switch
    {
        "map records" => rig.Saves.ClearAllMapData(),
        "a fresh start" => rig.Saves.StartAfresh("101001"),
        _ => rig.Saves.GameEnding(),
    };

    private static void RefuseReset(SaveRig rig, string reset)
    {
        // The local copies must outlast this refusal. The closing Mend lifts it, together with any
        // drop that the caller left in force.
        rig.Network.Answer(WebURL.RemoveKeys, 507, """{"errorCode":507,"message":"The disk is full."}""");
        Assert.Throws<IOException>(() => Await(Reset(rig, reset)));
        rig.Network.Mend();
    }

    private static PlayerBagData? LoadBag(SaveRig rig) => Await(rig.Saves.GetData<PlayerBagData>(Bag));

    /// <summary>
    /// This type marks a reply as a stored value. Under a type such as JSON or HTML the same bytes
    /// would count as a gateway's page.
    /// </summary>
    private static ByteArrayContent StoredValue(byte[] bytes) =>
        new(bytes) { Headers = { ContentType = new("application/octet-stream") } };

    [Fact]
    public void What_is_saved_while_a_group_awaits_its_answer_goes_up_in_the_next_group_alone() => Isolated.Run(() =>
    {
        using var rig = new SaveRig(_folder);
        rig.Network.Forget();
        // The answer to the bag's group is withheld until Mend, so the limits are saved while that
        // group is still open.
        rig.Network.Stall();
        rig.Saves.SetData(Bag, new PlayerBagData { BombNumber = 4 });
        RunUntilSent(rig, $"{WebURL.SetData}?key={Bag}&", "The bag does not go up.");

        // The end of a frame is where a group would leave.
        var meanwhile = rig.Saves.SetData(Limits, new PlayerUpperLimit());
        GameLoop.Frame(WindowlessHost.FrameSeconds);
        rig.Network.Mend();
        Await(meanwhile);

        // GroupsSent gathers the keys by save id, in the order sent. The limits must not slip into
        // the unanswered group, nor the bag go up a second time with them.
        Assert.Equal([[Bag], [Limits]], GroupsSent(rig));
        Assert.NotNull(rig.ServerCopy<PlayerUpperLimit>(Limits));
    });

    [Fact]
    public void What_is_saved_while_the_login_compares_a_listed_copy_goes_up_with_it()
    {
        Isolated.Run(() => LeaveCavesUnstored(new SaveRig(_folder), 101001));
        Isolated.Run(() =>
        {
            using var rig = new SaveRig(_folder);
            Await(rig.Saves.GetLastTime());
            rig.Network.Forget();
            var fetch = $"{WebURL.GetData}?key=101001";
            using var held = HoldBack(rig, fetch);
            var login = rig.Saves.GetAllPlayerPrefs();
            RunUntilSent(rig, fetch, "The login does not compare the cave.");

            // The end of a frame is where a group would leave.
            rig.Saves.SetData(Bag, new PlayerBagData { BombNumber = 4 });
            // If the bag left at this frame, it would form a group of its own. It has to wait for
            // the comparison, which then adds the cave to the same group behind it.
            GameLoop.Frame(WindowlessHost.FrameSeconds);
            held.Set();
            Await(login);
            Settle();

            Assert.Equal([[Bag, "101001"]], GroupsSent(rig));
        });
    }

    [Fact]
    public void With_the_list_of_unstored_copies_unreadable_the_login_compares_every_map_record_and_the_last_play_time()
    {
        string[] keys = [PlayerPrefsKay.WorldMapData, "101001", "LastTime"];
        Isolated.Run(() =>
        {
            using var rig = new SaveRig(_folder);
            Await(rig.Saves.GetLastTime());
            Await(rig.Saves.GetAllPlayerPrefs());
            // From here on no group is stored, so the world map, the cave and, through QuitGame,
            // the last play time are all missing on the server.
            rig.Network.Drop(WebURL.CommitSave);
            Await(rig.Saves.GetWorldMapDataPlayerPrefs());
            Await(rig.Saves.GetDungeonMapDataPlayerPrefs(101001, 3, 3));
            Send(GameMessageConfig.QuitGame);
            rig.Network.Mend();
            // With its text replaced, the list no longer tells which copies are missing, so the
            // next login cannot rely on it.
            SetLocalText(".unstored", "[");
        });

        Isolated.Run(() =>
        {
            using var rig = new SaveRig(_folder);
            // LastTime is compared too, but LoginLoads forgets the requests that GetLastTime
            // makes, so keys[..2] leaves it out.
            Assert.Equal([PlayerPrefsKay.GetAllPlayerPref, .. keys[..2]], LoginLoads(rig));
            // One ordinary save has to carry along the three records that the server lacks.
            Await(rig.Saves.SetData(Bag, new PlayerBagData()));
            Assert.All(keys, key => Assert.Equal(LocalText(key), ServerText(rig, key)));

            // Once all are compared, the list that was started anew is enough.
            Assert.Equal([PlayerPrefsKay.GetAllPlayerPref], LoginLoads(rig));
        });

        // The map records are binary on the server and JSON in the local store, so they are
        // converted first. The play time is the same text on both sides.
        static string ServerText(SaveRig rig, string key) => key switch
        {
            "LastTime" => Encoding.UTF8.GetString(rig.ServerBytes(key)),
            PlayerPrefsKay.WorldMapData => RecordForms.ToJson(rig.ServerCopy<WorldMapDegreeOfCompletions>(key)),
            _ => RecordForms.ToJson(rig.ServerCopy<DungeonCompletionSchedule>(key)),
        };
    }

    /// <summary>Logs in again; what the key set loads, other than the key set itself.</summary>
    private static IEnumerable<string> LoginLoads(SaveRig rig)
    {
        // GetLastTime runs before Forget, so its own fetch is not part of the result. The returned
        // sequence is evaluated when it is read, so compare it before sending more requests.
        Await(rig.Saves.GetLastTime());
        rig.Network.Forget();
        Await(rig.Saves.GetAllPlayerPrefs());
        return rig.Network.Sent.Where(sent => sent.StartsWith($"{WebURL.GetData}?key=", StringComparison.Ordinal))
            .Select(sent => sent.Split("key=")[1]);
    }

    /// <summary>The keys of each group that has gone up since the network last forgot, group by group.</summary>
    private static string[][] GroupsSent(SaveRig rig) =>
    [
        .. rig.Network.Sent.Where(sent => sent.StartsWith($"{WebURL.SetData}?key=", StringComparison.Ordinal))
            .Select(sent => (Key: sent.Split("key=")[1].Split('&')[0], Group: sent.Split("&save=")[1]))
            .GroupBy(member => member.Group, member => member.Key)
            .Select(group => group.ToArray()),
    ];

    /// <summary>Holds back each request with this path and query until the handle is set.</summary>
    private static ManualResetEventSlim HoldBack(SaveRig rig, string request)
    {
        var held = new ManualResetEventSlim();
        // This replaces an intercept set earlier. It blocks the thread that runs the request, so
        // requests must not run on the thread that drives the frames.
        rig.Network.Intercept = sent =>
        {
            // Only an exact match waits. The limit of a minute keeps a test that fails before the
            // release from hanging for good.
            if (sent == request)
                held.Wait(TimeSpan.FromMinutes(1));
            return null;
        };
        return held;
    }

    /// <summary>Runs frames until a request that starts so has left.</summary>
    private static void RunUntilSent(SaveRig rig, string start, string failure) =>
        Expect.That(SpinWait.SpinUntil(() =>
        {
            // Saves leave at the end of a frame, and frames pass only when a test runs them, so
            // each check runs one first. After a minute without a match SpinUntil returns false,
            // and the failure text is reported.
            GameLoop.Frame(WindowlessHost.FrameSeconds);
            return rig.Network.Sent.Any(sent => sent.StartsWith(start, StringComparison.Ordinal));
        }, TimeSpan.FromMinutes(1)), failure);
}
