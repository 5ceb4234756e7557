namespace Pickpaw.Desktop;

/// <summary>Stands in for the speaker where time is stepped: it runs the real mixer and keeps what comes out.</summary>
public sealed class SoundRecorder
{
    private readonly Mixer _mixer = new();
    private readonly List<Vector2> _samples = [];
    private double _samplesOwed;

    /// <summary>Hands over the samples (x left, y right) since the last call.</summary>
    public Vector2[] Take()
    {
        var taken = _samples.ToArray();
        _samples.Clear();
        return taken;
    }

    internal void Advance(float seconds)
    {
        _mixer.IsPaused = GameLoop.IsPaused;
        _mixer.FollowSources();
        Span<Vector2> block = stackalloc Vector2[Mixer.BlockLength];
        for (_samplesOwed += seconds * SoundClip.SampleRate; _samplesOwed >= block.Length; _samplesOwed -= block.Length)
        {
            _mixer.Mix(block);
            _samples.AddRange(block);
        }
    }
}
