namespace Pickpaw.Content;

/// <summary>A song goes through its tune twice, and a part may play in either verse or in both.</summary>
[Flags]
internal enum Verse
{
    First = 1,
    Second = 2,
    Both = First | Second,
}

/// <summary>An arrangement of a tune, built up part by part. Patterns repeat for as long as the tune lasts.</summary>
/// <param name="swing">How late every second eighth comes, as a share of an eighth.</param>
internal sealed class Song(Tune tune, float tempo, Room room, float swing = 0)
{
    private const int Verses = 2;

    // The balance of the band: how loud one note of each part is, in decibels of full scale.
    private const float MelodyDecibels = -21;
    private const float BassDecibels = -26;
    private const float FigureDecibels = -30;
    private const float ChordDecibels = -29;
    private const float DrumDecibels = -35;

    // Players are never quite even, and lean on the first beat.
    private const float Unevenness = 1.5f;
    private const float Lateness = 0.008f;
    private const float Accent = 1.5f;

    private static readonly int BassFloor = Notation.Pitch("E2");
    private static readonly int ChordFloor = Notation.Pitch("F3");

    private readonly int[][] _chords = [.. Notation.Bars(tune.Chords).Select(Notation.Chord)];
    private readonly List<Note> _notes = [];
    private readonly Random _touch = new(1);

    private float BarSeconds => tune.Beats * 60 / tempo;

    private float Length => Verses * _chords.Length * BarSeconds;

    public Song Melody(Instrument instrument, Verse verse = Verse.Both, int octave = 0) =>
        Sing(instrument, Notation.Marks(tune.Melody), verse, octave, MelodyDecibels);

    /// <summary>The bare bones of the melody: the first note of each bar, held.</summary>
    public Song Outline(Instrument instrument, Verse verse, int octave = 0)
    {
        var marks = Notation.Marks(tune.Melody).DistinctBy(mark => mark.Bar).Select(mark => new Mark(mark.Word, mark.Bar, 0.9f));
        return Sing(instrument, marks, verse, octave, MelodyDecibels - 3);
    }

    /// <summary>The pattern names steps of the chord: 1, 3, 5 and 8.</summary>
    public Song Bass(Instrument instrument, string pattern) =>
        Play(instrument, Repeat(pattern), Verse.Both, BassDecibels, 0, mark => [BassNote(_chords[mark.Bar], mark.Word)]);

    /// <summary>A broken chord. The pattern counts the chord's notes from the lowest, which is 1.</summary>
    public Song Figure(Instrument instrument, string pattern, Verse verse = Verse.Both, int octave = 0, float pan = -0.45f) =>
        Play(instrument, Repeat(pattern), verse, FigureDecibels, pan,
            mark => [Voicing(mark, octave).ElementAt(int.Parse(mark.Word) - 1)]);

    /// <summary>The whole chord at each "x".</summary>
    public Song Chords(Instrument instrument, string pattern = "x", Verse verse = Verse.Both) =>
        Play(instrument, Repeat(pattern), verse, ChordDecibels, 0.35f,
            mark => [.. Voicing(mark, octave: 0).Take(_chords[mark.Bar].Length)]);

    /// <summary>A stroke at each "x", and a soft one at each "o".</summary>
    public Song Drum(Instrument instrument, string pattern, Verse verse = Verse.Both, float pan = 0.2f)
    {
        foreach (var mark in Through(verse, Repeat(pattern)))
            Strike(instrument, mark, 1, DrumDecibels - (mark.Word == "o" ? 6 : 0), pan);
        return this;
    }

    public Score ToScore() => new(_notes, Length, room);

    private static int BassNote(int[] chord, string step) => Notation.From(BassFloor, chord[0]) + step switch
    {
        "1" => 0,
        "3" => chord[1] - chord[0],
        "5" => chord[2] - chord[0],
        "8" => Notation.Octave,
        _ => throw new FormatException($"The bass has no step \"{step}\"."),
    };

    // All chords are folded into the same range, so each note moves only a step or two from one to the next.
    private IEnumerable<int> Voicing(Mark mark, int octave) =>
        from above in Enumerable.Range(octave, 3)
        from pitch in _chords[mark.Bar].Select(semitone => Notation.From(ChordFloor, semitone)).Order()
        select pitch + above * Notation.Octave;

    private IEnumerable<Mark> Repeat(string pattern) =>
        Notation.Marks(string.Join('|', Enumerable.Repeat(pattern, _chords.Length / Notation.Bars(pattern).Length)));

    private IEnumerable<Mark> Through(Verse verses, IEnumerable<Mark> marks) =>
        from verse in Enumerable.Range(0, Verses)
        where verses.HasFlag((Verse)(1 << verse))
        from mark in marks
        select mark with { Start = mark.Start + verse * _chords.Length };

    private Song Sing(Instrument instrument, IEnumerable<Mark> marks, Verse verse, int octave, float decibels) =>
        Play(instrument, marks, verse, decibels, 0, mark => [Notation.Pitch(mark.Word) + octave * Notation.Octave]);

    private Song Play(
        Instrument instrument, IEnumerable<Mark> marks, Verse verse, float decibels, float pan, Func<Mark, int[]> pitchesOf)
    {
        foreach (var mark in Through(verse, marks))
        {
            var pitches = pitchesOf(mark with { Start = mark.Start % _chords.Length });
            foreach (var pitch in pitches)
                Strike(instrument, mark, Notation.Hertz(pitch), decibels - 10 * MathF.Log10(pitches.Length), pan);
        }

        return this;
    }

    private void Strike(Instrument instrument, Mark mark, float frequency, float decibels, float pan)
    {
        var (start, end) = (SecondsAt(mark.Start), SecondsAt(mark.Start + mark.Length));
        var time = start + Lateness * _touch.NextSingle();
        var touch = (mark.Start == mark.Bar ? Accent : 0) - Unevenness * _touch.NextSingle();
        var gain = Loudness.GainFor(decibels + touch, instrument.Partials, frequency);
        foreach (var partial in instrument.Partials)
            _notes.Add(new Note((time + partial.Delay) % Length, partial, gain, frequency, end - start, instrument.Release, pan));
    }

    private float SecondsAt(float bars)
    {
        var offBeat = 1 - MathF.Abs(bars * tune.Beats % 1 * 2 - 1);
        return bars * BarSeconds + offBeat * swing * 30 / tempo;
    }
}
