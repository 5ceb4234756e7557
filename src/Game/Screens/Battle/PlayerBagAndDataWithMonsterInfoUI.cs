/*
 * Keeps the battle screen's figures current and turns its item buttons into calls on the player
 * control. The figures arrive in messages whose sender is the data object itself. OnStageChanged
 * chooses the monster that the panels describe, and OnMonsterHit then refreshes the health of that
 * monster alone. RememberCamera runs at each opening of the screen and supplies both the camera
 * for aiming bombs and the position that the location button restores.
 */
namespace Pickpaw.Game;

/// <summary>The numbers of the battle screen, and what its item buttons do. It sits beside <see cref="BattleUI"/>.</summary>
public sealed class PlayerBagAndDataWithMonsterInfoUI : Component
{
    /// <summary>Where on the screen a bomb is put down.</summary>
    private readonly Vector2 _screenCentralPoint = new(Screen.Width / 2, Screen.Height - Screen.Height / 3 * 2);

    private IMessageManager _messageManager = null!;
    private IPlayerControl _playerControl = null!;
    private IPropManager _propManager = null!;
    private IUIManager _uiManager = null!;
    /// <summary>
    /// Null while the stage holds no monster, in which case hits leave the panel alone.
    /// </summary>
    private Monster? _monsterOnStage;
    private Camera? _mainCamera;
    private Vector3 _cameraPosition;

    public required Label _attack_Text { get; init; }
    public required Label _shovelATK_Text { get; init; }
    public required Label _def_Text { get; init; }

    public required Label _bloodVialNumber_Text { get; init; }
    public required Label _bombNumber_Text { get; init; }
    public required Label _scanningNumber_Text { get; init; }
    public required Label _energyPotionNumber_Text { get; init; }

    public required SceneObject _monsterAtk_UI { get; init; }
    public required SceneObject _monsterHp_UI { get; init; }
    public required Label _monsterAtk_Text { get; init; }
    public required Label _monsterHp_Text { get; init; }

    public required Button _bloodVial_Btn { get; init; }
    public required Button _bomb_Btn { get; init; }
    public required Button _scanning_Btn { get; init; }
    public required Button _energyPotion_Btn { get; init; }
    public required Button _bag_Btn { get; init; }
    public required Button _location_Btn { get; init; }

    /// <summary>
    /// Looked up at each use, and requires a BattleUI on the same scene object.
    /// </summary>
    private BattleUI _battleUI => SceneObject.Require<BattleUI>();

    protected override void OnCreate()
    {
        // Hooked at creation, while the services wait for the first frame, so an opening that
        // falls between the two still records the camera.
        _battleUI.OnOpenUI += RememberCamera;
        _battleUI.OnCloseUI += () => ShowMonsterPanels(false);
    }

    protected override void OnFirstFrame()
    {
        _messageManager = App.Container.GetService<IMessageManager>();
        _playerControl = App.Container.GetService<IPlayerControl>();
        _propManager = App.Container.GetService<IPropManager>();
        _uiManager = App.Container.GetService<IUIManager>();
        // Hidden until a stage message asks for the panels.
        ShowMonsterPanels(false);

        _messageManager.AddListener(GameMessageConfig.MonsterHpChange, OnMonsterHit);
        _messageManager.AddListener(GameMessageConfig.PlayerBagData, OnBagChanged);
        _messageManager.AddListener(GameMessageConfig.MonsterDieAnimationAccomplish, OnStageChanged);
        _messageManager.AddListener(GameMessageConfig.PlayerStateDataChange, OnStateChanged);

        // The prop id is looked up at each click, not once when the button is wired.
        _bloodVial_Btn.Clicked += () => _playerControl.RestoreHealth(_propManager.GetID(PropName.Blood));
        _energyPotion_Btn.Clicked += () => _playerControl.RestoreEnergy(_propManager.GetID(PropName.Energy));
        _scanning_Btn.Clicked += () => _playerControl.UsingScan();
        _bomb_Btn.Clicked += PutDownBomb;
        // Without a remembered camera the whole assignment is skipped.
        _location_Btn.Clicked += () => _mainCamera?.Transform.Position = _cameraPosition;
        _bag_Btn.Clicked += OpenBag;
    }

    private void RememberCamera()
    {
        _mainCamera = Camera.Main;
        // A copied value, so moving the camera later does not shift the place to return to.
        _cameraPosition = _mainCamera?.Transform.Position ?? default;
    }

    private void PutDownBomb()
    {
        // The ray tests the floor layer only, so other layers cannot stop it. On a screen of 1080
        // by 1920 it passes through (540, 640), since 1920 - 640 * 2 is 640. With no camera, or no
        // floor under that point, the click does nothing and UsingBomb is not called.
        if (_mainCamera is not null
            && Physics.Raycast(_mainCamera.ScreenPointToRay(_screenCentralPoint), LayerMask.Of(Layer.Floor), out var floor))
            _playerControl.UsingBomb(floor.Point, isDetonate: false, isCancel: true, action: null);
    }

    private void OpenBag()
    {
        // Sent before the window is requested, and the request is not awaited.
        _messageManager.SendMessage(GameMessageConfig.OpenBag, this);
        _uiManager.OpenUI(UINameConfig.BagUi).Forget();
    }

    private void OnBagChanged(MessageInfo message)
    {
        var bag = (PlayerBagData)message.Sender!;
        _bloodVialNumber_Text.ShowNumber(bag.BloodVialNumber);
        _bombNumber_Text.ShowNumber(bag.BombNumber);
        _scanningNumber_Text.ShowNumber(bag.ScanningNumber);
        _energyPotionNumber_Text.ShowNumber(bag.EnergyPotionNumber);
    }

    private void OnStateChanged(MessageInfo message) =>
        PlayerPropertyUI.Show((PlayerStateData)message.Sender!, _attack_Text, _shovelATK_Text, _def_Text);

    /// <summary>
    /// The monster is stored before the null check, so a stage without one also clears the last,
    /// and later hits on that one are ignored. The texts then keep their old figures; whether they
    /// are seen depends on isShowUI alone.
    /// </summary>
    private void OnStageChanged(MessageInfo message)
    {
        var stage = (Target3DView)message.Sender!;
        ShowMonsterPanels(stage.isShowUI);
        _monsterOnStage = stage.Monster;
        if (stage.Monster is not { } monster)
            return;

        _monsterAtk_Text.ShowNumber(monster.Data.ATK);
        _monsterHp_Text.ShowNumber(monster.Data.Hp);
    }

    /// <summary>
    /// Only health is refreshed here; the attack figure is written when the stage changes.
    /// </summary>
    private void OnMonsterHit(MessageInfo message)
    {
        // A bomb also hits monsters other than the one that the panel is about.
        if (_monsterOnStage is { } monster && message.Sender == monster)
            _monsterHp_Text.ShowNumber(monster.Data.Hp);
    }

    /// <summary>
    /// Attack and health are switched together, so one is not shown without the other.
    /// </summary>
    private void ShowMonsterPanels(bool isShown)
    {
        _monsterAtk_UI.SetActive(isShown);
        _monsterHp_UI.SetActive(isShown);
    }
}
