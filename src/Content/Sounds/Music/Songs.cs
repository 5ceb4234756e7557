/*
 * Pairs each tag with a function that composes its song. Calling one makes a new Song, and each
 * chained call adds a part's notes to that same Song and returns it; nothing is composed before
 * then, so a bad chord, bass step or figure number throws only when its song is composed. Every
 * part of a Song draws from one random source with a fixed seed, so a song comes out alike each
 * time, but adding, removing or reordering a part shifts the timing and touch of those after it.
 * Cave songs start from Cave, which puts the drips in first.
 */
using static Pickpaw.Content.Instrument;
using static Pickpaw.Content.Verse;

namespace Pickpaw.Content;

/// <summary>All the music. A cave has its island's tune, slower and barer, and in the second verse only its outline.</summary>
internal static class Songs
{
    private static readonly Room Outdoors = new(Seconds: 1.5f, Level: 0.14f);
    private static readonly Room Hall = new(Seconds: 2.4f, Level: 0.17f);
    /// <summary>
    /// The caves share this room through Cave, and StarfallCrater uses it too, so a change here is
    /// heard in both.
    /// </summary>
    private static readonly Room Cavern = new(Seconds: 3.4f, Level: 0.2f);

    /// <summary>
    /// Patterns are repeated 16 / bars times, so their bars must divide the tune's sixteen: three
    /// bars would play five times and leave the last bar silent. Words share a bar evenly, so
    /// WorldMap's six words over two beats make six-eight. Figure numbers count chord notes upward
    /// from F3: over D, "1 2 3 4" is F#3, A3, D4, F#4, while on a seventh chord 4 is still a note
    /// of the first octave. Swing delays the off-beat eighths: 0.3 at tempo 90 is 0.1 seconds.
    /// </summary>
    public static readonly (string Tag, Func<Song> Compose)[] All =
    [
        ("WorldMap", () => new Song(Tune.Voyage, tempo: 60, Hall)
            .Melody(Concertina, First).Melody(Flute, Second)
            .Figure(Harp, "1 2 3 4 3 2").Chords(Strings, verse: Second).Bass(Upright, "1 5")
            .Drum(Surf, "o | . | . | .").Drum(Shaker, "o . o x . o", Second)),

        ("MossyHollow", () => new Song(Tune.Meadow, tempo: 102, Outdoors, swing: 0.12f)
            .Melody(Flute, First).Melody(Marimba, Second).Outline(Clarinet, Second, octave: -1)
            .Figure(Guitar, "1 3 2 3 4 3 2 3").Chords(Pizzicato, ". x . x").Bass(Upright, "1 - - 1 5 - . .")
            .Drum(Shaker, "o o x o o o x o").Drum(Tock, ". . . o", Second, pan: -0.3f)),
        ("MossCave", () => Cave(Tune.Meadow, tempo: 80)
            .Melody(Marimba, First).Outline(Flute, Second)
            .Figure(Harp, "1 . 3 . 2 . 4 3").Chords(Glass).Bass(Upright, "1 - - 5")),

        ("AmberDunes", () => new Song(Tune.Caravan, tempo: 92, Outdoors)
            .Melody(Oud, First).Melody(Reed, Second, octave: 1)
            .Figure(Oud, "1 . 2 3 . 2 3 .", Second).Chords(Strings).Bass(Upright, "1 - - 1 5 - 1 -")
            .Drum(HandDrum, "x . . o x . . .").Drum(Rim, ". o . . . . x . | . o . . . o x o", pan: -0.4f)),
        ("DuneCave", () => Cave(Tune.Caravan, tempo: 72)
            .Melody(Flute, First).Outline(Reed, Second)
            .Figure(Oud, "1 . . 2 . . 3 .").Chords(Glass).Bass(Drone, "1").Drum(HandDrum, "x . . o . . . .")),

        ("GlowcapMarsh", () => new Song(Tune.Fireflies, tempo: 90, Hall, swing: 0.3f)
            .Melody(Clarinet, First).Melody(Kalimba, Second, octave: 1)
            .Chords(Vibes, "x - - x - - . .").Figure(Clarinet, "3 2", Second).Bass(Upright, "1 3 5 3 | 1 5 8 5")
            .Drum(Shaker, ". . x o . . x o").Drum(Ribbit, ". | . . . x", pan: -0.6f)),
        ("MarshCave", () => Cave(Tune.Fireflies, tempo: 72, swing: 0.3f)
            .Melody(Vibes, First).Outline(Clarinet, Second)
            .Figure(Kalimba, ". 1 2 . 4 . 3 .", octave: 1).Chords(Glass).Bass(Upright, "1 - - 1 5 - - -")),

        ("Frostpeak", () => new Song(Tune.Snowfall, tempo: 108, Hall)
            .Melody(Celesta, First, octave: 1).Melody(Flute, Second).Outline(Bell, Second, octave: 1)
            .Chords(Harp, ". x x").Chords(Strings).Bass(Upright, "1 - . | 5 - .")
            .Drum(SleighBells, ". o o")),
        ("FrostCave", () => Cave(Tune.Snowfall, tempo: 82)
            .Melody(Celesta, First).Outline(Glass, Second)
            .Figure(Celesta, ". 1 2 3 4 .", Second, octave: 1).Chords(Strings).Bass(Drone, "1")),

        ("Rustworks", () => new Song(Tune.Cogs, tempo: 106, Outdoors)
            .Melody(Cornet, First, octave: -1).Melody(SteelPan, Second)
            .Chords(Pizzicato, ". x . x . x . x").Figure(Marimba, "1 2 3 2 4 2 3 2", Second).Bass(Tuba, "1 . 5 . 1 . 5 .")
            .Drum(Tick, "o . o .", pan: -0.5f).Drum(Tock, ". o . o", pan: 0.5f)
            .Drum(Anvil, ". | . . . o").Drum(Steam, ". | . | . | . . . o", pan: -0.4f)),
        ("RustCave", () => Cave(Tune.Cogs, tempo: 84)
            .Melody(SteelPan, First, octave: -1).Outline(Horn, Second, octave: -1)
            .Figure(Pizzicato, "1 . 3 2 . 3 2 .").Chords(Glass).Bass(Tuba, "1 . 5 .")
            .Drum(Tick, "o . . .", pan: -0.5f).Drum(Tock, ". . o .", pan: 0.5f)),

        ("EmberDeep", () => new Song(Tune.Furnace, tempo: 84, Hall)
            .Melody(Horn, First).Melody(Reed, Second, octave: 1).Outline(Horn, Second)
            .Figure(Pizzicato, "1 1 3 1 1 3 1 2").Chords(Strings).Bass(Tuba, "1 - - 1 - - 5 -")
            .Drum(BigDrum, "x . . x . . o . | x . . x . o o o").Drum(Rim, ". o . o", Second, pan: -0.4f)),
        ("EmberCave", () => Cave(Tune.Furnace, tempo: 68)
            .Melody(Guitar, First).Outline(Horn, Second)
            .Figure(Marimba, "1 . . 2 . . 3 .").Chords(Strings).Bass(Drone, "1").Drum(BigDrum, "x o . . . . . .")),

        ("StarfallCrater", () => new Song(Tune.Starlight, tempo: 78, Cavern)
            .Melody(Bell, First).Melody(Flute, Second)
            .Figure(Harp, "1 2 3 4 5 4 3 2").Figure(Celesta, ". 4 . 3 . 5 . 2", Second, octave: 2, pan: 0.6f)
            .Chords(Strings).Bass(Drone, "1")),
        ("StarCave", () => Cave(Tune.Starlight, tempo: 64)
            .Melody(Vibes, First).Outline(Glass, Second)
            .Figure(Bell, ". . 3 . . 4 . 2", octave: 1).Chords(Strings).Bass(Drone, "1")),
    ];

    /// <summary>
    /// The two drips sit on opposite sides and seldom line up with the beat. The first falls three
    /// quarters through every fourth bar, counting from the first, which in FrostCave's three-beat
    /// bars lies between beats. The second has eight bars, so it plays twice a verse, a third of
    /// the way into its third bar and two thirds into its last. Both run through both verses.
    /// </summary>
    private static Song Cave(Tune tune, float tempo, float swing = 0) => new Song(tune, tempo, Cavern, swing)
        .Drum(Drip, ". . . o | . | . | .", pan: -0.7f)
        .Drum(Drip, ". | . | . o . | . | . | . | . | . . o", pan: 0.7f);
}
