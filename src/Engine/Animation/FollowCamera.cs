namespace Pickpaw.Engine;

/// <summary>Trails its object, a camera, softly behind one target and aims it at another, usually the same.</summary>
public sealed class FollowCamera : Component
{
    // A target that gets this far in one frame was put there, and the camera cuts to it.
    private const float CutDistance = 2;

    /// <summary>About how many seconds the camera lags.</summary>
    private const float SmoothTime = 0.18f;

    private Trail _followed;
    private Trail _watched;

    public Transform? Follow { get; set; }

    public Transform? LookAt { get; set; }

    /// <summary>Where the camera hangs, from the followed target, along the world's axes.</summary>
    public Vector3 Offset { get; set; } = new(0, 12, -10);

    /// <summary>The point aimed at, from the watched target.</summary>
    public Vector3 AimOffset { get; set; }

    protected internal override void OnLateFrame()
    {
        if (Follow is { SceneObject.IsAlive: true })
            Transform.Position = _followed.Chase(Follow) + Offset;
        if (LookAt is { SceneObject.IsAlive: true })
            Transform.LookAt(_watched.Chase(LookAt) + AimOffset);
    }

    private struct Trail
    {
        private Transform? _target;
        private Vector3 _goal;
        private Vector3 _point;
        private Vector3 _velocity;

        public Vector3 Chase(Transform target)
        {
            if (target != _target || Vector3.Distance(target.Position, _goal) > CutDistance)
                (_target, _point, _velocity) = (target, target.Position, default);
            _goal = target.Position;
            return _point = Vectors.SmoothDamp(_point, _goal, ref _velocity, SmoothTime);
        }
    }
}
