using SkiaSharp;

namespace Pickpaw.Engine;

/// <summary>Something that can be turned into pixels: a sprite, a glyph or the corners of a box.</summary>
internal interface IRasterSource
{
    /// <summary>Draws what the key describes, with the origin at its top left.</summary>
    void Draw(SKCanvas canvas, in RasterKey key);
}

/// <summary>All that decides a source's pixels. Lengths are in pixels; a source ignores what it has no use for.</summary>
internal readonly record struct RasterKey(IRasterSource Source, int Width, int Height)
{
    public float Scale { get; init; }
    public float Stroke { get; init; }
    public Vector2 Offset { get; init; }
    public bool IsGrey { get; init; }
}
