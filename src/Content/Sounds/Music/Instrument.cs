/*
 * Defines the voices of the music, each as one or more strands built by the static helpers of
 * Partial, with a release time. Song.Strike turns every strand into its own Note and the
 * oscillator multiplies the strand's pitch by the note's frequency, so a melodic strand's first
 * number is a ratio: 2 at A4 sounds at 880 hertz. Drums are struck at frequency 1, so the same
 * number is plain hertz, and they go through Drum for their release. Loudness.GainFor weighs an
 * instrument's strands together, so raising the level of one makes the others quieter rather than
 * the whole louder.
 */
using static Pickpaw.Content.Partial;

namespace Pickpaw.Content;

/// <summary>The strands of one note, and the seconds it rings on when let go. A drum's strands are in hertz.</summary>
internal sealed record Instrument(float Release, params Partial[] Partials)
{
    // Blown and bowed
    public static readonly Instrument Flute = new(
        0.2f,
        Sine(1, 12).Clanging(1, 0.55f, 6).Wobbling(5, 0.004f).Swelling(0.04f),
        Hiss(2, 0.4f, 0.07f).Resonant(5).Swelling(0.02f));

    /// <summary>
    /// The cutoff is in hertz and does not follow the note. At A4 the square's overtones at 440 and
    /// 1320 lie below 1400, but at A5 only the 880 does, so high notes come out rounder.
    /// </summary>
    public static readonly Instrument Clarinet = new(0.18f, Square(1, 12).Below(1400).Wobbling(4.6f, 0.003f).Swelling(0.035f));

    public static readonly Instrument Reed = new(
        0.18f, Saw(1, 10).Below(1700).Resonant(1.6f).Wobbling(5.5f, 0.007f).Swelling(0.05f));

    /// <summary>
    /// The two strands are slightly out of tune, so they beat: at A4 they sound at 439.12 and
    /// 440.88 hertz, about 1.8 beats a second.
    /// </summary>
    public static readonly Instrument Concertina = new(
        0.16f, Square(0.998f, 14).Below(1900).Swelling(0.04f), Saw(1.002f, 14, 0.5f).Below(2200).Swelling(0.05f));

    public static readonly Instrument Horn = new(
        0.35f, Saw(1, 14).Sweeping(400, 950, 0.15f).Wobbling(4.5f, 0.003f).Swelling(0.06f));

    public static readonly Instrument Cornet = new(0.12f, Saw(1, 3).Sweeping(800, 1900, 0.06f).Resonant(1.4f).Swelling(0.015f));

    /// <summary>
    /// The cutoff falls from 650 to 280 hertz, so each note starts bright and darkens; Horn sweeps
    /// upward and opens instead.
    /// </summary>
    public static readonly Instrument Tuba = new(0.15f, Saw(1, 2.5f).Sweeping(650, 280, 0.2f).Swelling(0.025f));

    public static readonly Instrument Strings = new(
        1.4f,
        Saw(0.997f, Held).Below(1100).Wobbling(4.1f, 0.002f).Swelling(0.5f),
        Saw(1.003f, Held, 0.6f).Below(1300).Wobbling(5.3f, 0.002f).Swelling(0.7f));

    public static readonly Instrument Glass = new(
        1.6f, Sine(1, 20).Fluttering(3.2f, 0.2f).Swelling(0.25f), Sine(2.003f, 10, 0.25f).Swelling(0.6f));

    // Plucked
    public static readonly Instrument Guitar = new(0.6f, Saw(1, 2.2f).Sweeping(2400, 550, 0.3f).Swelling(0.003f));

    public static readonly Instrument Harp = new(1.6f, Sine(1, 2.6f).Clanging(1, 1.5f, 1.6f).Swelling(0.003f));

    /// <summary>
    /// The first strand slides up to pitch from about a quarter of a semitone flat, and the second
    /// follows 9 milliseconds later, like a pair of strings under one stroke.
    /// </summary>
    public static readonly Instrument Oud = new(
        0.5f,
        Saw(0.985f, 1.7f).To(1, 0.04f).Sweeping(3200, 800, 0.25f).Resonant(1.5f).Swelling(0.002f),
        Saw(1.003f, 1.3f, 0.5f).Sweeping(2400, 700, 0.25f).Swelling(0.002f).After(0.009f));

    public static readonly Instrument Pizzicato = new(0.25f, Saw(1, 0.7f).Sweeping(1600, 400, 0.15f).Swelling(0.005f));

    public static readonly Instrument Upright = new(0.25f, Sine(1, 3).Clanging(1, 1.7f, 2.5f).Swelling(0.008f));

    public static readonly Instrument Drone = new(0.8f, Sine(1, 16).Clanging(1, 0.9f, 30).Swelling(0.12f));

    // Struck
    public static readonly Instrument Marimba = new(
        0.8f, Sine(1, 1.2f).Swelling(0.002f), Sine(4, 0.25f, 0.3f), Sine(9.2f, 0.05f, 0.08f));

    public static readonly Instrument Kalimba = new(
        1.2f, Sine(1, 1.8f).Clanging(2, 0.7f, 0.5f).Swelling(0.003f), Sine(5.9f, 0.1f, 0.15f));

    /// <summary>
    /// The tremolo swings the first strand between full level and 0.65 of it, 4.5 times a second.
    /// </summary>
    public static readonly Instrument Vibes = new(
        1.3f, Sine(1, 4).Fluttering(4.5f, 0.35f).Swelling(0.003f), Sine(4, 0.7f, 0.14f));

    public static readonly Instrument Celesta = new(
        1.8f, Sine(1, 2.6f).Swelling(0.002f), Sine(2, 1.2f, 0.2f), Sine(4.02f, 0.35f, 0.1f));

    /// <summary>
    /// A modulator at 3.5 times the pitch puts the nearest side tones at 2.5 and 4.5 times it, off
    /// the whole-number overtones, which gives the clang.
    /// </summary>
    public static readonly Instrument Bell = new(
        2.5f, Sine(1, 4).Clanging(3.5f, 0.8f, 1.6f).Swelling(0.002f), Sine(2.005f, 2.2f, 0.25f));

    public static readonly Instrument SteelPan = new(
        0.9f, Sine(1, 1.5f).Clanging(2.01f, 1.3f, 1.2f).Swelling(0.005f), Sine(2, 0.9f, 0.4f).Swelling(0.02f));

    // Drums and the noises of a place
    public static readonly Instrument Shaker = Drum(Hiss(5500, 0.1f, 0.5f).Resonant(2).Swelling(0.015f));
    public static readonly Instrument HandDrum = Drum(Sine(150, 0.4f).To(95, 0.08f), Hiss(600, 0.04f, 0.3f));
    public static readonly Instrument Rim = Drum(Sine(520, 0.1f).Clanging(1.6f, 1.5f, 0.06f), Hiss(2500, 0.04f, 0.4f));
    public static readonly Instrument BigDrum = Drum(Sine(105, 0.9f).To(62, 0.15f).Swelling(0.004f), Hiss(220, 0.3f, 0.4f));
    public static readonly Instrument Tick = Drum(Sine(1250, 0.08f).Clanging(1.5f, 0.8f, 0.04f));
    public static readonly Instrument Tock = Drum(Sine(830, 0.1f).Clanging(1.5f, 0.8f, 0.04f));
    public static readonly Instrument Anvil = Drum(Sine(1047, 0.8f), Sine(2620, 0.5f, 0.5f), Sine(4130, 0.25f, 0.3f));
    public static readonly Instrument Steam = Drum(Hiss(3800, 0.8f).To(2600, 0.6f).Swelling(0.1f));
    /// <summary>
    /// Repeated gives a sequence of strands, so it has to be spread into the array that Drum takes.
    /// </summary>
    public static readonly Instrument SleighBells = Drum(
        [.. Hiss(6000, 0.22f).Resonant(14).Swelling(0.006f).Repeated(3, 0.012f, 1.13f)]);
    public static readonly Instrument Ribbit = Drum(
        [.. Saw(165, 0.07f).Below(900).Resonant(3).Fluttering(45).For(0.05f).Repeated(2, 0.11f, 1.2f)]);
    public static readonly Instrument Drip = Drum([.. Sine(900, 0.13f).To(1900, 0.06f).Repeated(2, 0.31f, 1.2f, 0.4f)]);
    /// <summary>
    /// The noise climbs from 600 to 1500 hertz over 2 seconds while it swells for 1.6, so a stroke
    /// arrives well after its mark.
    /// </summary>
    public static readonly Instrument Surf = Drum(Hiss(600, 4).To(1500, 2).Swelling(1.6f));

    /// <summary>
    /// Held stands as the release, so a stroke ends that long after its mark's length unless the
    /// strand itself dies away sooner.
    /// </summary>
    private static Instrument Drum(params Partial[] partials) => new(Held, partials);
}
