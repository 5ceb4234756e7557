namespace Pickpaw.Content;

/// <summary>
/// A clip that is synthesised while it plays, on the mixer's thread. It holds notes and no samples, so nothing has to be
/// made ahead or waited for. Even the notes are only worked out when the clip is first wanted.
/// </summary>
internal sealed class SynthClip : SoundClip
{
    private readonly Lazy<Score> _written;
    private readonly Lazy<Score>? _mastered;
    private readonly float? _peak;

    /// <param name="peak">Where given, every playing is kept under it (see <see cref="PeakGuard"/>).</param>
    public SynthClip(Func<Score> write, float? peak = null)
    {
        _written = new(write);
        _mastered = peak is { } most ? new(() => Mastering.Master(_written.Value, most)) : null;
        _peak = peak;
    }

    /// <summary>The notes as the recipe wrote them, before mastering.</summary>
    public Score Written => _written.Value;

    public override float Length => _written.Value.Length;

    /// <summary>
    /// Makes every later playing as loud as written, under its peak. It takes as long as playing the clip through, so it
    /// is done ahead, off the main thread; until then a playing is kept under its peak all the same, only a little quieter.
    /// </summary>
    public void Master() => _ = _mastered?.Value;

    public override ISoundStream Open()
    {
        var playing = new Performance(_mastered is { IsValueCreated: true } mastered ? mastered.Value : _written.Value);
        return _peak is { } most ? new PeakGuard(playing, most) : playing;
    }
}
