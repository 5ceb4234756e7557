using System.Text;

namespace Pickpaw.Game;

// The records of the dungeons and of the world, and the resets.
public sealed partial class PlayerPrefsControl
{
    private static readonly string[] PlayerKeys =
    [
        PlayerPrefsKay.PlayerUpperLimit, PlayerPrefsKay.PlayerState, PlayerPrefsKay.PlayerBag,
        PlayerPrefsKay.AddedItemTips, PlayerPrefsKay.GuidelineTask, LastTime,
    ];

    public event Action? GameReset;

    private HashSet<string> MapKeys =>
        _allPlayerPrefsKey?._allData ?? throw new InvalidOperationException("The set of save keys has not been loaded.");

    public async ValueTask<DungeonCompletionSchedule> GetDungeonMapDataPlayerPrefs(int id, int xLength, int yLength)
    {
        MapKeys.Add($"{id}");
        var row = _configManager.RequireRow<GameGlobalMapConfigData>(id);
        if (await GetDataAndComparedLocal<DungeonCompletionSchedule>($"{id}") is { } stored)
        {
            stored.FitTo(xLength, yLength);
            return stored;
        }

        var fresh = new DungeonCompletionSchedule(row, xLength, yLength);
        DungeonMapDataPlayerPrefs(id, fresh).Forget();
        return fresh;
    }

    public async ValueTask DungeonMapDataPlayerPrefs(int id, DungeonCompletionSchedule dungeonCompletion) =>
        await SetData($"{id}", dungeonCompletion);

    public async ValueTask<WorldMapDegreeOfCompletions> GetWorldMapDataPlayerPrefs()
    {
        if (await GetDataAndComparedLocal<WorldMapDegreeOfCompletions>(PlayerPrefsKay.WorldMapData) is { } stored)
            return stored;

        var fresh = WorldMapDegreeOfCompletions.Fresh(_configManager.RequireTable<BigMapConfig>());
        WorldMapDataPlayerPrefs(fresh).Forget();
        return fresh;
    }

    public async ValueTask WorldMapDataPlayerPrefs(WorldMapDegreeOfCompletions worldMapDegreeOfCompletions)
    {
        MapKeys.Add(PlayerPrefsKay.WorldMapData);
        await SetData(PlayerPrefsKay.WorldMapData, worldMapDegreeOfCompletions);
    }

    public async ValueTask GameEnding()
    {
        // The offer to start over comes up while the login is still loading the set.
        if (_allPlayerPrefsKey == null)
            await LoadKeySet();

        // The set is saved less often than the records that it lists, so a run that was killed may have left some out.
        MapKeys.Add(PlayerPrefsKay.WorldMapData);
        MapKeys.UnionWith(_configManager.RequireTable<GameGlobalMapConfig>().Select(dungeon => $"{dungeon.Id}"));
        await ClearAllMapData();
        GameReset?.Invoke();
    }

    public async ValueTask ClearAllMapData()
    {
        // A server copy that outlived its local one would win the next load and bring the old progress back.
        if (FailureOf(await RemoveOnServer(MapKeys)) is { } failure)
            throw new IOException($"The server did not remove the map records: {failure}");
        RemoveLocally(MapKeys);
    }

    // Asynchronous so that a failure lands in the task, as with the other resets.
    public async ValueTask ClearAllLocalMapData()
    {
        Log.Debug("清除所有存档");
        RemoveLocally([.. MapKeys, .. PlayerKeys, PlayerPrefsKay.GetAllPlayerPref]);
    }

    public async ValueTask ClearAllPlayerData()
    {
        await RemoveOnServer(PlayerKeys);
        RemoveLocally(PlayerKeys);
    }

    private static void RemoveLocally(IEnumerable<string> keys)
    {
        foreach (var key in keys)
            Preferences.DeleteKey(LocalKey(key));

        // With no local copy there is nothing left to send.
        RemoveUnstored(PlayerPrefsKay.PlayerId, keys);
    }

    private async ValueTask<HttpRequest> RemoveOnServer(IEnumerable<string> keys)
    {
        // An upload sent again after the removal would bring the record back, and so would the login's check of a listed one.
        string[] removed = [.. keys];
        _resets++;
        foreach (var key in removed)
            _removals[key] = _resets;
        var withdrawn = removed.Where(_uploads.ContainsKey).Select(key => (Key: key, Upload: _uploads[key])).ToList();
        var wereListed = removed.Where(IsListed).ToList();
        foreach (var key in removed)
            _uploads.Remove(key);
        RemoveUnstored(PlayerPrefsKay.PlayerId, removed);

        var reply = await _webNetManager.Http_Post_RequestAsync(
            WebURL.RemoveKeys, Encoding.UTF8.GetBytes(RecordForms.ToJson(removed)));
        if (FailureOf(reply) != null)
        {
            // Nothing was removed, so the copies that were on their way still are, unless a newer one has taken their place.
            foreach (var (key, upload) in withdrawn.Where(entry => !_uploads.ContainsKey(entry.Key)))
                Pend(key, upload);
            wereListed.ForEach(key => AddUnstored(PlayerPrefsKay.PlayerId, key));
        }

        return reply;
    }
}
