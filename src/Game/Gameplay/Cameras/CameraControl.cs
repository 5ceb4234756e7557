namespace Pickpaw.Game;

/// <summary>Lets one finger drag the camera on its object, which glides on afterwards, and two fingers zoom it.</summary>
public sealed partial class CameraControl : Component
{
    /// <summary>How many pixels a pinch must change in one frame before it zooms.</summary>
    private const float PinchThreshold = 3;

    private Camera _camera = null!;

    /// <summary>The camera's height, which it keeps.</summary>
    private float distance;

    /// <summary>A drag ended in the last frame.</summary>
    private bool tmpLock;

    /// <summary>The touches now on the screen do not move the camera.</summary>
    private bool _isLock;

    /// <summary>A pinch is under way, until no finger is left.</summary>
    private bool isScale;

    private bool _isAllowScale;
    private Touch _oldTouch0;
    private Touch _oldTouch1;

    /// <summary>The player is dragging or pinching. It is still set in the frame in which the finger lifts.</summary>
    public bool IsOperatingCamera { get; private set; }

    internal float MiniCameraSize { get; init; } = 5;

    internal float MaxCameraSize { get; init; } = 7;

    /// <summary>Keeps an orthographic camera inside <see cref="allowedArea"/>.</summary>
    internal bool isAstrictBorder { get; set; }

    /// <summary>Two opposite corners (x1, z1, x2, z2) of the area for the camera's own position.</summary>
    internal Vector4 allowedArea { get; set; }

    /// <summary>A touch that begins on one of these layers does not move the camera.</summary>
    internal LayerMask layerMask { get; init; }

    /// <summary>Whether a point lies in the quadrilateral of four corners, taken in order.</summary>
    public static bool IsPointInMatrix(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4, Vector2 p) =>
        GetCross(p1, p2, p) * GetCross(p3, p4, p) >= 0 && GetCross(p2, p3, p) * GetCross(p4, p1, p) >= 0;

    public static float GetCross(Vector2 p1, Vector2 p2, Vector2 p) =>
        (p2.X - p1.X) * (p.Y - p1.Y) - (p.X - p1.X) * (p2.Y - p1.Y);

    protected override void OnCreate() => _camera = SceneObject.Get<Camera>() ?? Camera.Main!;

    protected override void OnFirstFrame() => distance = Transform.Position.Y;

    protected override void OnFrame()
    {
        if (tmpLock || Input.TouchCount == 0)
            IsOperatingCamera = tmpLock = _isAllowScale = isScale = _isLock = false;

        if (Input.TouchCount > 1)
            Pinch(Input.GetTouch(0), Input.GetTouch(1));
        else if (Input.TouchCount == 1)
            Follow(Input.GetTouch(0));
        else
            Glide();

        if (_camera.IsOrthographic)
            KeepInPlace();
    }

    private static float Spread(Touch first, Touch second) => Vector2.Distance(first.Position, second.Position);

    private void Pinch(Touch first, Touch second)
    {
        isScale = true;
        _speed = default;
        var change = Spread(first, second) - Spread(_oldTouch0, _oldTouch1);
        (_oldTouch0, _oldTouch1) = (first, second);
        if (first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began || PointerEvents.IsOverWidget())
            return;

        if (Math.Abs(change) > PinchThreshold)
            IsOperatingCamera = _isAllowScale = true;

        var size = _camera.OrthographicSize - change * Clock.DeltaTime;
        if (_camera.IsOrthographic && _isAllowScale)
            _camera.OrthographicSize = Math.Clamp(size, MiniCameraSize, MaxCameraSize);
    }

    private void KeepInPlace()
    {
        // Sliding along the line of sight changes nothing in an orthographic picture.
        var (position, forward) = (Transform.Position, Transform.Forward);
        if (position.Y != distance && forward.Y < 0)
            position = (position + forward * (distance - position.Y) / forward.Y) with { Y = distance };

        // Held to the border rather than refused, so that a drag slides along it.
        var (x1, z1, x2, z2) = (allowedArea.X, allowedArea.Y, allowedArea.Z, allowedArea.W);
        if (isAstrictBorder)
        {
            position.X = Math.Clamp(position.X, Math.Min(x1, x2), Math.Max(x1, x2));
            position.Z = Math.Clamp(position.Z, Math.Min(z1, z2), Math.Max(z1, z2));
        }

        Transform.Position = position;
    }
}
