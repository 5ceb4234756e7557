namespace Pickpaw.Content;

/// <summary>Estimates how loud a recipe will seem, so that its strands need only be balanced against each other.</summary>
internal static class Loudness
{
    // The ear sums a sound over about this many seconds, and hears less of what lies below this many hertz.
    private const float EarSeconds = 0.4f;
    private const float EarBass = 110;

    /// <summary>The gain that brings the strands to a loudness, in decibels of full scale.</summary>
    public static float GainFor(float decibels, IEnumerable<Partial> partials, float frequency = 1)
    {
        var energy = partials.Sum(partial => Energy(partial, partial.Pitch * frequency * MathF.Sqrt(partial.Glide.Ratio)));
        return MathF.Pow(10, decibels / 20) / MathF.Sqrt(energy / EarSeconds);
    }

    private static float Energy(Partial partial, float hertz)
    {
        var seconds = MathF.Min(partial.Attack / 3 + partial.Plateau + partial.Decay / Partial.FallPerDecay / 2, EarSeconds);
        var level = partial.Level * (1 - partial.Tremolo.Depth / 2);
        return level * level / 2 * seconds * hertz * hertz / (hertz * hertz + EarBass * EarBass);
    }
}
