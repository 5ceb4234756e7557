namespace Pickpaw.Engine;

/// <summary>Content by address. An asset is made the first time it is asked for and then stays in memory.</summary>
public static class AssetStore
{
    private static readonly OrderedDictionary<string, Entry> Entries = [];

    public static IEnumerable<string> Addresses => Entries.Keys;

    public static bool Contains(string address) => Entries.ContainsKey(address);

    public static void Add(string address, Func<object> make, params string[] labels) =>
        Entries.Add(address, new Entry(new Lazy<object>(make), labels));

    public static void AddTemplate(string address, Template template, params string[] labels) =>
        Add(address, () => template, labels);

    public static void AddScene(string address, SceneTemplate scene) => Add(address, () => scene);

    public static AssetHandle<T> Load<T>(string address) where T : class =>
        new AssetHandle<T>(address).Begin(() => LoadNow<T>(address));

    public static T LoadNow<T>(string address) where T : class
    {
        if (!Entries.TryGetValue(address, out var entry))
            throw new KeyNotFoundException($"There is no asset at \"{address}\".");
        return entry.Asset.Value as T ?? throw new InvalidCastException($"The asset at \"{address}\" is not a {typeof(T).Name}.");
    }

    /// <summary>Loads every asset of a type under a label, in the order they were added.</summary>
    public static AssetHandle<IReadOnlyList<T>> LoadAll<T>(string label)
    {
        var entries = Entries.Values.Where(entry => entry.Labels.Contains(label)).ToList();
        return new AssetHandle<IReadOnlyList<T>>(label) { TotalSize = entries.Count }
            .Begin(() => [.. entries.Select(entry => entry.Asset.Value).OfType<T>()]);
    }

    /// <summary>Makes everything under a label ready for use. All content ships with the game, so nothing is fetched.</summary>
    public static AssetHandle<IReadOnlyList<object>> Download(string label) => LoadAll<object>(label);

    public static AssetHandle<SceneObject> Instantiate(string address, Transform? parent = null) =>
        new AssetHandle<SceneObject>(address).Begin(() => InstantiateNow(address, parent));

    /// <summary>
    /// Instantiates a template inside the call. Under a parent that has gone meanwhile, the instance is gone too.
    /// </summary>
    public static SceneObject InstantiateNow(string address, Transform? parent = null)
    {
        var instance = SceneObject.Instantiate(LoadNow<Template>(address), parent);
        if (parent is { SceneObject.IsAlive: false })
            instance.DestroyNow();
        return instance;
    }

    private sealed record Entry(Lazy<object> Asset, string[] Labels);
}
