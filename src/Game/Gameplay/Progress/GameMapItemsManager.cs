/*
 * Keeps the progress of the world map and of the dungeons visited, and saves it on the return to
 * the big map. The world record has to be loaded first, then LoaderSceneMap picks an entry in it
 * and LoadDungeonMapData makes a dungeon current. Broken cells and hit points are booked on that
 * current dungeon during play. SaveData then turns the finds into stars, completes the dungeon if
 * it is due, and writes both records.
 */
namespace Pickpaw.Game;

/// <inheritdoc/>
public sealed class GameMapItemsManager : IGameMapItemsManager
{
    private const int MostStars = 3;

    private readonly IConfigManager _configManager;
    private readonly IPlayerPrefsControl _playerPrefsControl;
    private readonly Dictionary<int, DungeonCompletionSchedule> _dicMapCompleteness = [];
    private readonly GameRandomManger _gameRandomManger = new();
    private BigMapConfigData _currentBigMapConfig = null!;
    private WorldMapDegreeOfCompletions? _worldMapDegreeOfCompletions;
    private SceneMapDegreeOfCompletionData? _currentSceneMapDegreeOfCompletionData;
    private DungeonCompletionSchedule? _currentDungeonCompletionSchedule;
    private int _dungeonMapId;
    /// <summary>
    /// The dungeon asked for last, set before its load is awaited; _dungeonMapId follows only once
    /// the record is there.
    /// </summary>
    private int _wantedDungeonId;

    public GameMapItemsManager(IConfigManager configManager, IWebNetManager webNetManager, IPlayerPrefsControl playerPrefsControl)
    {
        _configManager = configManager;
        _playerPrefsControl = playerPrefsControl;
        _playerPrefsControl.GameReset += StartOver;
        App.Container.GetService<IMessageManager>().AddListener(GameMessageConfig.ReturnToBigMap, SaveData);
    }

    /// <summary>
    /// For bookings that make no sense without a dungeon; they throw instead of being lost.
    /// </summary>
    private DungeonCompletionSchedule Dungeon =>
        _currentDungeonCompletionSchedule ?? throw new InvalidOperationException("No dungeon is current.");

    public async ValueTask<WorldMapDegreeOfCompletions> GetWorldMapDataPlayerPrefs()
    {
        if (_worldMapDegreeOfCompletions != null)
            return _worldMapDegreeOfCompletions;

        var loaded = await _playerPrefsControl.GetWorldMapDataPlayerPrefs();
        // Two callers may both wait for the load. The first to finish sets the record and the
        // other gets that same object, so no progress is booked on a second copy.
        return _worldMapDegreeOfCompletions ??= loaded;
    }

    public void LoaderSceneMap(BigMapConfigData bigMapConfigData)
    {
        _currentBigMapConfig = bigMapConfigData;
        // The lookup also fails while the world record is not loaded, so
        // GetWorldMapDataPlayerPrefs has to be completed first.
        _currentSceneMapDegreeOfCompletionData =
            SceneMap(bigMapConfigData.Id) ?? throw new KeyNotFoundException("没有找到对应的SceneMap ID");
    }

    public async ValueTask<DungeonCompletionSchedule> LoadDungeonMapData(int sceneMapId, int xLength, int yLength)
    {
        _wantedDungeonId = sceneMapId;
        if (!_dicMapCompleteness.ContainsKey(sceneMapId))
        {
            var loaded = await _playerPrefsControl.GetDungeonMapDataPlayerPrefs(sceneMapId, xLength, yLength);
            // If two loads of one dungeon overlap, the first record stays and the second is
            // dropped, so both callers share one.
            _dicMapCompleteness.TryAdd(sceneMapId, loaded);
        }

        // The id and the record change together, and a slow load does not displace an entrance that was stepped into since.
        var record = _dicMapCompleteness[sceneMapId];
        if (_wantedDungeonId == sceneMapId)
            (_dungeonMapId, _currentDungeonCompletionSchedule) = (sceneMapId, record);
        return record;
    }

    public void BrickDamage(int x, int y, RewardType unitData)
    {
        if (unitData == RewardType.BluePrint && _currentSceneMapDegreeOfCompletionData is { } sceneMap)
            sceneMap.BlueMapNumber++;
        Dungeon.SetBroken(x, y, unitData);
    }

    public void UnitHPChange(int x, int y, int hp) => Dungeon.UnitHpChange(x, y, hp);

    /// <summary>
    /// No drop list leaves Id at 0, which means no prop. A single entry is taken without a draw,
    /// and only a longer list goes to the random draw, under the unit's id.
    /// </summary>
    public PropUnitConfigData? GetPropUnitConfigData(UnitData unitData, out int number)
    {
        var drop = unitData.Drops switch
        {
            null or [] => new PropProbability { number = 1 },
            [var only] => only,
            var several => _gameRandomManger.TryInitGameUnit($"{unitData.id}", several).Next(),
        };
        number = drop.number;
        return drop.Id == 0 ? null : _configManager.GetConfigData<PropUnitConfigData>(drop.Id);
    }

    /// <summary>
    /// The current record is left alone and stays current until another load replaces it.
    /// </summary>
    public void TestReset(int id) => _dicMapCompleteness.Remove(id);

    public SceneMapDegreeOfCompletionData? GetCurrentMapInfo() => _currentSceneMapDegreeOfCompletionData;

    public DungeonCompletionSchedule? GetCurrentDungeonInfo() => _currentDungeonCompletionSchedule;

    private static void CountStars(SceneMapDegreeOfCompletionData sceneMap, DungeonCompletionSchedule dungeon)
    {
        sceneMap.PreciousNumber += dungeon.NewGetPrecious;
        // Emptied once added, so a second save in the same dungeon does not count the finds again.
        dungeon.NewGetPrecious = 0;

        // Whole stars, rounded down and capped at three: 4 finds of 10 give 12 / 10 = 1 star. The
        // Max avoids a division by zero on a map without finds.
        var stars = Math.Min(MostStars * sceneMap.PreciousNumber / Math.Max(sceneMap.PreciousSumNumber, 1), MostStars);
        // Must come before StarNumber is overwritten, as it holds only the stars gained since the
        // last count.
        sceneMap.NewStarNumber = stars - sceneMap.StarNumber;
        sceneMap.StarNumber = stars;
    }

    private SceneMapDegreeOfCompletionData? SceneMap(int id) =>
        _worldMapDegreeOfCompletions?._sceneMapDegreeOfCompletionMap.GetValueOrDefault(id);

    private void SaveData(MessageInfo message)
    {
        if (_currentSceneMapDegreeOfCompletionData is not { } sceneMap || _currentDungeonCompletionSchedule is not { } dungeon)
            return;

        CountStars(sceneMap, dungeon);
        // IsComplete keeps a dungeon from being counted twice in completionNumber.
        if (!dungeon.IsComplete && dungeon.BluePrintNumber == 0)
            Complete(sceneMap, dungeon);

        _playerPrefsControl.DungeonMapDataPlayerPrefs(_dungeonMapId, dungeon).Forget();
        // The world record cannot be null here, because the current scene map was taken out of it.
        _playerPrefsControl.WorldMapDataPlayerPrefs(_worldMapDegreeOfCompletions!).Forget();
    }

    private void Complete(SceneMapDegreeOfCompletionData sceneMap, DungeonCompletionSchedule dungeon)
    {
        dungeon.IsComplete = true;
        sceneMap.completionNumber++;
        // The next map, the one whose id is higher by one, opens when the last dungeon of this one
        // is completed; after the final map there is none.
        if (sceneMap.completionNumber != sceneMap.dungeonsNumber || SceneMap(_currentBigMapConfig.Id + 1) is not { } next)
            return;

        // Read before isActivate is set, so a map that was already open is not announced as new.
        next.isNewUnlock = !next.isActivate;
        next.isActivate = true;
    }

    // The world map holds the record and its entries, so they are reset where they are.
    private void StartOver()
    {
        _dicMapCompleteness.Clear();
        // With no current dungeon SaveData returns early, so the old progress is not written back
        // after the reset.
        _currentDungeonCompletionSchedule = null;
        if (_worldMapDegreeOfCompletions is not { } world)
            return;

        foreach (var sceneMap in world._sceneMapDegreeOfCompletionMap.Values)
            sceneMap.Reset();
        _playerPrefsControl.WorldMapDataPlayerPrefs(world).Forget();
    }
}
