namespace Pickpaw.Desktop;

/// <summary>Keeps the mix under a ceiling. It runs one block behind, so it has turned down before a peak arrives.</summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.89f;

    // The share of the way back to full volume that one block covers: most of it in a fifth of a second.
    private const float Recovery = 0.025f;

    private readonly Vector2[] _held = new Vector2[Mixer.BlockLength];
    private float _heldLimit = 1;
    private float _gain = 1;

    /// <summary>Takes a block and leaves the one before it in its place.</summary>
    public void Process(Span<Vector2> block)
    {
        var peak = Vector2.Zero;
        foreach (var sample in block)
            peak = Vector2.Max(peak, Vector2.Abs(sample));

        var limit = Ceiling / MathF.Max(MathF.Max(peak.X, peak.Y), Ceiling);
        var reached = MathF.Min(float.Lerp(_gain, 1, Recovery), MathF.Min(limit, _heldLimit));
        for (var i = 0; i < block.Length; i++)
            (block[i], _held[i]) = (_held[i] * float.Lerp(_gain, reached, (i + 1f) / block.Length), block[i]);
        (_gain, _heldLimit) = (reached, limit);
    }
}
