namespace Pickpaw.Content;

/// <summary>A word of a line of music, with its start and its length in bars.</summary>
internal readonly record struct Mark(string Word, float Start, float Length)
{
    public int Bar => (int)Start;
}

/// <summary>
/// Reads music. Bars are parted by "|" or a new line, and the words of a bar share it evenly; "-" holds the word before it and
/// "." is a rest. Pitches count semitones, with middle C ("C4") at 60.
/// </summary>
internal static class Notation
{
    public const int Octave = 12;

    private const StringSplitOptions Tidily = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
    private const string Semitones = "C.D.EF.G.A.B";

    public static string[] Bars(string line) => line.Split(['|', '\n'], Tidily);

    public static IEnumerable<Mark> Marks(string line)
    {
        List<Mark> marks = [];
        foreach (var (bar, text) in Bars(line).Index())
        {
            var words = text.Split(' ', Tidily);
            foreach (var (place, word) in words.Index())
            {
                if (word == "-")
                    marks[^1] = marks[^1] with { Length = marks[^1].Length + 1f / words.Length };
                else
                    marks.Add(new Mark(word, bar + (float)place / words.Length, 1f / words.Length));
            }
        }

        return marks.Where(mark => mark.Word != ".");
    }

    /// <summary>The pitch of a name such as "F#5".</summary>
    public static int Pitch(string name)
    {
        var (semitone, octave) = Split(name);
        return semitone + Octave * (int.Parse(octave) + 1);
    }

    /// <summary>The root, third, fifth and perhaps seventh of a name such as "Bbm7", in semitones above C.</summary>
    public static int[] Chord(string name)
    {
        var (root, kind) = Split(name);
        int[] steps = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "sus" => [0, 2, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"There is no chord \"{name}\"."),
        };
        return [.. steps.Select(step => root + step)];
    }

    /// <summary>The lowest pitch of that semitone that is not below the floor.</summary>
    public static int From(int floor, int semitone) => floor + ((semitone - floor) % Octave + Octave) % Octave;

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69f) / Octave);

    private static (int Semitone, string Ending) Split(string name)
    {
        var letter = Semitones.IndexOf(name[0]);
        return name switch
        {
            _ when letter < 0 => throw new FormatException($"There is no note \"{name}\"."),
            [_, '#', ..] => (letter + 1, name[2..]),
            [_, 'b', ..] => (letter - 1, name[2..]),
            _ => (letter, name[1..]),
        };
    }
}
