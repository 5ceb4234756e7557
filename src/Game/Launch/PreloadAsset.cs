using Task = System.Threading.Tasks.Task;

namespace Pickpaw.Game;

/// <summary>
/// Loads what the game needs behind a progress screen, then leads to the login: by way of the comic, the first time.
/// </summary>
public sealed class PreloadAsset : IPreloadAsset
{
    public const string Label = "Preload";

    /// <summary>The preference whose presence says that the comic has been seen to its end.</summary>
    public const string OldPlayer = "OldPlayer";

    private IConfigManager _configManager = null!;
    private ILoaderHelper _loaderHelper = null!;
    private IUIManager _uiManager = null!;

    public async Task CheckForAssetsUpdate()
    {
        _loaderHelper = App.Container.GetService<ILoaderHelper>();
        _uiManager = App.Container.GetService<IUIManager>();
        var onProgress = await _uiManager.OpenLoadingUI(UINameConfig.DownloadAssetLoading);
        Log.Debug("打开LoginUI");

        var download = AssetStore.Download(Label);
        _configManager = App.Container.GetService<IConfigManager>();
        _configManager.LoaderConfig(TableFiles.Label, out var tables);
        var login = _uiManager.LoaderUI(UINameConfig.LoginUI, null, false);

        _loaderHelper.AddAsyncOperationHandle(login);
        _loaderHelper.AddAsyncOperationHandle(download);
        _loaderHelper.AddAsyncOperationHandle(tables);
        _loaderHelper.Loader(onProgress, OnLoaded, LoaderType.Loader);
    }

    private void OnLoaded(Action finish)
    {
        // These are built now because they need the data tables.
        App.Container.GetService<IGuidelineUIManager>();
        App.Container.GetService<ISpriteAtlasManager>();
        App.Container.GetService<ILanguageLocalizationManager>();

        if (Preferences.HasKey(OldPlayer))
        {
            OpenLogin();
            finish();
            return;
        }

        finish();
        CartoonControl.Instance.Play();
        CartoonControl.Instance.OnOver += () =>
        {
            Preferences.SetString(OldPlayer, "");
            OpenLogin();
        };
    }

    private void OpenLogin()
    {
        _uiManager.OpenUI(UINameConfig.LoginUI, false).Forget();
        Log.Debug("准备加载大地图");
        App.Container.GetService<IGameSceneManager>().LoaderGameScene<WorldScene>();
    }
}
