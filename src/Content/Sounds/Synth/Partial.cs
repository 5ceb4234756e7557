namespace Pickpaw.Content;

internal enum Waveform
{
    Sine,
    Noise,
    Saw,
    Square,
}

/// <summary>
/// One strand of a sound: a wave that swells, stays and dies away. Its pitch is in hertz in an effect, and a multiple of the
/// note in an instrument. Times are in seconds.
/// </summary>
/// <param name="Decay">How long it takes to fall to a thousandth.</param>
internal sealed record Partial(Waveform Waveform, float Pitch, float Decay, float Level)
{
    /// <summary>The decay of something that sounds for as long as its note is held.</summary>
    public const float Held = 1000;

    /// <summary>The natural logarithm of a thousand.</summary>
    public const float FallPerDecay = 6.9f;

    public float Delay { get; private init; }

    public float Attack { get; private init; } = 0.001f;

    public float Plateau { get; private init; }

    public (float Ratio, float Seconds) Glide { get; private init; } = (1, 1);

    public (float Rate, float Depth) Vibrato { get; private init; }

    public (float Rate, float Depth) Tremolo { get; private init; }

    /// <summary>A second sine that bends this one's phase, which adds overtones while it lasts.</summary>
    public (float Ratio, float Depth, float Decay) Modulator { get; private init; } = (0, 0, Held);

    /// <summary>The low-pass filter of a saw or a square, in hertz.</summary>
    public (float From, float To, float Seconds) Cutoff { get; private init; } = (3000, 3000, 1);

    /// <summary>Narrows a noise to a whistle, and gives a filtered wave a vowel.</summary>
    public float Resonance { get; private init; } = 0.8f;

    public float End => Delay + Attack + Plateau + Decay;

    public static Partial Sine(float pitch, float decay, float level = 1) => new(Waveform.Sine, pitch, decay, level);

    /// <summary>A band of noise around a pitch.</summary>
    public static Partial Hiss(float pitch, float decay, float level = 1) => new(Waveform.Noise, pitch, decay, level);

    public static Partial Saw(float pitch, float decay, float level = 1) => new(Waveform.Saw, pitch, decay, level);

    public static Partial Square(float pitch, float decay, float level = 1) => new(Waveform.Square, pitch, decay, level);

    public Partial After(float seconds) => this with { Delay = Delay + seconds };

    public Partial Swelling(float seconds) => this with { Attack = seconds };

    public Partial For(float seconds) => this with { Plateau = seconds };

    public Partial To(float pitch, float seconds) => this with { Glide = (pitch / Pitch, seconds) };

    public Partial Wobbling(float rate, float depth) => this with { Vibrato = (rate, depth) };

    public Partial Fluttering(float rate, float depth = 0.9f) => this with { Tremolo = (rate, depth) };

    public Partial Clanging(float ratio, float depth, float decay) => this with { Modulator = (ratio, depth, decay) };

    public Partial Below(float cutoff) => Sweeping(cutoff, cutoff, 1);

    public Partial Sweeping(float from, float to, float seconds) => this with { Cutoff = (from, to, seconds) };

    public Partial Resonant(float resonance) => this with { Resonance = resonance };

    /// <summary>Evenly spaced copies, each so many times as high and as loud as the one before.</summary>
    public IEnumerable<Partial> Repeated(int count, float gap, float rise = 1, float swell = 1) =>
        Enumerable.Range(0, count).Select(i => Copy(gap * i, MathF.Pow(rise, i), MathF.Pow(swell, i)));

    /// <summary>Copies that fall like debris: thick at first, then ever fewer and fainter, up to an octave apart.</summary>
    public IEnumerable<Partial> Scattered(int count, float seconds)
    {
        var random = new Random((int)Pitch);
        for (var i = 0; i < count; i++)
        {
            var lateness = MathF.Pow((i + random.NextSingle()) / count, 1.5f);
            yield return Copy(seconds * lateness, MathF.Pow(2, random.NextSingle() - 0.5f), 1 - 0.8f * lateness);
        }
    }

    private Partial Copy(float later, float higher, float louder) =>
        After(later) with { Pitch = Pitch * higher, Level = Level * louder };
}
