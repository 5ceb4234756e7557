namespace Pickpaw.Content;

/// <summary>Writes out the strands of a sound effect.</summary>
internal delegate Partial[] Recipe();

/// <summary>Makes clips of recipes.</summary>
internal static class Effect
{
    /// <summary>
    /// The most that a take reaches alone: well under the mix's own limiter, so that one blow never makes it duck the music.
    /// </summary>
    public const float Peak = 0.6f;

    // The mixer runs a little behind the frames; this much silence keeps a clip's timer from cutting into its tail.
    private const float Margin = 0.05f;
    private const float Detuning = 0.08f;

    /// <param name="decibels">How loud it is, of full scale.</param>
    /// <param name="take">Every take but 0 detunes each strand by itself, as no two blows land alike.</param>
    public static SoundClip Clip(Recipe recipe, float decibels, int take = 0) => new SynthClip(() =>
    {
        var partials = recipe();
        var gain = Loudness.GainFor(decibels, partials);
        var random = new Random(take);
        return new Score(
            partials.Select(partial => new Note(partial.Delay, partial, gain, take == 0 ? 1 : Detune(random))),
            partials.Max(partial => partial.End) + Margin,
            seed: take * partials.Length);
    }, Peak);

    private static float Detune(Random random) => 1 + Detuning * (2 * random.NextSingle() - 1);
}
