/*
 * Draws the player's gauges and totals from messages and advances the energy clock every frame.
 * OnFirstFrame creates the clock, subscribes, and only then starts it, since the limits message
 * supplies the recovery time that the clock divides by. From then on the opening and closing of
 * the bar on the same object start and stop the clock.
 */
namespace Pickpaw.Game;

/// <summary>The gauges and totals of the state bar. It runs the energy clock, and opens the death window at no health.</summary>
public sealed class PlayerStateUI : Component
{
    private readonly Subscriptions _subscriptions = new();
    private IUIManager _uiManager = null!;
    private EnergyClock _clock = null!;
    /// <summary>
    /// The last state received, kept so that a change of limits can redraw the gauges without a new
    /// state message.
    /// </summary>
    private PlayerStateData? _state;
    /// <summary>
    /// Both maxima stand at 100 until the first limits message replaces them.
    /// </summary>
    private float hpMaxValue = 100;
    private float energyMaxValue = 100;

    public required ProgressBar Hp { get; init; }
    public required ProgressBar Energy { get; init; }
    public required ProgressObject EnergyRecover { get; init; }
    public required Label Coins { get; init; }
    public required Label Diamonds { get; init; }
    public required Button HpButton { get; init; }
    public required Button CoinButton { get; init; }

    private PlayerStateMainUI _playerStateUI => SceneObject.Require<PlayerStateMainUI>();

    protected override void OnFirstFrame()
    {
        _uiManager = App.Container.GetService<IUIManager>();
        // The clock must exist before the subscriptions, because ApplyLimits can run during them
        // and writes to it.
        _clock = new EnergyClock(App.Container.GetService<IPlayerControl>());

        // The records' messages are kept, so the first three run at once.
        _subscriptions.Add(GameMessageConfig.UserDataChange, ShowTotals);
        _subscriptions.Add(GameMessageConfig.PlayerUpperLimitChange, ApplyLimits);
        _subscriptions.Add(GameMessageConfig.PlayerStateDataChange, ShowState);
        _subscriptions.Add(GameMessageConfig.IntoTheFrontDesk, _ => _clock.CatchUp());

        HpButton.Clicked += OpenUpgrades;
        CoinButton.Clicked += OpenStore;

        // Started by hand, as the hooks below answer only later openings. At 20 seconds per point,
        // 60 seconds away are credited as 3 points.
        _clock.Start();
        _playerStateUI.OnOpenUI += _clock.Start;
        _playerStateUI.OnCloseUI += EnergyClock.Stop;
    }

    protected override void OnFrame()
    {
        _clock.Step(Clock.DeltaTime);
        // The gauge climbs towards the maximum set in ApplyLimits and drops to zero when Step
        // grants a point.
        EnergyRecover.SetProgressValue(_clock._currentTime);
    }

    protected override void OnDestroy() => _subscriptions.Clear();

    private void ShowTotals(MessageInfo message)
    {
        var user = (UserInfoData)message.Sender!;
        Coins.ShowNumber(user.coin);
        Diamonds.ShowNumber(user.gem);
    }

    private void ApplyLimits(MessageInfo message)
    {
        Log.Debug("血量 体力 上限发生变化");
        var limits = (PlayerUpperLimit)message.Sender!;
        hpMaxValue = limits.MaxHp;
        energyMaxValue = limits.MaxEnergy;
        _clock._energyRecoveryTime = limits.SecondsPerEnergy;
        EnergyRecover.SetMaxValue(_clock._energyRecoveryTime);
        // Limits may arrive before any state; the gauges then wait for ShowState.
        if (_state is not null)
            ShowGauges(_state);
    }

    private void ShowState(MessageInfo message)
    {
        Log.Debug("血量上限发生变化");
        _state = (PlayerStateData)message.Sender!;
        if (_state.HP == 0)
            _uiManager.OpenUI(UINameConfig.ResurrectionWindow).Forget();
        ShowGauges(_state);
    }

    private void ShowGauges(PlayerStateData state)
    {
        Hp.UpdateValue(state.HP, 0, hpMaxValue);
        Energy.UpdateValue(state.Energy, 0, energyMaxValue);
    }

    private async void OpenUpgrades()
    {
        // Without a bag the method ends before a toggle is touched.
        if (await _uiManager.OpenUI<BagUI>(UINameConfig.BagUi) is not { } bag)
            return;

        bag.EquipToggle.IsOn = true;
        bag.mindBagPage.upgradeToggle.IsOn = true;
    }

    private async void OpenStore() => (await _uiManager.OpenUI<BagUI>(UINameConfig.BagUi))?.StoreToggle.IsOn = true;
}
