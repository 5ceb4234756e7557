namespace Pickpaw.Content;

/// <summary>
/// Readies a take for its <see cref="PeakGuard"/>: where the guard has to turn a blow down, the take as a whole is brought
/// back up, so that it is as loud beside the other sounds as it was written.
/// </summary>
internal static class Mastering
{
    private const int Block = 160;
    private const int Rounds = 6;

    /// <summary>More than this would flatten a blow into a buzz.</summary>
    private const float MostMakeUp = 2.5f;

    public static Score Master(Score score, float peak)
    {
        var written = Play(new Performance(score));
        var wanted = Energy(written);
        var makeUp = 1f;
        for (var round = 0; round < Rounds && wanted > 0; round++)
        {
            var heard = Energy(Play(new PeakGuard(new Replay(written, makeUp), peak)));
            makeUp = Math.Min(makeUp * MathF.Sqrt(wanted / heard), MostMakeUp);
        }

        var louder = score.Notes.Select(note => note with { Gain = note.Gain * makeUp });
        return makeUp <= 1 ? score : new Score(louder, score.Length, score.Room, score.Seed);
    }

    private static Vector2[] Play(ISoundStream stream)
    {
        List<Vector2> samples = [];
        var block = new Vector2[Block];
        for (var goesOn = true; goesOn;)
        {
            Array.Clear(block);
            goesOn = stream.Read(block, 1, loops: false);
            samples.AddRange(block);
        }

        return [.. samples];
    }

    private static float Energy(Vector2[] samples) => samples.Sum(sample => sample.LengthSquared());

    private sealed class Replay(Vector2[] samples, float gain) : ISoundStream
    {
        private int _next;

        public bool Read(Span<Vector2> block, float pitch, bool loops)
        {
            for (var i = 0; i < block.Length && _next < samples.Length; i++)
                block[i] += samples[_next++] * gain;
            return _next < samples.Length;
        }
    }
}
