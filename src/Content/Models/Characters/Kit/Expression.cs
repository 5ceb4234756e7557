namespace Pickpaw.Content;

/// <summary>What a face can show.</summary>
internal enum Mood
{
    Calm,
    Blinking,
    Hurt,
    KnockedOut,
}

/// <summary>Shows the face that suits what its character is doing, and blinks now and then.</summary>
internal sealed class Expression(MeshRenderer renderer, Mesh[] meshesByMood) : Component
{
    private const float BlinkInterval = 3.7f;
    private const float BlinkSeconds = 0.12f;
    private const float WinceShare = 0.7f;

    private Animator _animator = null!;
    private float _sinceBlink;

    protected override void OnFirstFrame()
    {
        _animator = SceneObject.GetInParents<Animator>()!;

        // Neighbours breathe and blink out of step. Their places decide it, which leaves the game's dice alone.
        var phase = MathF.Abs(Transform.Position.X * 0.37f + Transform.Position.Z * 0.61f) % 1;
        _animator.NormalizedTime = phase;
        _sinceBlink = float.Lerp(BlinkSeconds, BlinkInterval, phase);
    }

    protected override void OnLateFrame()
    {
        _sinceBlink = (_sinceBlink + Clock.DeltaTime) % BlinkInterval;
        var mood = _animator.State switch
        {
            FightStates.Die => Mood.KnockedOut,
            FightStates.Flinch when _animator.NormalizedTime < WinceShare => Mood.Hurt,
            FightStates.Idle when _sinceBlink < BlinkSeconds => Mood.Blinking,
            _ => Mood.Calm,
        };
        renderer.Mesh = meshesByMood[(int)mood];
    }
}
