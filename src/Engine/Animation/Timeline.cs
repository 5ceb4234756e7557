namespace Pickpaw.Engine;

/// <summary>A staged sequence: cues that each carry something from 0 to 1 over their own stretch of time.</summary>
public sealed class Timeline : Component
{
    private readonly List<(float Start, float Seconds, Action<float> Show, Ease Ease)> _cues = [];
    private float _time;

    public bool IsPlaying { get; private set; }

    /// <summary>A cue of no length jumps from 0 to 1. Cues that move the same thing are added in order of time.</summary>
    public Timeline Cue(float start, float seconds, Action<float> show, Ease ease = Ease.Smooth)
    {
        _cues.Add((start, seconds, show, ease));
        return this;
    }

    /// <summary>Plays from the start, with everything put back at once, so that nothing is seen before its cue.</summary>
    public void Play()
    {
        _time = 0;
        IsPlaying = true;
        for (var i = _cues.Count - 1; i >= 0; i--)
            _cues[i].Show(0);
    }

    protected internal override void OnAnimate()
    {
        if (!IsPlaying)
            return;

        var before = _time;
        _time += Clock.DeltaTime;
        IsPlaying = false;
        foreach (var (start, seconds, show, ease) in _cues)
        {
            var end = start + seconds;
            IsPlaying |= _time <= end;
            if (_time > start && before <= end)
                show(_time >= end ? 1 : ease.Apply((_time - start) / seconds));
        }
    }
}
