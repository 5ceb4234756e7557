/*
 * Loads the assets under a label and answers lookups from two maps that Register fills when the
 * load is done. One map finds an asset by its own class, the other finds a table's rows by the
 * class of the row. Both ways of loading go through StartLoad, which refuses once a load has
 * succeeded.
 */
using System.Collections;

namespace Pickpaw.Game;

/// <inheritdoc/>
public sealed class ConfigManager : IConfigManager
{
    private readonly Dictionary<Type, IList> configDataMap = [];
    private readonly Dictionary<Type, object> configMap = [];
    private bool isLoader;

    public ValueTask LoaderConfig(string label) => LoaderConfigAsync(label);

    public ValueTask LoaderConfigAsync(string label)
    {
        // A refused load gives a task that is already complete, not an error.
        if (StartLoad(label) is not { } load)
            return default;

        var loaded = new TaskCompletionSource();
        load.WhenDone(_ =>
        {
            if (load.Error is { } error)
                loaded.TrySetException(error);
            else
                loaded.SetResult();
        });
        return loaded.Task;
    }

    public void LoaderConfig(string label, out AssetHandle? asyncOperationHandle) => asyncOperationHandle = StartLoad(label);

    public T? GetConfigData<T>(int id) where T : class
    {
        if (!configDataMap.TryGetValue(typeof(T), out var rows))
            return null;

        // Only the last three digits count: 105020 gives position 20 and index 19. An id that ends
        // in 000 gives -1 and is reported below.
        var index = RowId.Position(id) - 1;
        if (index >= 0 && index < rows.Count)
            return (T?)rows[index];

        Log.DevError($"ConfigData ID Error , DataLength = {rows.Count} , index = {index} , CurrentID = {id} ");
        return null;
    }

    public T? GetConfig<T>() where T : class => (T?)configMap.GetValueOrDefault(typeof(T));

    private AssetHandle<IReadOnlyList<object>>? StartLoad(string label)
    {
        if (isLoader)
        {
            Log.DevError("Do not reload the configuration!");
            return null;
        }

        var load = AssetStore.LoadAll<object>(label);
        load.WhenDone(Register);
        return load;
    }

    private void Register(AssetHandle<IReadOnlyList<object>> load)
    {
        if (load.Result is not { } assets)
            return;

        foreach (var asset in assets)
        {
            // The key is the asset's runtime class, so asking for a base class finds nothing. A
            // later asset of the same class replaces the earlier one.
            configMap[asset.GetType()] = asset;
            if (asset is ATable table)
                configDataMap[table.RowType] = table.Rows;
        }

        // Set only after the maps are filled, so a load without a result leaves the way open for
        // another.
        isLoader = true;
    }
}
