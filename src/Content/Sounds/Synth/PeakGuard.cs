namespace Pickpaw.Content;

/// <summary>
/// Keeps one playing under a peak, the way a take is mastered: it looks a moment ahead and eases the gain down before a
/// blow's first crack arrives, then lets it back up slowly, so the loudness is kept and nothing is clipped.
/// </summary>
internal sealed class PeakGuard(ISoundStream inner, float peak) : ISoundStream
{
    /// <summary>Both how far it looks ahead and how long it takes to turn down: two milliseconds.</summary>
    private const int Ahead = SoundClip.SampleRate / 500;

    /// <summary>The share of the way back to full gain covered in a sample: most of it in 40 ms.</summary>
    private const float Recovery = 1f / (SoundClip.SampleRate * 0.01f);

    private readonly Vector2[] _delayed = new Vector2[Ahead];
    private readonly float[] _released = [.. Enumerable.Repeat(1f, Ahead)];

    // The gains that the samples in view need, from the one now leaving to the newest, as a queue whose values rise from
    // front to back: its front is their least.
    private readonly (long Index, float Gain)[] _least = new (long, float)[Ahead + 1];
    private int _leastFront;
    private int _leastCount;

    private long _index;
    private float _release = 1;
    private double _releasedSum = Ahead;
    private int _waiting = Ahead;
    private bool _isOver;

    public bool Read(Span<Vector2> block, float pitch, bool loops)
    {
        // Once the playing is over, what is still on its way out follows in silence.
        if (_isOver)
            _waiting -= block.Length;
        else
            _isOver = !inner.Read(block, pitch, loops);

        for (var i = 0; i < block.Length; i++)
            block[i] = Pass(block[i]);
        return _waiting > 0;
    }

    private Vector2 Pass(Vector2 sample)
    {
        var slot = (int)(_index % Ahead);
        var loudest = MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
        Keep(loudest > peak ? peak / loudest : 1);

        // Each gain that goes into the mean is under that of every sample still waiting, the oldest included.
        _release = MathF.Min(_least[_leastFront].Gain, _release + (1 - _release) * Recovery);
        _releasedSum += _release - _released[slot];
        _released[slot] = _release;

        var leaving = _delayed[slot];
        _delayed[slot] = sample;
        _index++;
        return leaving * (float)Math.Min(_releasedSum / Ahead, 1);
    }

    private void Keep(float gain)
    {
        var length = _least.Length;
        if (_leastCount > 0 && _least[_leastFront].Index < _index - Ahead)
            (_leastFront, _leastCount) = ((_leastFront + 1) % length, _leastCount - 1);
        while (_leastCount > 0 && _least[(_leastFront + _leastCount - 1) % length].Gain >= gain)
            _leastCount--;
        _least[(_leastFront + _leastCount++) % length] = (_index, gain);
    }
}
