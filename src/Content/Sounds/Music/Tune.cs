namespace Pickpaw.Content;

/// <summary>Sixteen bars of melody with a chord for each: eight that state a theme, and eight that answer it.</summary>
internal sealed record Tune(int Beats, string Chords, string Melody)
{
    /// <summary>A boat song in six-eight. Its first four notes are the game's motto.</summary>
    public static readonly Tune Voyage = new(
        Beats: 2,
        "D | G | D | A | D | G | A | D | Bm | F#m | G | D | Em | G | Asus | A",
        """
        A4 - D5 F#5 - E5 | D5 - B4 G4 - B4 | A4 - D5 F#5 - A5 | E5 - - - - .
        A4 - D5 F#5 - E5 | D5 - G5 B5 - G5 | A5 - G5 E5 - C#5 | D5 - - - - .
        F#5 - - B5 - A5  | A5 - F#5 C#5 - - | D5 - E5 G5 - B5 | A5 - - F#5 - -
        G5 - F#5 E5 - B4 | D5 - E5 G5 - F#5 | E5 - - - D5 E5  | C#5 - - A4 - .
        """);

    /// <summary>A walking tune for home.</summary>
    public static readonly Tune Meadow = new(
        Beats: 4,
        "G | Em | C | D | G | C | D | G | C | G | Am | Em | C | G | Am | D7",
        """
        B4 D5 G5 - D5 - B4 D5 | E5 - G5 - E5 - . .   | E5 G5 A5 G5 E5 - C5 E5 | D5 - - - A4 - . .
        B4 D5 G5 - D5 - B4 D5 | E5 - G5 - C6 - B5 G5 | A5 - F#5 - D5 - E5 F#5 | G5 - - - - - . .
        G5 - - E5 G5 - A5 -   | B5 - - G5 D5 - - -   | C5 - - E5 A5 - G5 -    | E5 - - - B4 - . .
        G5 - - E5 G5 - A5 -   | B5 - D6 - B5 - G5 -  | A5 - E5 - C5 - E5 -    | D5 - - - C5 - A4 -
        """);

    /// <summary>A slow caravan, winding round a flat second.</summary>
    public static readonly Tune Caravan = new(
        Beats: 4,
        "D | D | Eb | D | D | Gm | Cm | D | Gm | Gm | Cm | D | Gm | Eb | Cm | D",
        """
        D4 - - Eb4 F#4 - G4 -  | A4 - - - F#4 G4 A4 -     | Bb4 - A4 G4 - - Eb4 -   | F#4 Eb4 D4 - - - . .
        D4 - - Eb4 F#4 - A4 -  | Bb4 - - A4 G4 - D4 -     | Eb4 - G4 - Eb4 D4 C4 -  | D4 - - - - - . .
        G4 - - A4 Bb4 - D5 -   | D5 - C5 Bb4 - A4 G4 -    | C5 - - Bb4 G4 - Eb4 G4  | A4 - - - - - . .
        Bb4 - A4 Bb4 G4 - D4 - | G4 - F#4 G4 Eb4 - Bb3 -  | C4 - Eb4 - G4 - F#4 Eb4 | D4 - - - - - . .
        """);

    /// <summary>A lazy shuffle on tiptoe.</summary>
    public static readonly Tune Fireflies = new(
        Beats: 4,
        "Em7 | A7 | Em7 | A7 | Cmaj7 | Bm7 | Am7 | B7 | G | F#m7 | Em7 | A7 | Cmaj7 | Am7 | B7 | Em7",
        """
        E4 G4 B4 - . B4 D5 B4 | C#5 - A4 - - - . .    | E4 G4 B4 - . B4 D5 E5 | G5 - E5 C#5 - - . .
        E5 - - D5 B4 - G4 -   | D5 - - B4 A4 - F#4 -  | G4 A4 C5 - E5 - C5 A4 | B4 - - - D#4 - . .
        B4 - D5 - F#5 - - D5  | E5 - C#5 - A4 - - .   | G4 - B4 - E5 - - D5   | C#5 - B4 A4 - - . .
        G4 B4 E5 - G5 - E5 -  | C5 - E5 C5 A4 - G4 -  | F#4 - A4 - B4 - D#5 - | E5 - - - - - . .
        """);

    /// <summary>A skaters' waltz.</summary>
    public static readonly Tune Snowfall = new(
        Beats: 3,
        "F | Am | Bb | F | Gm | Dm | Bb | C | Dm | Am | Bb | F | Gm | F | C7 | F",
        """
        C5 - - - A4 C5   | E5 - - - C5 -  | D5 - C5 - Bb4 - | A4 - - - - .
        Bb4 - - - G4 Bb4 | D5 - - - A4 -  | Bb4 - A4 - F4 - | G4 - - - - .
        A4 - D5 - F5 -   | E5 - - - C5 -  | D5 - F5 - D5 -  | C5 - - - A4 -
        Bb4 - D5 - G4 -  | A4 - C5 - F4 - | G4 - Bb4 - E4 - | F4 - - - - .
        """);

    /// <summary>A march for wind-up toys.</summary>
    public static readonly Tune Cogs = new(
        Beats: 4,
        "Cm | Cm | Fm | G7 | Cm | Ab | G7 | Cm | Eb | Bb | Fm | Cm | Ab | Eb | Fm | G7",
        """
        C5 . C5 Eb5 G5 . Eb5 .   | C5 D5 Eb5 C5 G4 - . .    | F5 . F5 Ab5 F5 . C5 .   | D5 Eb5 F5 D5 G4 - . .
        C5 . C5 Eb5 G5 . Eb5 G5  | Ab5 - G5 F5 Eb5 . C5 .   | D5 . G5 . F5 Eb5 D5 B4  | C5 - . G4 C5 . . .
        G5 - - F5 Eb5 . Bb4 .    | D5 - - Eb5 F5 - . .      | Ab5 - - G5 F5 . C5 .    | Eb5 - - F5 G5 - . .
        Ab5 . Eb5 . C5 . Eb5 Ab5 | G5 . Eb5 . Bb4 . Eb5 G5  | F5 . Ab5 . F5 Eb5 D5 C5 | B4 - D5 - G4 - . .
        """);

    /// <summary>A broad horn call.</summary>
    public static readonly Tune Furnace = new(
        Beats: 4,
        "Am | Am | F | G | Am | Dm | E | Am | F | C | Dm | Am | F | G | E | E7",
        """
        A3 - - E4 E4 - D4 E4 | C4 - - B3 A3 - - .  | A3 - - F4 F4 - E4 F4 | D4 - - - - - . .
        A3 - - E4 A4 - G4 E4 | F4 - - E4 D4 - F4 - | E4 - - D4 B3 - G#3 - | A3 - - - - - . .
        A4 - - - C5 - A4 -   | G4 - - - E4 - - .   | F4 - - - A4 - F4 -   | E4 - - - C4 - - .
        C4 - F4 - A4 - C5 -  | B4 - - A4 G4 - D4 - | E4 - - - G#4 - B4 -  | B4 - - - G#4 - E4 -
        """);

    /// <summary>The motto again, slowed to a lullaby, which at last climbs home.</summary>
    public static readonly Tune Starlight = new(
        Beats: 4,
        "C | D | C | D | Em7 | Am7 | Fmaj7 | G | Am7 | Em7 | Fmaj7 | C | Ab | Bb | Csus | C",
        """
        G4 - C5 - E5 - - D5      | F#5 - - - A5 - - .  | G4 - C5 - E5 - - G5 | A5 - - - F#5 - D5 -
        B5 - - - G5 - E5 -       | A5 - - G5 E5 - C5 - | A4 - C5 - E5 - - C5 | D5 - - - - - . .
        E5 - A5 - C6 - - B5      | B5 - - - G5 - - .   | A5 - - G5 F5 - A5 - | G5 - - - E5 - - .
        Eb5 - Ab5 - C6 - - Bb5   | Bb5 - - - F5 - D6 - | D6 - - - - - G5 -   | C6 - - - - - . .
        """);
}
