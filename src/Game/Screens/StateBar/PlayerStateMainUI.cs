/*
 * Switches a status bar between a map mode and a dungeon mode as other screens open and close.
 * Opening the bar, or the closing of the battle screen, shows the totals of the current map. The
 * opening of the battle screen shows the current dungeon's count and follows its changes through
 * an event, while the opening of the world map closes the bar. LoadUI has to run first, because
 * both modes query the manager that it fetches.
 */
namespace Pickpaw.Game;

/// <summary>The bar along the top of islands and dungeons: where the player is, and how much has been found there.</summary>
public sealed class PlayerStateMainUI : MainUI, IOpenUIEvent, ICloseUIEvent
{
    private readonly string[] openListeningName = [UINameConfig.WorldSceneUI, UINameConfig.BattleUI];
    private readonly string[] cloneListeningName = [UINameConfig.BattleUI];
    private IGameMapItemsManager _mapItemsManager = null!;
    /// <summary>
    /// The schedule whose event is subscribed, kept so that the next ShowDungeon can detach from
    /// it; null if the last lookup found none.
    /// </summary>
    private DungeonCompletionSchedule? currentDungeon;

    public required Transform CoinTransform { get; init; }
    public required Transform DiamondTransform { get; init; }
    public required Transform EnergyCoinTransform { get; init; }
    public required Transform HpTransform { get; init; }

    /// <summary>Shows what is counted: blueprints on an island, blueprints and deposits in a dungeon.</summary>
    public required Image image { get; init; }

    public required Sprite bluePointSprite { get; init; }
    public required Sprite bluePointAndStreasureprite { get; init; }
    public required LanguageLocalizationUI sceneName { get; init; }
    public required Label blueprintNumber { get; init; }
    public required Image DungeonsImage { get; init; }
    public required Label DungeonsNumber { get; init; }

    public UIType OpenListeningType { get; init; }

    public string[] OpenListeningName => openListeningName;

    public UIType CloseListeningType { get; init; }

    public string[] CloseListeningName => cloneListeningName;

    /// <summary>The world position that a dropped item of this kind flies to.</summary>
    public Vector3 GetPosition(PropType propType) => propType switch
    {
        PropType.Diamond or PropType.SomeDiamond => DiamondTransform.Position,
        PropType.Coin or PropType.SomeCoins => CoinTransform.Position,
        PropType.Energy or PropType.SomeEnergy => EnergyCoinTransform.Position,
        PropType.SomeHP => HpTransform.Position,
        PropType.None or PropType.Blood or PropType.Bomb or PropType.Candle or PropType.Materials => default,
        _ => throw new ArgumentOutOfRangeException(nameof(propType), propType, null),
    };

    /// <summary>An arrival needs no flourish of its own: the counters answer every change.</summary>
    public void PlayAnimation(PropType propType)
    {
    }

    public void ShowSceneInfo(string name, string number)
    {
        sceneName.SetKey(name);
        blueprintNumber.Text = number;
    }

    public void TargetUIOpen(AGuiBase guiBase)
    {
        if (guiBase.Path == UINameConfig.WorldSceneUI)
            this.CloseSelf();
        else if (guiBase.Path == UINameConfig.BattleUI)
            ShowDungeon();
    }

    public void TargetUIClose(AGuiBase guiBase)
    {
        if (guiBase.Path == UINameConfig.BattleUI)
            ShowSceneMap();
    }

    protected override void LoadUI() => _mapItemsManager = App.Container.GetService<IGameMapItemsManager>();

    protected override void OpenUI() => ShowSceneMap();

    /// <summary>
    /// Share(3, 12) gives "3/12", whatever the culture of the device.
    /// </summary>
    private static string Share(int part, int whole) => FormattableString.Invariant($"{part}/{whole}");

    private void ShowSceneMap()
    {
        SetMode(isDungeon: false);
        // Without a current map only the mode changes, and the labels keep their last text.
        if (_mapItemsManager.GetCurrentMapInfo() is not { } map)
            return;

        ShowSceneInfo(map.Name ?? "", Share(map.BlueMapNumber, map.BlueMapSumNumber));
        DungeonsNumber.Text = Share(map.completionNumber, map.dungeonsNumber);
    }

    private void ShowDungeon()
    {
        SetMode(isDungeon: true);
        // Detaching before the new lookup keeps one subscription at a time; entering the same
        // dungeon twice would otherwise run the handler twice per change.
        currentDungeon?.OnBlueprintNumberChange -= OnBlueprintNumberChange;
        currentDungeon = _mapItemsManager.GetCurrentDungeonInfo();
        if (currentDungeon is null)
            return;

        currentDungeon.OnBlueprintNumberChange += OnBlueprintNumberChange;
        // The event tells only of later changes, so the handler is called once by hand to show the
        // present count.
        OnBlueprintNumberChange(currentDungeon);
    }

    /// <summary>
    /// The count of completed dungeons belongs to the map mode, so its picture and label are hidden
    /// in a dungeon.
    /// </summary>
    private void SetMode(bool isDungeon)
    {
        image.Sprite = isDungeon ? bluePointAndStreasureprite : bluePointSprite;
        DungeonsImage.SceneObject.SetActive(!isDungeon);
        DungeonsNumber.SceneObject.SetActive(!isDungeon);
    }

    private void OnBlueprintNumberChange(DungeonCompletionSchedule schedule) =>
        ShowSceneInfo(schedule.Name ?? "", Share(schedule.TreasureFound, schedule.TreasureTotal));
}
