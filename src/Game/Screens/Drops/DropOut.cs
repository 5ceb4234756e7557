namespace Pickpaw.Game;

/// <summary>One drop: it stays over the broken cell, credits a unit for each arriving icon, and closes after the last.</summary>
public sealed class DropOut : FloatUI, IOpenUIEvent
{
    private readonly List<DropOutItem> _dropOutItems = [];
    private IPlayerControl _playerControl = null!;
    private IItemDropData? _itemDropData;
    private PropType _propType;
    private Camera? _camera;
    private Vector3 _worldPos;
    private bool _isUpdatePos;
    private int _number;
    private int _tmpNumber;

    /// <summary>How high an icon is at each moment of its fall.</summary>
    public required Curve FallCurve { get; init; }

    public UIType OpenListeningType { get; init; }

    public string[] OpenListeningName { get; } = [UINameConfig.SceneUI, UINameConfig.BagUi];

    private BattleUI? Battle => UiManager.GetOpenedUI<BattleUI>(UINameConfig.BattleUI);

    private PlayerStateMainUI? StateBar => UiManager.GetOpenedUI<PlayerStateMainUI>(UINameConfig.PlayerStateUI);

    public void Drop(Vector3 pos, IItemDropData itemDropData, int number, PropType propType, Sprite? sprite)
    {
        _itemDropData = itemDropData;
        _isUpdatePos = true;
        ItemDrop(pos, number, propType, sprite);
    }

    /// <summary>Scatters one icon per unit. Without a sprite, all units are credited at once.</summary>
    public void ItemDrop(Vector3 pos, int number, PropType propType, Sprite? _sprite)
    {
        var target = TargetOf(propType);
        (_propType, _number, _worldPos, _camera) = (propType, number, pos, Camera.Main);
        SetPosition(pos);
        if (number <= 0)
            this.CloseSelf();

        for (var i = 0; i < number; i++)
        {
            if (_sprite is null)
                Complete();
            else
                AddIcon().Init(_sprite, target, this, FallCurve);
        }
    }

    /// <summary>Lays the middle of the screen over a point of the world.</summary>
    public void SetPosition(Vector3 pos)
    {
        if (_camera is not { IsAlive: true })
            return;

        try
        {
            Transform.LocalPosition = new(CanvasRectTransform.ScreenToLocal(_camera.WorldToScreenPoint(pos).XY()), 0);
        }
        catch (Exception error)
        {
            Log.Error($"错误 {SceneObject.GetHashCode()}");
            Log.Error(error);
            throw;
        }
    }

    /// <summary>Credits one unit.</summary>
    public void Complete()
    {
        _tmpNumber++;
        Credit(_itemDropData!);
        if (_tmpNumber == _number)
            this.CloseSelf();
    }

    /// <summary>Sends the icons off as soon as they have fallen.</summary>
    public void Hurry()
    {
        foreach (var icon in _dropOutItems)
            icon.appearanceTime = 0;
    }

    public DropOutItem CreateDropOutItemObject() =>
        SceneObject.Instantiate(() => RectTransform.NewObject("dropOutItemObject"), Transform).Add(new DropOutItem());

    public void TargetUIOpen(AGuiBase guiBase) => CreditAll();

    protected override void LoadUI()
    {
        _playerControl = App.Container.GetService<IPlayerControl>();

        // The cell is already booked as broken, so a save without its drop would lose the drop for good.
        _playerControl.BeforeSave += CreditAll;
        App.Container.GetService<IPlayerPrefsControl>().BeforeSave += CreditAll;
    }

    protected override void OpenUI() => _number = _tmpNumber = 0;

    protected override void CloseUI()
    {
        _itemDropData = null;
        _isUpdatePos = false;
        _dropOutItems.Clear();
    }

    // Late, so that the icons do not trail a frame behind a moving camera.
    protected override void OnLateFrame()
    {
        if (_isUpdatePos)
            SetPosition(_worldPos);
    }

    private static bool GoesToStateBar(PropType kind) =>
        kind is PropType.Diamond or PropType.Coin or (>= PropType.SomeHP and <= PropType.SomeDiamond);

    private Vector3 TargetOf(PropType propType) => propType switch
    {
        < PropType.None or > PropType.Precious => throw new ArgumentOutOfRangeException(nameof(propType), propType, null),
        PropType.None => Vector3.One,
        _ => (GoesToStateBar(propType) ? StateBar?.GetPosition(propType) : Battle?.GetPosition(propType)) ?? default,
    };

    private DropOutItem AddIcon()
    {
        var icon = App.ObjectPool.FetchObject<DropOutItem>() ?? CreateDropOutItemObject();
        _dropOutItems.Add(icon);
        UIHelper.SetUIParent(Transform, (RectTransform)icon.Transform);
        return icon;
    }

    private void Credit(IItemDropData row)
    {
        if (GoesToStateBar(_propType))
            StateBar?.PlayAnimation(_propType);
        else
            Battle?.PlayAnimation(_propType);

        if (_propType == PropType.Blueprint)
            _playerControl.SetBlueprint(row.Id);
        else if (_propType == PropType.Precious)
            _playerControl.SetPreciou(row.Id);
        else if (_propType != PropType.None)
            _playerControl.SetProp((PropUnitConfigData)row, 1);
    }

    private void CreditAll()
    {
        // The last credit closes the screen, which empties the list.
        for (var i = _dropOutItems.Count - 1; i >= 0 && _dropOutItems.Count > 0; i--)
            _dropOutItems[i].ImmediatelyRecycling();
    }
}
