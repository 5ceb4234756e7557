/*
 * Wires the battle screen's buttons, binds the fight view when the screen opens, and tells drops
 * where to fly and which feedback to play. GetPosition and PlayAnimation both read CounterOf, so a
 * drop's target and its feedback are set in one place. LoadUI fetches the services that OpenUI and
 * Leave rely on and so has to run first. The item buttons only get their click feedback here;
 * using an item is the work of PlayerBagAndDataWithMonsterInfoUI, on the same scene object.
 */
namespace Pickpaw.Game;

/// <summary>The screen around a dungeon's grid: the fight view, the way out, and the item bar that drops fly to.</summary>
public sealed class BattleUI : MainUI
{
    private IInvokeSyncPoint _invokeSyncPoint = null!;
    private IGameSceneManager _sceneManager = null!;

    public required RawImage battleWindow { get; init; }

    public required Button returnButton { get; init; }
    public required Button bagButton { get; init; }
    public required Button bombButton { get; init; }
    public required Button candleButton { get; init; }
    public required Button bloodButton { get; init; }
    public required Button energyButton { get; init; }

    public required FeedbackPlayer returnClickFeel { get; init; }
    public required FeedbackPlayer bagClickFeel { get; init; }
    public required FeedbackPlayer candleClickFeel { get; init; }
    public required FeedbackPlayer bombClickFeel { get; init; }
    public required FeedbackPlayer bloodClickFeel { get; init; }
    public required FeedbackPlayer energyClickFeel { get; init; }

    /// <summary>
    /// Played through CounterOf when an item is added, whereas the click feedbacks above are tied
    /// straight to their buttons.
    /// </summary>
    public required FeedbackPlayer bagAddFeel { get; init; }
    public required FeedbackPlayer candleAddFeel { get; init; }
    public required FeedbackPlayer bombAddFeel { get; init; }
    public required FeedbackPlayer bloodAddFeel { get; init; }
    public required FeedbackPlayer energyAddFeel { get; init; }

    public required Transform BagTransform { get; init; }
    public required Transform BombTransform { get; init; }
    public required Transform BloodTransform { get; init; }
    public required Transform CandleTransform { get; init; }
    public required Transform energyTransform { get; init; }

    /// <summary>The part of the screen in which the grid shows.</summary>
    public required RectTransform mapBorder { get; init; }

    /// <summary>The world position that a dropped item of this kind flies to.</summary>
    public Vector3 GetPosition(PropType propType) => CounterOf(propType).Anchor?.Position ?? default;

    /// <summary>
    /// A kind with no feedback, such as a coin, is passed over silently.
    /// </summary>
    public void PlayAnimation(PropType propType) => CounterOf(propType).AddFeel?.Play();

    protected override void LoadUI()
    {
        _sceneManager = App.Container.GetService<IGameSceneManager>();
        _invokeSyncPoint = App.Container.GetService<IInvokeSyncPoint>();
        returnButton.Clicked += AskToLeave;
        bagButton.Clicked += bagClickFeel.Play;
        bombButton.Clicked += bombClickFeel.Play;
        candleButton.Clicked += candleClickFeel.Play;
        bloodButton.Clicked += bloodClickFeel.Play;
        energyButton.Clicked += energyClickFeel.Play;

        // A drop that had to wait for its screen would be missed by a save in that moment.
        UiManager.LoaderUI(UINameConfig.DropOutUI);
    }

    protected override void OpenUI()
    {
        // The binding is registered under the same key that the next line syncs, so the two keys
        // must stay equal.
        _invokeSyncPoint.SyncInvoke(GameRenderTextureSetting.SyncKey, BindFightView);
        _invokeSyncPoint.Sync(GameRenderTextureSetting.SyncKey);
    }

    /// <summary>
    /// None yields two nulls, hence a default position and no feedback. Materials, blueprints and
    /// precious items share the bag. A coin flies to the energy slot but plays nothing there. The
    /// range goes by the enum's numeric order, so a member placed between SomeHP and SomeDiamond
    /// falls into it, while a kind that no arm covers throws and needs an arm of its own.
    /// </summary>
    private (Transform? Anchor, FeedbackPlayer? AddFeel) CounterOf(PropType propType) => propType switch
    {
        PropType.None => default,
        PropType.Blood => (BloodTransform, bloodAddFeel),
        PropType.Bomb => (BombTransform, bombAddFeel),
        PropType.Energy => (energyTransform, energyAddFeel),
        PropType.Candle => (CandleTransform, candleAddFeel),
        PropType.Materials or PropType.Blueprint or PropType.Precious => (BagTransform, bagAddFeel),
        PropType.Diamond or PropType.Coin or (>= PropType.SomeHP and <= PropType.SomeDiamond) => (energyTransform, null),
        _ => throw new ArgumentOutOfRangeException(nameof(propType), propType, null),
    };

    /// <summary>
    /// The result reports whether the view was bound: false means that there is no stage instance
    /// yet and nothing was touched.
    /// </summary>
    private bool BindFightView()
    {
        if (GameRenderTextureSetting.Instance is not { } stage)
            return false;

        stage.InitFightingSceneCamera(CanvasRectTransform, battleWindow);
        stage.FightingScene();
        return true;
    }

    /// <summary>
    /// Only asks. Leave is handed over as a callback, and the window's task is not awaited, so the
    /// click handler returns at once and the scene stays as it is.
    /// </summary>
    private void AskToLeave()
    {
        returnClickFeel.Play();
        var question = new PromptInformationWindowData(OtherData: null, "IsLeaveDungeon", "Confirm_Confirm");
        UiManager.OpenMessageUI(UINameConfig.MessageWindowContainsButtonEvent, question, Leave, onClose: null).Forget();
    }

    /// <summary>
    /// The scene id is read when this runs, not when the question is asked.
    /// </summary>
    private void Leave() => _sceneManager.LoaderGameScene<GameScene>(PlayerSceneData.currentSceneID);
}
