namespace Pickpaw.Engine;

/// <summary>Cuts quads to a rectangle before they are batched, so that a change of clip costs no draw call.</summary>
internal static class QuadClipper
{
    /// <summary>Each of the rectangle's four edges can add one corner to a quad.</summary>
    public const int MostCorners = 8;

    /// <summary>Writes what is left of the quad as a convex polygon, and returns its number of corners.</summary>
    public static int Clip(ReadOnlySpan<PaintVertex> quad, Rect clip, Span<PaintVertex> polygon)
    {
        Span<PaintVertex> scratch = stackalloc PaintVertex[MostCorners];
        var count = Cut(quad, scratch, axis: 0, clip.Min.X, side: 1);
        count = Cut(scratch[..count], polygon, axis: 0, clip.Max.X, side: -1);
        count = Cut(polygon[..count], scratch, axis: 1, clip.Min.Y, side: 1);
        return Cut(scratch[..count], polygon, axis: 1, clip.Max.Y, side: -1);
    }

    private static int Cut(ReadOnlySpan<PaintVertex> polygon, Span<PaintVertex> kept, int axis, float edge, float side)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var from = polygon[i];
            var to = polygon[(i + 1) % polygon.Length];
            var fromDepth = (from.Position[axis] - edge) * side;
            var toDepth = (to.Position[axis] - edge) * side;
            if (fromDepth >= 0 && count < kept.Length)
                kept[count++] = from;

            if (fromDepth * toDepth < 0 && count < kept.Length)
                kept[count++] = PaintVertex.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }

        return count;
    }
}
