namespace Pickpaw.Game;

// One finger: the point first touched stays under it, and the camera glides on when it lifts.
public sealed partial class CameraControl
{
    private const float SlowestGlide = 1;

    /// <summary>The share of its speed that a finger held still keeps after a second: it is no fling any more.</summary>
    private const float HeldDeceleration = 1e-12f;

    /// <summary>How far ahead of the camera the thing under the finger was.</summary>
    private float _cameraHitDis;

    /// <summary>The world point that stays under the finger.</summary>
    private Vector3 _camHitDistance;

    private Vector3 _speed;
    private Vector2 startPoint;
    private Vector2 lastPoint;

    /// <summary>How far a finger must move, in the world, before it drags.</summary>
    internal float MiniMoveDis { get; init; } = 0.1f;

    /// <summary>The share of the glide's speed that is left after a second.</summary>
    internal float decelerationRate { get; init; } = 0.1f;

    /// <summary>The fastest glide, in world units a second.</summary>
    internal float MaxInertia { get; init; } = 20;

    /// <summary>Ignores the finger's movement up and down the screen.</summary>
    internal bool isLockY { get; init; }

    /// <summary>Ignores the finger's movement across the screen.</summary>
    internal bool isLockX { get; init; }

    /// <summary>Takes hold of the point under the first finger. True if that is on a <see cref="layerMask"/> object.</summary>
    public bool InitCameraPint()
    {
        var finger = Input.GetTouch(0).Position;
        if (Physics.Raycast(_camera.ScreenPointToRay(finger), out var hit))
        {
            _cameraHitDis = Vector3.Dot(hit.Point - Transform.Position, Transform.Forward);
            if (layerMask.Contains(hit.Collider.SceneObject.Layer))
                return true;
        }

        _camHitDistance = WorldPointAt(finger);
        return false;
    }

    private void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            startPoint = lastPoint = touch.Position;
            _speed = default;
            IsOperatingCamera = _isAllowScale = isScale = false;
            _isLock = PointerEvents.IsOverWidget(touch.FingerId) || InitCameraPint();
        }

        tmpLock = touch.Phase == TouchPhase.Ended;
        if (isScale || _isLock)
            return;

        if (touch.Phase == TouchPhase.Moved)
            DragTo(new Vector2(isLockX ? startPoint.X : touch.Position.X, isLockY ? startPoint.Y : touch.Position.Y));
        else if (touch.Phase == TouchPhase.Stationary)
            SlowDown(HeldDeceleration);
        else
            Glide();
    }

    private void DragTo(Vector2 currentPoint)
    {
        // Measured from the start, so that a slow drag becomes one too instead of ending as a tap.
        var underFinger = WorldPointAt(currentPoint);
        IsOperatingCamera |= Vector3.Distance(underFinger, WorldPointAt(startPoint)) > MiniMoveDis;
        var offset = underFinger - WorldPointAt(lastPoint);
        lastPoint = currentPoint;
        if (!IsOperatingCamera)
            return;

        _speed = offset.Normalized() * Math.Min(offset.Length() / Math.Max(Clock.DeltaTime, float.Epsilon), MaxInertia);
        Transform.Position -= underFinger - _camHitDistance;
    }

    private void Glide()
    {
        SlowDown(decelerationRate);
        Transform.LocalPosition -= _speed * Clock.DeltaTime;
    }

    private void SlowDown(float keptPerSecond)
    {
        _speed *= MathF.Pow(keptPerSecond, Clock.DeltaTime);
        if (_speed.Length() < SlowestGlide)
            _speed = default;
    }

    private Vector3 WorldPointAt(Vector2 screenPoint) => _camera.ScreenToWorldPoint(new Vector3(screenPoint, _cameraHitDis));
}
