namespace Pickpaw.Game;

/// <summary>A kind of scene and the procedure that loads it. The object outlives its scenes and keeps its fields.</summary>
public abstract class ASceneBase
{
    private readonly List<AssetHandle?> _asyncOperationHandles = [];
    private ILoaderHelper? _loaderHelper;
    private AssetHandle<Scene>? _sceneHandle;
    private bool _isStarting;

    /// <summary>The address of the kind's loading screen; empty for none.</summary>
    public virtual string LoaderUiPath => "";

    public virtual LoadSceneMode LoadSceneMode => LoadSceneMode.Single;

    public virtual string CurrentScenePath { get; set; } = "";

    /// <summary>The scene has been requested, and has not been unloaded since.</summary>
    public bool isLoader { get; private set; }

    public bool IsLoaderCompletion { get; private set; }

    /// <summary>The scene of the last finished load.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>Runs at the very end of every load. Once set it stays set.</summary>
    public Action? OnCompletion { get; set; }

    protected IUIManager _uiManager { get; private set; } = null!;

    /// <summary>Starts a load, unless one is under way or the scene is loaded.</summary>
    public async void LoaderScene(object? data, Action? onCompletion)
    {
        // The loading screen takes half a second to fade in, which is time enough for a second tap.
        if (isLoader || _isStarting)
            return;

        _isStarting = true;
        try
        {
            await Load(data, onCompletion);
        }
        finally
        {
            _isStarting = false;
            _asyncOperationHandles.Clear();
        }
    }

    public void UnloadScene()
    {
        if (Scene is not null)
            Scenes.Unload(Scene);
        isLoader = false;
    }

    public virtual void Open()
    {
    }

    public virtual void OnSceneUnload(Scene scene) => isLoader &= scene.Name != Scene?.Name;

    public virtual void OnSceneLoad(Scene scene, LoadSceneMode mode)
    {
    }

    /// <summary>Returns whether this kind's scene is the one that was left.</summary>
    public virtual bool OnActiveSceneChanged(Scene current, Scene next)
    {
        var wasLeft = current.Path == Scene?.Path;
        isLoader &= !wasLeft;
        return wasLeft;
    }

    /// <summary>Runs once, after construction, because it calls the kind's overrides.</summary>
    internal void Prepare()
    {
        _uiManager = App.Container.GetService<IUIManager>();
        if (LoaderUiPath != "")
            _loaderHelper = App.Container.GetService<ILoaderHelper>();
        SetUp();
    }

    /// <summary>Takes the kind's services.</summary>
    protected abstract void SetUp();

    /// <summary>The kind's steps before its scene is requested. Gives the scene's address.</summary>
    protected abstract ValueTask<string> OnSceneOpenBeforeAsync(object? data);

    protected abstract void OnSceneLoadOver(Scene sceneInstance);

    /// <summary>The scene and every added load have finished. Only for kinds with a loading screen.</summary>
    protected virtual void OnAllLoaderOver()
    {
    }

    /// <summary>Makes the loading screen wait for another load too.</summary>
    protected void AddLoadHandle(AssetHandle? handle) => _asyncOperationHandles.Add(handle);

    private async ValueTask Load(object? data, Action? onCompletion)
    {
        GameConsole.Info("LoaderScene Start");
        IsLoaderCompletion = false;
        CurrentScenePath = await OnSceneOpenBeforeAsync(data);
        GameConsole.Info("LoaderScene 1");
        GameConsole.Info("LoaderScene 2");

        var onProgress = _loaderHelper is null ? null : await _uiManager.OpenLoadingUI(LoaderUiPath);
        GameConsole.Info("LoaderScene 3");

        _sceneHandle = Scenes.Load(CurrentScenePath);
        GameConsole.Info("LoaderScene 4");
        _sceneHandle.WhenDone(loaded => OnSceneRequestOver(loaded, onCompletion));
        GameConsole.Info("LoaderScene 5");

        if (_loaderHelper is not null)
        {
            foreach (var handle in _asyncOperationHandles.Prepend(_sceneHandle))
                _loaderHelper.AddAsyncOperationHandle(handle);
            _loaderHelper.Loader(onProgress, OnAllLoaderCompletion, LoaderType.Loader);
        }

        GameConsole.Info("LoaderScene 6");
        isLoader = true;
    }

    private void OnSceneRequestOver(AssetHandle<Scene> handle, Action? onCompletion)
    {
        GameConsole.Info("LoaderScene Over");
        if (handle.Result is not { } scene)
        {
            handle.ReportFailure();
            return;
        }

        Scene = scene;
        OnSceneLoadOver(scene);
        IsLoaderCompletion = true;
        if (_loaderHelper is null)
            OnCompletion?.Invoke();
        onCompletion?.Invoke();
    }

    private void OnAllLoaderCompletion(Action? onOver)
    {
        IsLoaderCompletion = true;
        OnAllLoaderOver();
        OnCompletion?.Invoke();
        onOver?.Invoke();
    }
}
