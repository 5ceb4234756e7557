/*
 * Binds a piece of equipment to a row and equips it when the row's toggle goes on. OnCreate
 * fetches the player and subscribes to the controls; the list then calls SetValue with the data
 * and its shared toggle group. Sorting and RowOf read that data, so they need SetValue first.
 */
namespace Pickpaw.Game;

/// <summary>The row of one piece of equipment, from which it is equipped and described.</summary>
public sealed class WeaponPickShieldItem : Component, IUiSort
{
    private IPlayerControl _playerControl = null!;
    private EquipType _equipType;

    public required Image mainIcon { get; init; }

    public required LanguageLocalizationUI name { get; init; }

    public required LanguageLocalizationUI LevelName { get; init; }

    public required Label value { get; init; }

    /// <summary>What the power means, for each <see cref="EquipType"/>.</summary>
    public required Image[] powerMarks { get; init; }

    /// <summary>On while this piece is equipped.</summary>
    public required Toggle carryToggle { get; init; }

    public required Button descriptorBtn { get; init; }

    public float Value => _data.Power;

    internal IEquipConfig _data { get; private set; } = null!;

    public void SetValue(IEquipConfig data, ToggleGroup toggleGroup, EquipType equipType)
    {
        _data = data;
        _equipType = equipType;
        mainIcon.ShowSprite(data.SpritePath);
        name.SetKey(data.Name);
        LevelName.SetKey(data.LevelName);
        value.ShowNumber(data.Power);
        powerMarks.ShowOnly(_equipType);

        carryToggle.Group = toggleGroup;
        // Marks the piece that is already equipped. Switching the toggle on can lead to
        // OnCarryChanged, so _data has to be set by now.
        if (_playerControl.EquippedId(_equipType) == data.Id)
            carryToggle.IsOn = true;
    }

    protected override void OnCreate()
    {
        _playerControl = App.Container.GetService<IPlayerControl>();
        var uiManager = App.Container.GetService<IUIManager>();
        // The description is looked up at the click, because _data is still null here.
        descriptorBtn.Clicked += () =>
            uiManager.OpenMessageUI(UINameConfig.DescriptorMessageWindow, _data.DescriptionID).Forget();
        carryToggle.ValueChanged += OnCarryChanged;
    }

    private void OnCarryChanged(bool isOn)
    {
        // Going off needs no action: the row that takes over equips its own piece.
        if (isOn)
            _playerControl.SetEquip(_data);
    }
}
