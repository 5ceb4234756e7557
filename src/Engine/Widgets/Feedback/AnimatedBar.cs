namespace Pickpaw.Engine;

/// <summary>A bar that glides to each new value. After a loss, a trail lingers over what was lost and then catches up.</summary>
public sealed class AnimatedBar : WidgetPart
{
    private const float FillRate = 14;
    private const float TrailRate = 7;
    private const float TrailDelay = 0.35f;
    private const float CloseEnough = 0.001f;

    private float? _target;
    private float _trailWait;

    public required Scrollbar Fill { get; init; }

    /// <summary>Drawn behind the fill.</summary>
    public required Scrollbar Trail { get; init; }

    /// <summary>The first value, and any that comes while the bar is out of sight, is shown at once.</summary>
    public void UpdateBar(float current, float min, float max)
    {
        var target = max > min ? Math.Clamp((current - min) / (max - min), 0, 1) : 0;
        if (_target is null || !IsRunning)
            Fill.Size = Trail.Size = target;
        else if (target < _target && Trail.Size <= _target)
            _trailWait = TrailDelay;

        _target = target;
    }

    protected internal override void OnFrame()
    {
        if (_target is not { } target)
            return;

        _trailWait -= Clock.DeltaTime;
        Fill.Size = Approach(Fill.Size, target, FillRate);
        Trail.Size = MathF.Max(Fill.Size, _trailWait > 0 ? Trail.Size : Approach(Trail.Size, Fill.Size, TrailRate));
    }

    private static float Approach(float value, float target, float rate) =>
        MathF.Abs(target - value) < CloseEnough ? target : float.Lerp(target, value, MathF.Exp(-rate * Clock.DeltaTime));
}
