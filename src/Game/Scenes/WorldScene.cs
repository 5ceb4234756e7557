namespace Pickpaw.Game;

/// <summary>The scene of the world map. At the launch it is loaded behind the login screen, and opened by the login.</summary>
public sealed class WorldScene : ASceneBase
{
    public const string Address = "Scene/WorldScene";

    /// <summary>The name of the root object that carries the <see cref="WorldMap"/>.</summary>
    public const string Levels = "Levels";

    private static readonly string[] OpeningLines = ["L1_Q1", "L1_Q2", "L1_Q3"];

    private IConfigManager _configManager = null!;
    private IMessageManager _messageManager = null!;
    private IGameMapItemsManager _gameMapItemsManager = null!;
    private WorldMap _worldMap = null!;
    private WorldSceneUI? worldSceneUI;

    public override async void Open()
    {
        worldSceneUI?.OnTransitionCamera?.Invoke();
        try
        {
            var record = await _gameMapItemsManager.GetWorldMapDataPlayerPrefs();
            _worldMap.InitLevels(record);
        }
        catch (DamagedSaveException damage)
        {
            // As without a server, no island can be entered without the record.
            await _uiManager.OfferFreshStart(damage, retry: Open, onDecline: Open);
            return;
        }
        catch (IOException error)
        {
            // No island can be entered without the record, so closing the message tries again.
            GameConsole.Warning($"The world record could not be loaded: {error.Message}");
            await _uiManager.OpenMessageUI(UINameConfig.MessageUI, "World_Offline", onConfirm: null, onClose: Open);
            return;
        }

        if (!GlobalData.GuidelineTask.isFirstTimeGame)
            return;

        var story = await _uiManager.OpenUI<DescriptorMessageWindow>(UINameConfig.DescriptorMessageWindow);
        story?.SetString("guide0", Introduce);
    }

    protected override void SetUp()
    {
        _configManager = App.Container.GetService<IConfigManager>();
        _messageManager = App.Container.GetService<IMessageManager>();
        _gameMapItemsManager = App.Container.GetService<IGameMapItemsManager>();
    }

    protected override ValueTask<string> OnSceneOpenBeforeAsync(object? data)
    {
        var music = _configManager.RequireTable<BigMapAudioConfig>().List[0];
        _messageManager.SendMessage(GameMessageConfig.PlayerBgm, this, music.AudioName);
        return new ValueTask<string>(Address);
    }

    protected override async void OnSceneLoadOver(Scene sceneInstance)
    {
        _worldMap = sceneInstance.Roots.Last(root => root.Name == Levels).Require<WorldMap>();
        PlayerSceneData.playerPosition = Vector3.Zero;
        worldSceneUI = await _uiManager.OpenUI<WorldSceneUI>(UINameConfig.WorldSceneUI);
    }

    private async void Introduce()
    {
        foreach (var line in OpeningLines)
            await _uiManager.Say(line, DialogBox.ShowPos.Down);
        GlobalData.GuidelineTask.isFirstTimeGame = false;
    }
}
