namespace Pickpaw.Engine;

/// <summary>
/// Plays a flourish on its object. Only the drawing moves: the rectangle stays put, so taps and layout are not disturbed.
/// </summary>
public sealed class FeedbackPlayer : WidgetPart, IPaintEffect
{
    private float _elapsed;

    public required Feedback Feedback { get; init; }

    /// <summary>Plays each time the object becomes active.</summary>
    public bool PlaysOnEnable { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>Starts from the beginning, also when already playing.</summary>
    public void Play()
    {
        IsPlaying = true;
        _elapsed = 0;
    }

    public void Apply(Painter painter)
    {
        if (!IsPlaying)
            return;

        var pose = Feedback.PoseAt(_elapsed / Feedback.Seconds);
        var center = RectTransform.Rect.Center;
        painter.Transform = Matrix3x2.CreateScale(pose.Scale, center)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Degrees), center)
            * Matrix3x2.CreateTranslation(pose.Offset)
            * painter.Transform;
        painter.Tint = painter.Tint with { A = painter.Tint.A * pose.Alpha };
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => IsPlaying = false;

    protected internal override void OnFrame()
    {
        if (IsPlaying)
        {
            _elapsed += Clock.DeltaTime;
            IsPlaying = Feedback.Loops || _elapsed < Feedback.Seconds;
            _elapsed %= Feedback.Seconds;
        }
    }
}
