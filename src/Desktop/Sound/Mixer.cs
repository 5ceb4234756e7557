using System.Collections.Concurrent;

namespace Pickpaw.Desktop;

/// <summary>Sums the engine's sound sources into one stereo signal.</summary>
internal sealed class Mixer
{
    /// <summary>Samples mixed at a time: a fifth of a frame.</summary>
    public const int BlockLength = 160;

    public const int MostVoices = 24;

    private readonly List<Voice> _followed = [];
    private readonly ConcurrentQueue<Voice> _arriving = new();
    private readonly List<Voice> _sounding = [];
    private readonly Limiter _limiter = new();
    private long _lastPlayNumber;
    private volatile bool _isPaused;

    /// <summary>While paused, the mix is silent and every sound keeps its place.</summary>
    public bool IsPaused
    {
        get => _isPaused;
        set => _isPaused = value;
    }

    /// <summary>Catches up with the sources. Main thread, after each frame.</summary>
    public void FollowSources()
    {
        foreach (var voice in _followed)
            voice.FollowSource();
        _followed.RemoveAll(static voice => voice.IsStopped);

        for (var i = 0; i < SoundSource.Started.Count; i++)
        {
            if (SoundSource.Started[i] is { Clip: not null } source && source.PlayNumber > _lastPlayNumber)
                Admit(new Voice(source));
        }
    }

    /// <summary>Writes the next <see cref="BlockLength"/> samples. Any one thread.</summary>
    public void Mix(Span<Vector2> block)
    {
        while (_arriving.TryDequeue(out var voice))
            _sounding.Add(voice);

        block.Clear();
        for (var i = _sounding.Count - 1; i >= 0; i--)
        {
            if (!Play(_sounding[i], block))
                _sounding.RemoveAt(i);
        }

        _limiter.Process(block);
    }

    private void Admit(Voice voice)
    {
        _lastPlayNumber = voice.PlayNumber;
        voice.FollowSource();
        _followed.Add(voice);
        if (_followed.Count > MostVoices)
        {
            var least = _followed.MinBy(static other => (other.Priority, other.PlayNumber))!;
            least.Stop();
            _followed.Remove(least);
        }

        _arriving.Enqueue(voice);
    }

    private bool Play(Voice voice, Span<Vector2> block)
    {
        try
        {
            return voice.AddTo(block, _isPaused);
        }
        catch (Exception error)
        {
            // Thrown into the device's own thread, it would end the process without a save.
            MainThread.Post(() => GameConsole.Error(error));
            voice.Stop();
            return false;
        }
    }
}
