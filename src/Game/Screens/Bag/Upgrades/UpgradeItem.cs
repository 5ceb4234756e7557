namespace Pickpaw.Game;

/// <summary>The row of one kind of upgrade. Showing a level is also what puts it into effect.</summary>
public sealed class UpgradeItem : Component
{
    private const string AtLastLevel = "Max";
    private const float IconScale = 1.5f;

    private UpgradeConfigData _configData = null!;
    private IConfigManager _configManager = null!;
    private IPlayerControl _playerControl = null!;
    private IUIManager _uiManager = null!;

    public required Image mainTexture { get; init; }

    public required LanguageLocalizationUI name { get; init; }

    public required Button payButton { get; init; }

    public required Label currentValue { get; init; }

    public required Label targetValue { get; init; }

    /// <summary>The price of the next level.</summary>
    public required Label expenditure { get; init; }

    /// <summary>The pips, one for each level gained.</summary>
    public required Image[] levelImages { get; init; }

    internal UpgradeType _upgradeType { get; private set; }

    private bool IsLastLevel => _configData.Level + 1 == _configManager.RequireTable<UpgradeConfig>().List.Count;

    public void SetNameAndIcon(string name, Sprite? icon)
    {
        this.name.SetKey(name);
        mainTexture.Sprite = icon;
        mainTexture.SetNativeSize();
        mainTexture.Transform.LocalScale = new(IconScale);
    }

    /// <summary>Shows the level of that id and writes its increase into the player's limits.</summary>
    public void SetValue(UpgradeType upgradeType, int id)
    {
        _configData = _configManager.RequireRow<UpgradeConfigData>(id);
        _upgradeType = upgradeType;

        var limits = _playerControl._playerUpperLimit;
        currentValue.ShowNumber(limits.Apply(upgradeType, _configData));
        if (IsLastLevel)
        {
            targetValue.Text = expenditure.Text = AtLastLevel;
            payButton.Interactable = false;
        }
        else
        {
            targetValue.ShowNumber(limits.ValueAt(upgradeType, _configManager.RequireRow<UpgradeConfigData>(id + 1)));
            expenditure.ShowNumber(_configData.ExpendNumber);
        }

        OnChangeLevel(_configData.Level);
    }

    /// <summary>Shows that many pips. A level beyond the last pip changes nothing.</summary>
    public void OnChangeLevel(int value)
    {
        if (value > levelImages.Length)
            return;

        for (var i = 0; i < levelImages.Length; i++)
            levelImages[i].SceneObject.SetActive(i < value);
    }

    protected override void OnCreate()
    {
        _uiManager = App.Container.GetService<IUIManager>();
        _configManager = App.Container.GetService<IConfigManager>();
        _playerControl = App.Container.GetService<IPlayerControl>();
        payButton.Clicked += Pay;
    }

    private void Pay()
    {
        PayHelper.Payment(_playerControl, _uiManager, _configData.TypePay, _configData.ExpendNumber, OnPaid);
        _playerControl.Upgrade(_upgradeType);
    }

    private void OnPaid()
    {
        // A video may report twice, and the first report may have bought the last level.
        if (!IsLastLevel)
            SetValue(_upgradeType, _playerControl.RaiseLevel(_upgradeType));
    }
}
