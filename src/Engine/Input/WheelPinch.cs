namespace Pickpaw.Engine;

/// <summary>
/// Plays the wheel back as two fingers that spread or close. The first of them never begins and never ends, so nothing
/// mistakes the gesture for a tap.
/// </summary>
internal sealed class WheelPinch
{
    public const int Fingers = 2;

    private const int FirstFingerId = -2;
    private const float StartingSpread = 2000;
    private const float SpreadPerNotch = 30;
    private const float SmallestStep = 5;
    private const float SharePerFrame = 0.25f;

    private Vector2 _anchor;
    private float _spread;
    private float _owed;
    private TouchPhase _phase;

    public bool IsActive { get; private set; }

    public Touch GetTouch(int index) => index == 0
        ? new(FirstFingerId, _anchor, TouchPhase.Stationary)
        : new(FirstFingerId + 1, _anchor + new Vector2(_spread, 0), _phase);

    public void Step(float notches, Vector2 pointer, bool isInterrupted)
    {
        _owed = isInterrupted ? 0 : _owed + notches * SpreadPerNotch;
        if (MathF.Abs(_owed) < SmallestStep)
            IsActive = false;
        else if (!IsActive)
        {
            IsActive = true;
            _anchor = pointer;
            _spread = StartingSpread;
            _phase = TouchPhase.Began;
        }
        else
        {
            var step = MathF.CopySign(MathF.Max(MathF.Abs(_owed) * SharePerFrame, SmallestStep), _owed);
            _owed -= step;
            _spread = MathF.Max(0, _spread + step);
            _phase = TouchPhase.Moved;
        }
    }
}
