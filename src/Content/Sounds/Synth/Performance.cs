using System.Runtime.InteropServices;

namespace Pickpaw.Content;

/// <summary>One playing of a score. In a loop the last notes ring on under the first, so there is no seam.</summary>
internal sealed class Performance(Score score) : ISoundStream
{
    /// <summary>Notes begin, and envelopes and glides move on, once in so many samples.</summary>
    private const int StepLength = 32;

    private static int _seeds;

    private readonly List<Oscillator> _ringing = [];
    private readonly Reverb? _reverb = score.Room is { } room ? new Reverb(room) : null;
    private double _time;
    private int _nextNote;

    public bool Read(Span<Vector2> block, float pitch, bool loops)
    {
        var secondsPerSample = pitch / SoundClip.SampleRate;
        for (var start = 0; start < block.Length; start += StepLength)
        {
            var step = block.Slice(start, Math.Min(StepLength, block.Length - start));
            _time += secondsPerSample * step.Length;
            BeginDueNotes();
            if (loops && _time >= score.Length)
                (_time, _nextNote) = (_time - score.Length, 0);
            Ring(step, secondsPerSample);
        }

        _reverb?.Process(block);
        return loops || _time < score.Length || _ringing.Count > 0;
    }

    private void BeginDueNotes()
    {
        while (_nextNote < score.Notes.Length && score.Notes[_nextNote].Time <= _time)
        {
            var seed = score.Seed is { } take ? take + _nextNote : Interlocked.Increment(ref _seeds);
            _ringing.Add(new Oscillator(score.Notes[_nextNote++], seed));
        }
    }

    private void Ring(Span<Vector2> step, float secondsPerSample)
    {
        for (var i = _ringing.Count - 1; i >= 0; i--)
        {
            if (!CollectionsMarshal.AsSpan(_ringing)[i].AddTo(step, secondsPerSample))
                _ringing.RemoveAt(i);
        }
    }
}
