/*
 * Loads an island and puts the player on it. OnSceneOpenBeforeAsync turns the id into the island's
 * row, hands that to the map items manager and records the id in PlayerSceneData. After the load,
 * OnAllLoaderOver creates the player, ties the camera to it, starts the music and opens the
 * island's screens. On the first island a new player then gets two lines of dialogue, held back by
 * Unveiled until the loading screen has gone.
 */
using System.Collections;

namespace Pickpaw.Game;

/// <summary>
/// The scene of an island, on which the player walks between the caves. It is loaded with the id of the island's row.
/// </summary>
public sealed class GameScene : ASceneBase
{
    public const string PlayerAddress = "Player/Dog";

    /// <summary>The name of the object that carries an island's <see cref="FollowCamera"/>.</summary>
    public const string CameraName = "FollowCamera";

    private IConfigManager _configManager = null!;
    private IGameMapItemsManager _gameMapItemsManager = null!;
    private IMessageManager _messageManager = null!;
    private BigMapConfigData _bigMapConfigData = null!;

    public override string LoaderUiPath => UINameConfig.StartLoading;

    public override void OnSceneUnload(Scene scene)
    {
        base.OnSceneUnload(scene);
        _messageManager.SendMessage(GameMessageConfig.ReturnToWorldMap, this);
    }

    protected override void SetUp()
    {
        _configManager = App.Container.GetService<IConfigManager>();
        _gameMapItemsManager = App.Container.GetService<IGameMapItemsManager>();
        _messageManager = App.Container.GetService<IMessageManager>();
    }

    protected override ValueTask<string> OnSceneOpenBeforeAsync(object? data)
    {
        // The data must be a boxed int: null or another type throws here, before the scene is
        // requested.
        var id = (int)data!;
        _bigMapConfigData = _configManager.RequireRow<BigMapConfigData>(id);
        _gameMapItemsManager.LoaderSceneMap(_bigMapConfigData);
        // OnAllLoaderOver reads this id again to tell whether this is the first island.
        PlayerSceneData.currentSceneID = id;
        return new ValueTask<string>(_bigMapConfigData.ScenePath);
    }

    protected override void OnSceneLoadOver(Scene sceneInstance)
    {
    }

    protected override async void OnAllLoaderOver()
    {
        var load = await AssetStore.Instantiate(PlayerAddress).LoadAssetAsync();
        // Without a player the failure is reported and the rest is left out, since the camera
        // would have nothing to follow.
        if (load.Result is not { } player)
        {
            load.ReportFailure();
            return;
        }

        // The island's scene must contain an object of this name that carries a FollowCamera.
        var camera = Scenes.Find(CameraName)!.Require<FollowCamera>();
        camera.Follow = camera.LookAt = player.Transform;
        _messageManager.SendMessage(GameMessageConfig.PlayerBgm, this, _bigMapConfigData.AudioName);
        _uiManager.OpenUI(UINameConfig.SceneUI).Forget();
        _uiManager.OpenUI(UINameConfig.GameController).Forget();
        _uiManager.OpenUI(UINameConfig.PlayerStateUI).Forget();
        if (!GlobalData.GuidelineTask.isFirstTimeEnter || PlayerSceneData.currentSceneID != RowId.FirstSceneMap)
            return;

        await Unveiled();
        await _uiManager.Say("L2_Q1", DialogBox.ShowPos.Down);
        await _uiManager.Say("L2_Q2", DialogBox.ShowPos.Down);
        // Cleared only after both lines, so an introduction that was cut short is given again on
        // the next visit.
        GlobalData.GuidelineTask.isFirstTimeEnter = false;
    }

    // The dialogue box lies above the loading screen, which lingers for a second after the load.
    private ValueTask Unveiled()
    {
        var unveiled = new TaskCompletionSource();
        AppBase.Coroutine.StartRoutine(Poll());
        return unveiled.Task;

        IEnumerator Poll()
        {
            // Checked again on each pass of the routine. A loading screen that is inactive or not
            // open at all fails the pattern, which ends the wait.
            while (_uiManager.GetOpenedUI<LoadingUI>(LoaderUiPath) is { IsActivate: true })
                yield return null;
            unveiled.SetResult();
        }
    }
}
