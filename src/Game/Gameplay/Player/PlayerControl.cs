/*
 * Holds the player's state, bag and limits for the rest of the game and ties their saving to game
 * events. The constructor subscribes Save to three messages and StartOver to the reset event, but
 * the records themselves come later, from GetPlayerData. Most members here are thin views of those
 * records: a value set through them changes the record in memory and reaches the store with the
 * next Save.
 */
namespace Pickpaw.Game;

/// <inheritdoc/>
public sealed partial class PlayerControl : IPlayerControl
{
    private readonly IMapFactory _mapFactory;
    private readonly IMessageManager _messageManager;
    private readonly IPropManager _propManager;
    private readonly IConfigManager _configManager;
    private readonly IPlayerPrefsControl _playerPrefsControl = App.Container.GetService<IPlayerPrefsControl>();
    private readonly IUIManager _uiManager = App.Container.GetService<IUIManager>();

    // All absent until the load has completed.
    private UserInfoData _userData = null!;
    private PlayerStateData _playerStateData = null!;
    private PlayerBagData _playerBagData = null!;

    public PlayerControl(
        IMapFactory mapFactory, IMessageManager messageManager, IPropManager propManager, IConfigManager configManager)
    {
        _mapFactory = mapFactory;
        _messageManager = messageManager;
        _propManager = propManager;
        _configManager = configManager;
        // These may arrive before any player is loaded, which Save itself checks for.
        _messageManager.AddListener(GameMessageConfig.QuitGame, _ => Save());
        _messageManager.AddListener(GameMessageConfig.IntoTheBackground, _ => Save());
        _messageManager.AddListener(GameMessageConfig.ReturnToBigMap, _ => Save());
        _playerPrefsControl.GameReset += StartOver;
    }

    /// <summary>
    /// Replaced by each load, so a reference kept from an earlier login goes stale.
    /// </summary>
    public PlayerUpperLimit _playerUpperLimit { get; private set; } = null!;
    public int GetCurrentEquipmentsID => _playerBagData.EquipmentId;
    public int GetCurrentShovelsID => _playerBagData.ShovelId;
    public int GetCurrentWeaponsID => _playerBagData.WeaponId;

    public int PlayerEnergyUpgradeID
    {
        get => _playerStateData.UpgradeEnergyLimitID;
        set => _playerStateData.UpgradeEnergyLimitID = value;
    }

    public int PlayerEnergyRecoverUpgradeID
    {
        get => _playerStateData.UpgradeEnergyRecoverID;
        set => _playerStateData.UpgradeEnergyRecoverID = value;
    }

    public int PlayerHPUpgradeID
    {
        get => _playerStateData.UpgradeHpLimitID;
        set => _playerStateData.UpgradeHpLimitID = value;
    }

    /// <summary>
    /// Renewed at the very start of a load, before the server is asked, so it exists even when that
    /// load fails.
    /// </summary>
    internal PlayerTargetData? _playerTargetData { get; private set; }

    /// <summary>
    /// Zero counts as dead, and so does anything below it.
    /// </summary>
    private bool IsDead => _playerStateData.HP < 1;

    public BandingList<int> GetHasBlueprints() => _playerBagData.HasBlueprints;

    public BandingList<int> GetHasEquipments() => _playerBagData.HasEquipments;

    public BandingList<int> GetHasShovels() => _playerBagData.HasShovels;

    public BandingList<int> GetHasWeapons() => _playerBagData.HasWeapons;

    public BandingList<int> GetMineral() => _playerBagData.Mineral;

    public BandingList<int> GetPreciousData() => _playerBagData.Precious;

    public Dictionary<int, BlueprintMaking> GetBlueprintMaking() => _playerBagData.BlueprintMaking;

    /// <summary>
    /// Raises the list's update by hand, without changing the list here.
    /// </summary>
    public void UpdateBagMineral() => _playerBagData.Mineral.UpdateEvent();

    public bool IsCompleteTreasureCollection(int id) => _playerBagData.CompleteTreasures.Contains(id);

    public void AddCompleteTreasureCollection(int id) => _playerBagData.CompleteTreasures.Add(id);
}
