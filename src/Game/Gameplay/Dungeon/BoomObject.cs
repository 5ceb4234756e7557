namespace Pickpaw.Game;

/// <summary>The bomb while it is out: the player drags it from cell to cell and sets it off by letting go.</summary>
public sealed class BoomObject : Component
{
    private static readonly Vector3 PlaneOrigin = new(0, 1.5f, 0);
    private static readonly LayerMask layer = LayerMask.Of(Layer.Boom);
    private static readonly int _shaderColorID = Material.PropertyId("_BaseColor");

    private Camera _camera = null!;
    private IMessageManager _message = null!;
    private IPlayerControl _playerControl = null!;

    /// <summary>The bomb is being dragged.</summary>
    public bool isPlace { get; private set; }

    public required MeshRenderer _meshRenderer { get; init; }

    private Material _material => _meshRenderer.Material;

    private Ray PointerRay => _camera.ScreenPointToRay(Input.PointerPosition);

    private Vector3 PointerOnPlane =>
        GetIntersectWithLineAndPlane(PointerRay.Origin, PointerRay.Direction, -Vector3.UnitY, PlaneOrigin);

    /// <summary>Where the line through a point meets the plane through another. The two must not be parallel.</summary>
    public static Vector3 GetIntersectWithLineAndPlane(Vector3 point, Vector3 direction, Vector3 normal, Vector3 planePoint) =>
        point + direction * (Vector3.Dot(normal, planePoint - point) / Vector3.Dot(normal, direction));

    /// <summary>Does nothing: the drag tints the bomb.</summary>
    public void SetColor()
    {
    }

    protected override void OnCreate()
    {
        _camera = Camera.Main!;
        _message = App.Container.GetService<IMessageManager>();
        _playerControl = App.Container.GetService<IPlayerControl>();
    }

    protected override void OnFrame()
    {
        if (Input.PointerDown && IsUnderPointer())
        {
            SetPlacing(true);
        }
        else if (Input.PointerHeld && isPlace)
        {
            _playerControl.UsingBomb(PointerOnPlane, isDetonate: false, isCancel: false, Tint);
        }
        else if (Input.PointerUp && isPlace)
        {
            SetPlacing(false);
            _playerControl.UsingBomb(PointerOnPlane, isDetonate: true, isCancel: false, null);
        }
    }

    // A second finger can put the bomb away in the middle of a drag; taps must work again after that.
    protected override void OnDestroy()
    {
        if (isPlace)
            SetPlacing(false);
    }

    // A bomb that lies under a button or a window must not go off when that is pressed.
    private bool IsUnderPointer() => !PointerEvents.IsOverWidget()
        && Physics.Raycast(PointerRay, layer, out var hit) && hit.Collider.Transform.IsWithin(Transform);

    private void SetPlacing(bool isPlacing)
    {
        isPlace = isPlacing;
        _message.SendMessage(GameMessageConfig.PlaceBomb, this);
    }

    private void Tint(bool isValid) => _material.SetColor(_shaderColorID, isValid ? Color.White : Color.Red);
}
