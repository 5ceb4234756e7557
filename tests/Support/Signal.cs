namespace Pickpaw.Tests;

/// <summary>Measures stereo samples.</summary>
internal static class Signal
{
    public const int Second = SoundClip.SampleRate;

    public static float Peak(this Vector2[] samples) =>
        samples.Max(sample => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)));

    /// <summary>The mean power in decibels of full scale, as if the samples were spread over so many seconds.</summary>
    public static double Decibels(this Vector2[] samples, float? seconds = null) =>
        10 * Math.Log10(samples.Sum(sample => sample.LengthSquared() / 2.0) / (seconds * Second ?? samples.Length));

    /// <summary>The largest jump from one sample to the next.</summary>
    public static float LargestStep(this Vector2[] samples) => samples.Zip(samples.Skip(1), Vector2.Subtract).ToArray().Peak();

    /// <summary>Plays a clip alone, block by block as the mixer does.</summary>
    public static Vector2[] Render(this SoundClip clip, float seconds, bool loops = false)
    {
        var samples = new Vector2[(int)(seconds * Second / Mixer.BlockLength) * Mixer.BlockLength];
        var stream = clip.Open();
        for (var start = 0; start < samples.Length && stream.Read(samples.AsSpan(start, Mixer.BlockLength), 1, loops);)
            start += Mixer.BlockLength;
        return samples;
    }
}
