/*
 * Turns a path into a loaded screen and keeps it until it is unloaded. LoaderUIAsync starts Loader
 * for a new path and waits; Loader instantiates the asset, Adopt places and loads the screen, and
 * the waiters are then completed or failed. The running loads mark paths whose screen may already
 * be in the map but is not ready.
 */
namespace Pickpaw.Game;

// Loading and unloading screens.
public sealed partial class UIManager
{
    private readonly Dictionary<string, AGuiBase?> _guiMap = [];
    private readonly Dictionary<string, AssetHandle<SceneObject>> _runningLoads = [];
    private readonly Waiters<AGuiBase?> _loadWaiters = new();

    /// <summary>
    /// Reads the map alone, so it can return a screen whose Load is still running; a screen of
    /// another type makes the cast throw.
    /// </summary>
    public T? GetOpenedUI<T>(string path) where T : AGuiBase => (T?)_guiMap.GetValueOrDefault(path);

    public ValueTask<AGuiBase?> LoaderUIAsync(string path, bool isRepetitive = false)
    {
        // All callers share one load, so none of them is handed a screen that is still loading.
        if (!_runningLoads.ContainsKey(path))
        {
            // A stored null counts as loaded: an instance without a usable screen yields null
            // again until UnloadUI drops the entry.
            if (_guiMap.TryGetValue(path, out var screen))
                return new(screen);
            Loader(path, _runningLoads[path] = AssetStore.Instantiate(path)).Forget();
        }

        return _loadWaiters.Wait(path);
    }

    public AssetHandle? LoaderUI(string path, Action<SceneObject?>? obj = null, bool isRepetitive = false)
    {
        if (_guiMap.ContainsKey(path))
            return null;

        LoaderUIAsync(path).Forget();
        var handle = _runningLoads[path];
        handle.WhenDone(done => obj?.Invoke(done.Result));
        return handle;
    }

    /// <summary>Loads the addresses one after another.</summary>
    public async ValueTask LoaderAllUIAsync(string[] paths)
    {
        foreach (var path in paths)
            await LoaderUIAsync(path);
    }

    public void UnloadUI(string path)
    {
        if (!_guiMap.Remove(path, out var screen) || screen is null)
            return;

        screen.Unload();
        screen.SceneObject.Destroy();
    }

    private async ValueTask Loader(string path, AssetHandle<SceneObject> handle)
    {
        try
        {
            if ((await handle.LoadAssetAsync()).Result is { } instance)
                await Adopt(path, instance);
        }
        catch (Exception error)
        {
            // What is half loaded goes, so that the next request starts afresh.
            _guiMap.Remove(path);
            _runningLoads.Remove(path);
            handle.Result?.Destroy();
            _loadWaiters.Fail(path, error);
            return;
        }

        // Removed before the waiters are told, because their continuations may run at once and ask
        // for this path again.
        _runningLoads.Remove(path);
        _loadWaiters.Complete(path, _guiMap.GetValueOrDefault(path));
    }

    private async ValueTask Adopt(string path, SceneObject instance)
    {
        var screen = _guiMap[path] = instance.Transform is RectTransform ? instance.Get<AGuiBase>() : null;
        if (screen is null)
        {
            Log.DevError($"UILoader 失敗 , {path}");
            return;
        }

        // A type without a layer keeps its canvas and parent.
        if (_layers.TryGetValue(screen.UIType, out var layer))
        {
            screen.Canvas = layer.Canvas;
            UIHelper.SetUIParent(screen.CanvasRectTransform, (RectTransform)screen.Transform);
        }

        await screen.Load(path);
        _uiEventHandler.LoaderUI(screen);
    }
}
