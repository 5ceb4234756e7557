namespace Pickpaw.Desktop;

/// <summary>
/// One playing of one source. The main thread writes what the source wants and the mixer's thread glides towards that, so
/// neither ever waits for the other and no change clicks.
/// </summary>
internal sealed class Voice(SoundSource source)
{
    // From full volume to silence takes about 13 ms.
    private static readonly Vector2 LargestStep = new(0.25f);

    private readonly SoundClip _clip = source.Clip!;
    private volatile float _left;
    private volatile float _right;
    private volatile float _pitch;
    private volatile bool _loops;
    private volatile bool _isHeld;
    private volatile bool _isStopped;
    private ISoundStream? _stream;
    private Vector2 _gain;

    public long PlayNumber { get; } = source.PlayNumber;

    public int Priority { get; } = source.Priority;

    /// <summary>Whether the voice has been told to stop, or has reached the end of its clip.</summary>
    public bool IsStopped => _isStopped;

    public void Stop() => _isStopped = true;

    /// <summary>Takes over the source's settings. Main thread.</summary>
    public void FollowSource()
    {
        if (source.PlayNumber != PlayNumber)
        {
            Stop();
            return;
        }

        var gain = source.Gain;
        (_left, _right, _pitch, _loops, _isHeld) = (gain.X, gain.Y, source.Pitch, source.Loops, source.IsPaused);
    }

    /// <summary>Adds one block to the mix. False when nothing more will come. Mixer's thread.</summary>
    public bool AddTo(Span<Vector2> mix, bool isPaused)
    {
        var isQuiet = _isStopped || _isHeld || isPaused;
        if (isQuiet && _gain == default)
            return !_isStopped;

        var wanted = isQuiet ? default : new Vector2(_left, _right);
        if (_stream is null)
            (_stream, _gain) = (_clip.Open(), wanted);

        Span<Vector2> block = stackalloc Vector2[mix.Length];
        var goesOn = _stream.Read(block, _pitch, _loops);
        var reached = Vector2.Clamp(wanted, _gain - LargestStep, _gain + LargestStep);
        for (var i = 0; i < mix.Length; i++)
            mix[i] += block[i] * Vector2.Lerp(_gain, reached, (i + 1f) / mix.Length);
        _gain = reached;
        if (!goesOn)
            Stop();
        return goesOn;
    }
}
