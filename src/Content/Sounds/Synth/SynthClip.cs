namespace Pickpaw.Content;

/// <summary>
/// A clip that is synthesised while it plays, on the mixer's thread. It holds notes and no samples, so nothing has to be
/// made ahead or waited for. Even the notes are only worked out when the clip is first wanted.
/// </summary>
internal sealed class SynthClip(Func<Score> write) : SoundClip
{
    private readonly Lazy<Score> _score = new(write);

    public override float Length => _score.Value.Length;

    public override ISoundStream Open() => new Performance(_score.Value);
}
