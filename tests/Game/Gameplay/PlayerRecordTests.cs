/*
 * Checks what of a player's records survives from one session to the next: a normal save, a failed
 * load, a switch of profile and a start over after the ending. The tests with several Isolated.Run
 * bodies build a fresh PlayerRig in each on the same temp folder, so whatever a later body reads
 * has come back through the saves. The ending tests first play FinishTheGame, then log in again,
 * and AssertStartedOver states what a reset player looks like.
 */
using static Pickpaw.Tests.OnlineRig;
using static Pickpaw.Tests.SaveRig;

namespace Pickpaw.Tests;

public sealed class PlayerRecordTests : IDisposable
{
    /// <summary>
    /// Row 20 of the rig's materials has UIIndex 21 - 20 = 1, so the amount of this one is found at
    /// Mineral[1].
    /// </summary>
    private static readonly PropUnitConfigData EndingMaterial = new() { Major = Major.material, MaterialId = 105020 };

    /// <summary>
    /// The test framework makes a new instance of this class for each test case, so sessions within
    /// a case share the folder and cases do not.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_new_player_starts_from_the_tables_and_comes_back_as_they_left()
    {
        Isolated.Run(() =>
        {
            using var rig = new PlayerRig(_folder).LogIn();
            var (state, player) = (Current.State, rig.Player);

            // HP, ATK, DEF and ShovelATK come straight from the rig's tables. Energy is 44
            // although the table says 300, because 300 - 256 = 44 is what one byte keeps of it.
            Assert.Equal((101, 44, 5, 3, 2), (state.HP, state.Energy, state.ATK, state.DEF, state.ShovelATK));
            Assert.Equal((1, 2f, 20, 303001), (state.Level, state.AttackSpeed, state.ShovelLevel, player.PlayerHPUpgradeID));
            Assert.True(player._playerUpperLimit is { MaxHp: 101, MaxEnergy: 44, SecondsPerEnergy: 60 });
            Assert.Equal(
                [201001, 202001, 203001], [.. player.GetHasWeapons(), .. player.GetHasEquipments(), .. player.GetHasShovels()]);
            Assert.Equal(new int[21], player.GetMineral());
            Assert.Null(rig.Prompt);

            // Defence 300 wraps in the same way, hence the DEF of 44 after the next login.
            player.SetEquip(new ArmorConfigData { Id = 202002, Defensive = 300 });
            player._playerUpperLimit.HpIncrease = 20;
            Current.Purse.coin = 5;
            // The blueprint is only added while the save is under way, so the next session finds
            // 108001 only if BeforeSave runs before the record is written.
            player.BeforeSave += () => player.SetBlueprint(108001);
            Send(GameMessageConfig.ReturnToBigMap);
        });

        Isolated.Run(() =>
        {
            using var rig = new PlayerRig(_folder).LogIn();

            Assert.Equal((44, 202002), (Current.State.DEF, rig.Player.GetCurrentEquipmentsID));
            // The increase is kept apart from the base: 101 + 20 = 121.
            Assert.Equal((121, 5), (rig.Player._playerUpperLimit.MaxHp, Current.Purse.coin));
            Assert.Equal([108001], rig.Player.GetHasBlueprints());
        });
    }

    [Theory]
    [InlineData("/Player/GetUserInfo", 500, "")]
    [InlineData("/Player/GetUserInfo", 200, """{"errorCode":3}""")]
    [InlineData("/Player/GetUserInfo", 200, """{"coin":5}""")]
    [InlineData("/Player/Get?key=GuidelineTask", 503, "")]
    public void A_load_that_fails_saves_nothing_and_can_be_tried_again(string path, int status, string body) => Isolated.Run(() =>
    {
        using var rig = new PlayerRig(_folder);
        rig.Save.Network.Answer(path, status, body);

        Assert.ThrowsAny<SystemException>(() => Await(rig.Player.GetPlayerData()));
        // Quitting is a moment when records are saved. After a failed load, memory holds no real
        // record, and an upload would overwrite the good one on the server.
        Send(GameMessageConfig.QuitGame);

        Assert.DoesNotContain(rig.Save.Network.Sent, sent => sent.StartsWith("/Player/Set"));
        rig.Save.Network.Mend();
        // The retry uses the same rig, so it also proves that the failed attempt left nothing
        // behind that blocks a load.
        rig.LogIn();
        Assert.Equal(101, Current.State.HP);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Records_left_by_an_unfinished_login_are_never_saved_for_the_next_profile(bool isLoggedIn) => Isolated.Run(() =>
    {
        using var rig = new PlayerRig(_folder).LogIn();
        // From here the id is the new profile's, while the records in memory are still the first
        // player's, since GetPlayerData is not called again.
        PlayerPrefsKay.PlayerId = "other";
        rig.Save.Online.LogIn("other");
        if (isLoggedIn)
            OnlineRig.Await(rig.Save.Saves.GetLastTime());
        // Clears the requests of the logins, so that the check below sees what the quit sends and
        // nothing earlier.
        rig.Save.Network.Forget();

        SaveRig.Send(GameMessageConfig.QuitGame);

        Assert.All(
            rig.Save.Network.Sent.Where(request => !request.StartsWith(WebURL.CommitSave, StringComparison.Ordinal)),
            request => Assert.Contains("key=LastTime", request));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finished_game_starts_over_for_good(bool isLocalStoreLost)
    {
        Isolated.Run(FinishTheGame);
        Isolated.Run(() =>
        {
            using var rig = new PlayerRig(_folder).LogIn();
            var world = MapProgressTests.EnterFirstSceneMap(rig.Save);
            MapProgressTests.Dig(101001);
            // The ended state was saved by the session before, so the prompt is back without the
            // last material being found again.
            Assert.Equal(("GameEnding", "EndingClearPrefs"), rig.Prompt);

            rig.Confirm();

            AssertStartedOver(rig, world);
            Send(GameMessageConfig.QuitGame);
        });
        // Without the local store the next login depends on the server's copies, so this case
        // proves that those were reset too.
        if (isLocalStoreLost)
            DeleteLocalStore(_folder);

        Isolated.Run(() =>
        {
            using var rig = new PlayerRig(_folder).LogIn();
            var world = MapProgressTests.EnterFirstSceneMap(rig.Save);
            AssertStartedOver(rig, world);

            // A blueprint from each of the two dungeons opens map 100002 again, which shows that
            // progress counts from zero and is not merely hidden.
            MapProgressTests.Dig(101001, RewardType.BluePrint);
            MapProgressTests.Dig(101002, RewardType.BluePrint);
            Assert.True(world._sceneMapDegreeOfCompletionMap[100002].isActivate);
        });
    }

    [Fact]
    public void Starting_over_changes_nothing_while_the_server_keeps_its_copies()
    {
        Isolated.Run(FinishTheGame);
        Isolated.Run(() =>
        {
            using var rig = new PlayerRig(_folder).LogIn();
            var dungeon = LocalText("101001");
            // Dropped after the login and before the confirmation, so the removal on the server is
            // what fails. The local records must then stay as they were, or the two sides would
            // disagree.
            rig.Save.Network.Drop();

            rig.Confirm();

            Assert.True(Current.Bag.IsEnding);
            Assert.Equal(dungeon, LocalText("101001"));
        });
    }

    private static void AssertStartedOver(PlayerRig rig, WorldMapDegreeOfCompletions world)
    {
        Assert.Null(rig.Prompt);
        // The count of ending materials is back at 3, yet the three materials found stay in the
        // bag. The starting weapon is in hand although the list of owned weapons is empty.
        Assert.Equal((3, 3, 201001), (Current.Bag.EndingMaterialsCount, Current.Bag.Mineral[1], Current.Bag.WeaponId));
        Assert.Empty(rig.Player.GetHasWeapons().Concat(rig.Player.GetHasBlueprints()));
        // The caller fetched this object before confirming in one of the tests, so the reset has
        // to reach the live maps and not just the stored ones.
        Assert.All(
            world._sceneMapDegreeOfCompletionMap.Values,
            map => Assert.Equal((false, 0, 0, 0), (map.isActivate, map.completionNumber, map.BlueMapNumber, map.StarNumber)));
        Assert.Empty(Await(Services.Get<IGameMapItemsManager>().LoadDungeonMapData(101001, 3, 3)).Crushs);
    }

    // Ends without the quit message, as a killed game would: the set of map keys is never saved.
    private void FinishTheGame()
    {
        using var rig = new PlayerRig(_folder).LogIn();
        MapProgressTests.EnterFirstSceneMap(rig.Save);
        rig.Player.SetBlueprint(108001);
        for (var found = 0; found < 3; found++)
            rig.Player.SetProp(EndingMaterial, 1);
        MapProgressTests.Dig(101001, RewardType.BluePrint, RewardType.Precious);
        MapProgressTests.Dig(101002, RewardType.BluePrint);
    }
}
