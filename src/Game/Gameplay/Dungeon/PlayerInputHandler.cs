namespace Pickpaw.Game;

/// <summary>
/// Turns a tap in a dungeon into a hit. The press chooses the target and the release strikes it, because only by then is it
/// known that the press was not the start of a drag.
/// </summary>
public sealed class PlayerInputHandler : Component
{
    private CameraControl _cameraControl = null!;
    private IMessageManager? _messageManager;
    private IPlayerControl _playerControl = null!;

    /// <summary>The bomb is being dragged.</summary>
    private bool _isPlace;

    /// <summary>What the finger landed on, while its touch can still be a tap.</summary>
    private SceneObject? _pressed;

    /// <summary>The layers that a tap may hit.</summary>
    internal LayerMask _layerMask { get; init; } = LayerMask.All;

    protected override void OnFirstFrame()
    {
        _playerControl = App.Container.GetService<IPlayerControl>();
        _cameraControl = Camera.Main!.SceneObject.Require<CameraControl>();
        _messageManager = App.Container.GetService<IMessageManager>();
        _messageManager.AddListener(GameMessageConfig.PlaceBomb, OnPlaceBomb);
    }

    // Late, so that the camera and the bomb have made up their minds about this frame's touch.
    protected override void OnLateFrame()
    {
        if (Input.PointerDown)
            _pressed = Application.IsPhone ? FindPressed() : null;
        if (_cameraControl.IsOperatingCamera || _isPlace || Input.TouchCount != 1)
            _pressed = null;

        if (Input.PointerUp && _pressed is { IsAlive: true } target)
            _playerControl.Attack(target);
    }

    protected override void OnDestroy() => _messageManager?.RemoveListener(GameMessageConfig.PlaceBomb, OnPlaceBomb);

    private SceneObject? FindPressed()
    {
        if (PointerEvents.IsOverWidget() || PointerEvents.IsOverWidget(Input.GetTouch(0).FingerId))
            return null;

        var ray = Camera.Main!.ScreenPointToRay(Input.PointerPosition);
        return Physics.Raycast(ray, _layerMask, out var hit) ? hit.Collider.SceneObject : null;
    }

    private void OnPlaceBomb(MessageInfo message) => _isPlace = ((BoomObject)message.Sender!).isPlace;
}
