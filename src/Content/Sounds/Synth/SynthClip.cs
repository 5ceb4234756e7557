namespace Pickpaw.Content;

/// <summary>
/// A clip that is synthesised while it plays, on the mixer's thread. It holds notes and no samples, so nothing has to be
/// made ahead or waited for. Even the notes are only worked out when the clip is first wanted.
/// </summary>
internal sealed class SynthClip : SoundClip
{
    private readonly Lazy<Score> _written;
    private readonly Lazy<Score> _score;
    private readonly float? _peak;

    /// <param name="peak">Where given, every playing is kept under it, and as loud as written (see <see cref="Mastering"/>).</param>
    public SynthClip(Func<Score> write, float? peak = null)
    {
        _written = new(write);
        _score = peak is { } most ? new(() => Mastering.Master(_written.Value, most)) : _written;
        _peak = peak;
    }

    /// <summary>The notes as the recipe wrote them, before mastering.</summary>
    public Score Written => _written.Value;

    public override float Length => _score.Value.Length;

    public override ISoundStream Open()
    {
        var playing = new Performance(_score.Value);
        return _peak is { } most ? new PeakGuard(playing, most) : playing;
    }
}
