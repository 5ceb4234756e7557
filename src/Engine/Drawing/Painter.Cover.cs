namespace Pickpaw.Engine;

// Keeping track of what opaque fills hide, which then need not be drawn.
public sealed partial class Painter
{
    /// <summary>The rows of pixels, from the first to one past the last, that are filled from side to side.</summary>
    private readonly List<(float Bottom, float Top)> _bands = [];

    /// <summary>
    /// The pixels in which what lies behind the canvases may still show: all but the opaque bands along the top and the bottom.
    /// </summary>
    public Rect Uncovered()
    {
        var (bottom, top) = (0f, Resolution.Y);
        _bands.Sort();
        foreach (var band in _bands)
            bottom = band.Bottom <= bottom ? Math.Max(bottom, band.Top) : bottom;

        _bands.Sort(static (a, b) => b.Top.CompareTo(a.Top));
        foreach (var band in _bands)
            top = band.Top >= top ? Math.Min(top, band.Bottom) : top;

        return new Rect(0, bottom, Resolution.X, Math.Max(top - bottom, 0));
    }

    private void Cover(Rect pixels)
    {
        // A fill colours the pixels whose middles it holds; one that ends on a middle is not relied on.
        const float Margin = 0.45f;
        if (pixels.Width < Resolution.X - Margin)
            return;

        var (bottom, top) = (MathF.Ceiling(pixels.Min.Y - Margin), MathF.Floor(pixels.Max.Y + Margin));
        _bands.Add((bottom, top));
        if (top - bottom >= Resolution.Y)
            Quads.Clear();
    }
}
