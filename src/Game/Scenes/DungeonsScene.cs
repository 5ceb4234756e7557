/*
 * Runs a dungeon's part of the load procedure in ASceneBase. OnSceneOpenBeforeAsync keeps the
 * dungeon's row in _configData, because the later steps receive no data, and starts loading the
 * battle and bag screens. Once these and the scene are done, OnAllLoaderOver opens the battle
 * screen, adds the floor, has the map factory build the map and then starts the music. The first
 * dungeon also gives a lesson, once.
 */
namespace Pickpaw.Game;

/// <summary>The scene of every dungeon. It is loaded with the dungeon's row, once the map factory has the document.</summary>
public sealed class DungeonsScene : ASceneBase
{
    public const string Address = "Scene/Dungeon";

    /// <summary>Appended to the address of a dungeon's document, it gives that of its floor.</summary>
    public const string FloorSuffix = "Floor";

    private GameGlobalMapConfigData _configData = null!;
    private IMapFactory _mapFactory = null!;
    private IMessageManager _messageManager = null!;

    public override string LoaderUiPath => UINameConfig.StartLoading;

    public override void OnSceneUnload(Scene scene)
    {
        // The base call comes first, so isLoader is already false when the message goes out.
        base.OnSceneUnload(scene);
        _messageManager.SendMessage(GameMessageConfig.ReturnToBigMap, this);
    }

    protected override void SetUp()
    {
        _mapFactory = App.Container.GetService<IMapFactory>();
        _messageManager = App.Container.GetService<IMessageManager>();
    }

    protected override ValueTask<string> OnSceneOpenBeforeAsync(object? data)
    {
        _configData = (GameGlobalMapConfigData)data!;
        var battleScreen = _uiManager.LoaderUI(UINameConfig.BattleUI);
        // Adding the handles makes the loading screen stay until both screens have loaded too.
        AddLoadHandle(_uiManager.LoaderUI(UINameConfig.BagUi));
        AddLoadHandle(battleScreen);
        return new ValueTask<string>(Address);
    }

    protected override void OnSceneLoadOver(Scene sceneInstance)
    {
    }

    protected override async void OnAllLoaderOver()
    {
        _uiManager.OpenUI(UINameConfig.BattleUI).Forget();
        var floor = await AssetStore.Instantiate(_configData.CaveConfigId + FloorSuffix).LoadAssetAsync();
        // Without a floor there is no map, music or lesson.
        if (!floor.Succeeded)
            return;

        await _mapFactory.CreateMap();
        _messageManager.SendMessage(GameMessageConfig.PlayerBgm, this, _configData.AudioName);
        if (_configData.Id == RowId.FirstDungeon && GlobalData.GuidelineTask.isFisrtTimeEnterDungeons)
            GiveFirstLesson();
    }

    private void GiveFirstLesson()
    {
        // Cleared before the lesson starts, so a lesson left halfway is not given again.
        GlobalData.GuidelineTask.isFisrtTimeEnterDungeons = false;
        App.Container.GetService<IGuidelineUIManager>().Teach(new Lesson
        {
            Intro = "L9_Q1",
            Hint = "L9_Q2",
            Steps = [GuidelineConfigData.Click(UINameConfig.BattleUI, "location-button")],
            OnStep = (_, _) => _uiManager.CloseUI(UINameConfig.DialogBox),
        });
    }
}
