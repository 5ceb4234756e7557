namespace Pickpaw.Game;

/// <summary>The joystick. It reports its push every frame while it is held, and once more, as zero, when it is let go.</summary>
public sealed class GameControllerUI : ControllerUI, IOpenUIEvent, ICloseUIEvent
{
    /// <summary>The message whose receivers read the sender's <see cref="direction"/>.</summary>
    public const string ControllerEvent = "ControllerEvent";

    private readonly string[] listeningEvnetNames = [UINameConfig.BattleUI, UINameConfig.WorldSceneUI];
    private FloatingJoystick _joystick = null!;
    private IMessageManager _messageManager = null!;

    /// <summary>The push along the ground, of length at most 1.</summary>
    public Vector3 direction { get; private set; }

    public bool JoystickIsShow
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (!value)
                Report(Vector2.Zero);
        }
    }

    public string[] ListeningName => listeningEvnetNames;

    public UIType OpenListeningType { get; init; }

    public UIType CloseListeningType { get; init; }

    public string[] OpenListeningName => ListeningName;

    public string[] CloseListeningName => ListeningName;

    public void TargetUIOpen(AGuiBase guiBase) => this.CloseSelf();

    public void TargetUIClose(AGuiBase guiBase) => this.OpenSelf();

    protected override void OpenUI()
    {
        _joystick = SceneObject.Require<FloatingJoystick>();
        _messageManager = App.Container.GetService<IMessageManager>();
        base.OpenUI();
    }

    protected override void OnFirstFrame() => OpenUI();

    protected override void OnFrame()
    {
        JoystickIsShow = _joystick.isShow;
        if (JoystickIsShow)
            Report(_joystick.Direction);
    }

    private void Report(Vector2 push)
    {
        direction = new Vector3(push.X, 0, push.Y);
        _messageManager.SendMessage(ControllerEvent, this);
    }
}
