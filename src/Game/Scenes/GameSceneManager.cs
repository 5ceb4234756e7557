/*
 * Creates one object for each kind of scene and tracks which of them have a loaded scene.
 * _sceneBases keeps the objects by type for reuse, while _currentScenes holds an object from the
 * end of its scene's load until that scene is unloaded or stops being the active one. The
 * constructor subscribes to the engine's events, and the handlers pass them only to the objects in
 * _currentScenes.
 */
namespace Pickpaw.Game;

/// <summary>Keeps the scene objects, and passes the engine's scene events on to those whose scene is loaded.</summary>
public sealed class GameSceneManager : IGameSceneManager
{
    private readonly List<ASceneBase> _currentScenes = [];
    private readonly Dictionary<Type, ASceneBase> _sceneBases = [];

    public GameSceneManager()
    {
        Scenes.Loaded += OnSceneLoaded;
        Scenes.Unloaded += OnSceneUnloaded;
        Scenes.ActiveChanged += OnActiveSceneChanged;
    }

    public T LoaderGameScene<T>(object? data = null) where T : ASceneBase, new()
    {
        if (Find<T>() is not { } scene)
        {
            scene = new T();
            // Prepare runs before the object is stored, so if it throws, the next call starts with
            // a new object.
            scene.Prepare();
            _sceneBases[typeof(T)] = scene;
        }

        // A load that is turned away or fails does not run this callback, so it adds no entry.
        scene.LoaderScene(data, () => _currentScenes.Add(scene));
        return scene;
    }

    public T LoaderGameSceneAndOpen<T>(object? data = null) where T : ASceneBase, new()
    {
        var scene = LoaderGameScene<T>(data);
        scene.OnCompletion = scene.Open;
        return scene;
    }

    public T? OpenScene<T>() where T : ASceneBase
    {
        var scene = Find<T>();
        if (scene is not null)
            OpenScene(scene);
        return scene;
    }

    public void OpenScene(ASceneBase scene)
    {
        // A scene whose OnCompletion is set is left to that action, which runs when its load ends.
        if (scene.OnCompletion is not null)
            return;

        if (scene.IsLoaderCompletion)
            scene.Open();
        else
            scene.OnCompletion = scene.Open;
    }

    public void UnloadScene<T>() where T : ASceneBase => Find<T>()?.UnloadScene();

    private T? Find<T>() where T : ASceneBase => (T?)_sceneBases.GetValueOrDefault(typeof(T));

    private void OnSceneLoaded(Scene scene) =>
        _currentScenes.ForEach(current => current.OnSceneLoad(scene, LoadSceneMode.Single));

    private void OnSceneUnloaded(Scene scene)
    {
        // Counting down lets RemoveAt shift only entries that were already visited.
        for (var i = _currentScenes.Count - 1; i >= 0; i--)
        {
            var current = _currentScenes[i];
            if (current.Scene?.Path != scene.Path)
                continue;

            _currentScenes.RemoveAt(i);
            current.OnSceneUnload(scene);
        }
    }

    private void OnActiveSceneChanged(Scene current, Scene next)
    {
        for (var i = _currentScenes.Count - 1; i >= 0; i--)
        {
            if (_currentScenes[i].OnActiveSceneChanged(current, next))
                _currentScenes.RemoveAt(i);
        }
    }
}
