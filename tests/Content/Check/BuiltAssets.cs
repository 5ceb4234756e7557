namespace Pickpaw.Tests;

/// <summary>
/// Every template and scene of the asset store, built outside the world, where nothing runs. One that cannot be built is noted
/// as a fault and left out.
/// </summary>
internal sealed class BuiltAssets
{
    private readonly ContentFiles _content;
    private readonly Dictionary<string, SceneObject[]> _roots = [];

    public BuiltAssets(ContentFiles content)
    {
        _content = content;
        LoadTables();
        foreach (var address in AssetStore.Addresses)
        {
            try
            {
                _roots[address] = AssetStore.LoadNow<object>(address) switch
                {
                    Template template => [template()],
                    SceneTemplate scene => [.. scene()],
                    _ => [],
                };
            }
            catch (Exception error)
            {
                content.File(address).Fault($"it cannot be built: {error.Message}");
            }
        }
    }

    public IEnumerable<(Place At, T Part)> All<T>() where T : Component => _roots.Keys.SelectMany(In<T>);

    public IEnumerable<(Place At, T Part)> In<T>(string address) where T : Component =>
        from root in _roots.GetValueOrDefault(address, [])
        from part in root.GetAllInChildren<T>(includeInactive: true)
        select (_content.File(address).Within(part.SceneObject.Name), part);

    // A cave's floor looks up its bricks to learn which island it is on.
    private static void LoadTables()
    {
        var tables = new ConfigManager();
        App.Container.AddSingleton<IConfigManager>(tables);
        tables.LoaderConfig(TableFiles.Label, out _);
        GameLoop.Frame(WindowlessHost.FrameSeconds);
    }
}
