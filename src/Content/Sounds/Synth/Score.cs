namespace Pickpaw.Content;

/// <summary>One strand at its time. It dies away within <paramref name="Release"/> once it has been held long enough.</summary>
/// <param name="Frequency">Multiplies the strand's pitch.</param>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
internal readonly record struct Note(
    float Time, Partial Partial, float Gain, float Frequency = 1, float Hold = Partial.Held, float Release = 0, float Pan = 0);

/// <summary>Everything that sounds in a clip, in order of time.</summary>
/// <param name="seed">Where given, every playing has the same noise, as a recorded take would; else each has its own.</param>
internal sealed class Score(IEnumerable<Note> notes, float length, Room? room = null, int? seed = null)
{
    public Note[] Notes { get; } = [.. notes.OrderBy(note => note.Time)];

    public float Length => length;

    public Room? Room => room;

    public int? Seed => seed;
}

/// <summary>Where a piece is played: how many seconds it rings on, and how loudly.</summary>
internal sealed record Room(float Seconds, float Level);
