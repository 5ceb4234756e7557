namespace Pickpaw.Engine;

/// <summary>The game's randomness, seeded by the host so that a run can be repeated. Main thread only.</summary>
public static class Chance
{
    // Until the host's seed arrives, so that even what comes before it is the same in every run.
    private static Random _random = new(0);

    /// <summary>A uniform number between the bounds.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    /// <summary>A uniform whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A separate generator that still follows from the host's seed.</summary>
    public static Random NewGenerator() => new(_random.Next());

    internal static void Seed(int seed) => _random = new Random(seed);
}
