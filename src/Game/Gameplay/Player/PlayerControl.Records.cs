/*
 * Loads the player's records, fills in starting values where none are stored, and writes them
 * back. GetPlayerData must finish before Save or StartOver do anything: _loadedPlayerId is cleared
 * at its start and set at its end, and IsLoaded compares it with the current player. Save is
 * reached from the messages and StartOver from the reset event that the constructor subscribes to.
 * A bag that is already marked as finished leads to a prompt, whose button runs StartAgain.
 */
namespace Pickpaw.Game;

// Loading and saving the records, and starting a finished game over.
public sealed partial class PlayerControl
{
    private static readonly PromptInformationWindowData EndingMessageData =
        new() { messageShowText = "GameEnding", buttonText = "EndingClearPrefs" };

    private string? _loadedPlayerId;

    /// <summary>
    /// Handlers run before the records are handed over, so whatever they change in them goes into
    /// the same save.
    /// </summary>
    public event Action? BeforeSave;

    // A login can fail after the load, and the next one may be somebody else's.
    private bool IsLoaded => _loadedPlayerId == PlayerPrefsKay.PlayerId;

    public async ValueTask GetPlayerData()
    {
        // Turns saving off for the length of the load. If a later step throws, it stays off, and a
        // half-finished load cannot overwrite what is stored.
        _loadedPlayerId = null;
        _playerTargetData = new PlayerTargetData();
        var user = await _playerPrefsControl.GetUserInfo();
        // A missing record, an error code or a negative balance ends the load before any record is
        // replaced.
        if (user is not { errorCode: 0, coin: >= 0, gem: >= 0 })
            throw new InvalidDataException("The server has not sent the user's record.");

        var state = await _playerPrefsControl.GetData<PlayerStateData>(PlayerPrefsKay.PlayerState);
        var bag = await _playerPrefsControl.GetData<PlayerBagData>(PlayerPrefsKay.PlayerBag);
        var limits = await _playerPrefsControl.GetData<PlayerUpperLimit>(PlayerPrefsKay.PlayerUpperLimit);
        var badges = await _playerPrefsControl.GetData<AddedItemTips>(PlayerPrefsKay.AddedItemTips);
        var lessons = await _playerPrefsControl.GetData<GuidelineTask>(PlayerPrefsKay.GuidelineTask);

        // Nothing is held until everything has arrived, so a save message in between cannot store half a player.
        var start = _configManager.RequireTable<PlayerConfig>().List[0];
        _playerPrefsControl.RecoverCoinAndDiamonds(user);
        _userData = user;
        _playerStateData = state ?? NewPlayer.State(start);
        GlobalData.AddedItemTips = badges ?? new AddedItemTips();
        GlobalData.GuidelineTask = lessons ?? new GuidelineTask { SceneBoxKeys = [] };
        _playerBagData = bag ?? NewPlayer.Bag(start, _configManager.RequireTable<MaterialConfig>());
        // Only a newly made bag needs this. It must already be in _playerBagData, where
        // EquipStartingGear reads the ids.
        if (bag == null)
            EquipStartingGear();
        _playerUpperLimit = limits ?? NewPlayer.Limits(start);
        _loadedPlayerId = PlayerPrefsKay.PlayerId;

        if (_playerBagData.IsEnding)
            Prompt(EndingMessageData, () => StartAgain().Forget());
    }

    private async ValueTask StartAgain()
    {
        try
        {
            await _playerPrefsControl.GameEnding();
        }
        catch (Exception error)
        {
            // The bag still says the game was finished, so the next login asks again.
            GameConsole.Warning($"The game did not start over, and will offer it again at the next login: {error.Message}");
            await _uiManager.OpenMessageUI(UINameConfig.MessageUI, "Ending_NotReset");
        }
    }

    /// <summary>
    /// The bag's ShovelId is looked up among the pickaxe rows; shovel and pickaxe are the same
    /// piece of gear here.
    /// </summary>
    private void EquipStartingGear()
    {
        SetEquip(_configManager.RequireRow<WeaponsConfigData>(_playerBagData.WeaponId));
        SetEquip(_configManager.RequireRow<ArmorConfigData>(_playerBagData.EquipmentId));
        SetEquip(_configManager.RequireRow<PickaxeConfigData>(_playerBagData.ShovelId));
    }

    /// <summary>
    /// The window is not awaited, so the caller goes on at once; GetPlayerData completes while the
    /// ending prompt is still open.
    /// </summary>
    private void Prompt(PromptInformationWindowData data, Action onConfirm) =>
        _uiManager.OpenMessageUI(UINameConfig.MessageWindowContainsButtonEvent, data, onConfirm, null).Forget();

    private void Save()
    {
        if (!IsLoaded)
            return;

        try
        {
            BeforeSave?.Invoke();
        }
        finally
        {
            // Being in the finally block, the writes start even when a BeforeSave handler throws;
            // the exception still reaches the caller afterwards.
            _playerPrefsControl.SetData(PlayerPrefsKay.PlayerState, _playerStateData).Forget();
            _playerPrefsControl.SetData(PlayerPrefsKay.PlayerBag, _playerBagData).Forget();
            _playerPrefsControl.SetData(PlayerPrefsKay.PlayerUpperLimit, _playerUpperLimit).Forget();
            _playerPrefsControl.SetCoinAndDiamonds(_userData).Forget();
        }
    }

    private void StartOver()
    {
        if (!IsLoaded)
            return;

        // The bag is reset in place and then saved, so the reset is also written to the store.
        _playerBagData.Reset();
        Save();
    }
}
