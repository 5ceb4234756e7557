/*
 * Follows dungeon finds into the progress of the scene maps and into the saved records. Most tests
 * enter the first scene map, then use Dig to load a dungeon, break cells and return to the big
 * map, and read the totals from objects they already hold or from the server's copy. Others
 * overlap loads to see which dungeon ends up current, or draw drops directly. EnterFirstSceneMap
 * has to come before Dig, since finds are credited to the scene map loaded last.
 */
using static Pickpaw.Tests.OnlineRig;
using static Pickpaw.Tests.SaveRig;

namespace Pickpaw.Tests;

public sealed class MapProgressTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private static IGameMapItemsManager Maps => Services.Get<IGameMapItemsManager>();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Finds_become_stars_and_the_last_dungeon_unlocks_the_next_scene_map() => Isolated.Run(() =>
    {
        using var rig = new SaveRig(_folder);
        var world = EnterFirstSceneMap(rig)._sceneMapDegreeOfCompletionMap;
        var (isle, reef) = (world[100001], world[100002]);

        Dig(101001, RewardType.Precious, RewardType.Precious);
        // Precious finds give stars but do not complete a dungeon; that takes a blueprint.
        Assert.Equal((2, 2, 0), (isle.StarNumber, isle.NewStarNumber, isle.completionNumber));

        Dig(101001, RewardType.BluePrint);
        Dig(101001);
        // After two visits without a precious find the new stars are back at 0 while the total
        // stays at 2, and one completed dungeon is not enough to open the next map.
        Assert.Equal((2, 0, 1, false), (isle.StarNumber, isle.NewStarNumber, isle.completionNumber, reef.isActivate));

        Dig(101002, RewardType.BluePrint, RewardType.Precious);
        Assert.Equal((3, 1, 2, 2), (isle.StarNumber, isle.NewStarNumber, isle.completionNumber, isle.BlueMapNumber));
        Assert.True(reef is { isActivate: true, isNewUnlock: true });

        // Loading the second scene map makes it the one credited, so the first keeps its 3 stars.
        Maps.LoaderSceneMap(new BigMapConfigData { Id = 100002 });
        Dig(101003, RewardType.BluePrint);
        var stored = rig.ServerCopy<WorldMapDegreeOfCompletions>("WorldMapData")!._sceneMapDegreeOfCompletionMap;
        Assert.Equal((3, 0, 1), (stored[100001].StarNumber, stored[100002].StarNumber, stored[100002].completionNumber));
        Assert.Empty(rig.Online.Errors);
    });

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_next_scene_map_is_shown_as_new_only_when_it_was_closed(bool wasOpen, bool isNew) => Isolated.Run(() =>
    {
        using var rig = new SaveRig(_folder);
        // The flag is then set to the opposite of the expected result, so the test passes only if
        // completing the map writes it.
        var reef = EnterFirstSceneMap(rig)._sceneMapDegreeOfCompletionMap[100002];
        (reef.isActivate, reef.isNewUnlock) = (wasOpen, !isNew);

        Dig(101001, RewardType.BluePrint);
        Dig(101002, RewardType.BluePrint);

        Assert.Equal((true, isNew), (reef.isActivate, reef.isNewUnlock));
    });

    [Fact]
    public void A_save_while_a_dungeon_loads_keeps_each_record_under_its_own_id() => Isolated.Run(() =>
    {
        using var rig = new SaveRig(_folder);
        EnterFirstSceneMap(rig);
        // Leaves an earlier record with one broken cell, which would show up if it were mistaken
        // for the next dungeon's.
        Dig(101001, RewardType.Default);

        // The load is deliberately not awaited, so the return and its save arrive while it may
        // still be under way.
        var loading = Maps.LoadDungeonMapData(101002, 3, 3);
        Send(GameMessageConfig.ReturnToBigMap);

        // Tuple items are evaluated left to right, so the load has finished before the current
        // record is read.
        Assert.Equal((101002, 0), (Await(loading).id, Maps.GetCurrentDungeonInfo()!.Crushs.Count));
        Assert.Equal(101002, rig.ServerCopy<DungeonCompletionSchedule>("101002")!.id);
    });

    [Fact]
    public void The_entrance_stepped_into_last_is_current_whichever_load_ends_last() => Isolated.Run(() =>
    {
        using var rig = new SaveRig(_folder);
        EnterFirstSceneMap(rig);
        Dig(101001);

        // The last request is awaited first, so the two earlier loads may end after it without
        // becoming current. Both ask for the same dungeon and must share one record.
        var (first, second) = (Maps.LoadDungeonMapData(101002, 3, 3), Maps.LoadDungeonMapData(101002, 3, 3));
        Await(Maps.LoadDungeonMapData(101001, 3, 3));

        Assert.Same(Await(first), Await(second));
        Assert.Equal(101001, Maps.GetCurrentDungeonInfo()!.id);
    });

    [Fact]
    public void A_unit_drops_nothing_its_only_entry_or_one_of_several() => Isolated.Run(() =>
    {
        using var rig = new SaveRig(_folder, new PropUnitConfig { new() { Id = 104001 } });
        Assert.Equal((null, 1), Draw(106001));
        // An entry with id 0 drops nothing yet still passes on its number, here 2; a brick without
        // entries gives 1.
        Assert.Equal((null, 2), Draw(106002, new PropProbability(0, 1, 2)));
        Assert.Equal((104001, 3), Draw(106003, new PropProbability(104001, 1, 3)));
        // Forty draws at equal weights are ample for both outcomes to turn up, and sorting puts
        // null first.
        Assert.Equal(
            [(null, 1), (104001, 5)],
            Enumerable.Range(0, 40).Select(_ => Draw(106004, new(0, 1, 1), new(104001, 1, 5))).Distinct().Order());

        // Each kind of brick draws from a pool of its own.
        Assert.Equal(
            [(null, 2), (104001, 7)],
            Enumerable.Range(0, 40).Select(_ => Draw(106005, new(0, 1, 2), new(104001, 1, 7))).Distinct().Order());

        static (int? Prop, int Number) Draw(int brickId, params PropProbability[] drops)
        {
            var brick = new BrickData(new SceneObject("Brick"), new BrickConfigData { Id = brickId, Drop = drops });
            // The call comes first in the tuple, so number is already assigned when it is read.
            return (Maps.GetPropUnitConfigData(brick, out var number)?.Id, number);
        }
    });

    internal static WorldMapDegreeOfCompletions EnterFirstSceneMap(SaveRig rig)
    {
        Await(rig.Saves.GetAllPlayerPrefs());
        var world = Await(Maps.GetWorldMapDataPlayerPrefs());
        Maps.LoaderSceneMap(new BigMapConfigData { Id = 100001 });
        return world;
    }

    /// <summary>Enters a dungeon, breaks a cell for each find and leaves.</summary>
    internal static void Dig(int dungeonId, params RewardType[] finds)
    {
        var dungeon = Await(Maps.LoadDungeonMapData(dungeonId, 3, 3));
        dungeon.InitMap();
        // The count of broken cells picks the next cell in a 3 by 3 grid: 0 gives (0, 0), 2 gives
        // (0, 2) and 3 gives (1, 0). A tenth would fall outside, at (3, 0).
        foreach (var find in finds)
            Maps.BrickDamage(dungeon.Crushs.Count / 3, dungeon.Crushs.Count % 3, find);
        Send(GameMessageConfig.ReturnToBigMap);
    }
}
