using SkiaSharp;

namespace Pickpaw.Engine;

/// <summary>The shape of one character in one face.</summary>
internal sealed class Glyph : IRasterSource
{
    /// <summary>Whole-pixel positions would space small text unevenly, so each glyph comes in this many shifts.</summary>
    private const int Shifts = 3;

    private readonly SKPath? _path;
    private readonly SKRect _bounds;

    public Glyph(SKFont face, int character)
    {
        var id = face.GetGlyph(character);
        IsMissing = id == 0;
        Advance = face.GetGlyphWidths([id])[0] / SystemFaces.EmSize;
        _path = face.GetGlyphPath(id);
        _bounds = _path?.Bounds ?? SKRect.Empty;
        IsBlank = _bounds.Width <= 0;
    }

    /// <summary>How far the pen moves, in ems.</summary>
    public float Advance { get; }

    public bool IsMissing { get; }
    public bool IsBlank { get; }

    /// <summary>The picture for a pen position and the whole pixels it covers. All lengths are in pixels, y up.</summary>
    public (RasterKey Key, Rect Area) Place(Vector2 pen, float size, float outline)
    {
        var scale = size / SystemFaces.EmSize;
        var steps = MathF.Round(pen.X * Shifts);
        var column = MathF.Floor(steps / Shifts);
        var shift = (steps - column * Shifts) / Shifts;
        var left = MathF.Floor(_bounds.Left * scale + shift - outline);
        var top = MathF.Floor(_bounds.Top * scale - outline);
        var width = MathF.Ceiling(_bounds.Right * scale + shift + outline) - left;
        var height = MathF.Ceiling(_bounds.Bottom * scale + outline) - top;
        var key = new RasterKey(this, (int)width, (int)height)
        {
            Scale = scale,
            Stroke = outline,
            Offset = new Vector2(shift - left, -top),
        };
        return (key, new Rect(column + left, MathF.Round(pen.Y) - top - height, width, height));
    }

    public void Draw(SKCanvas canvas, in RasterKey key)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(key.Offset.X, key.Offset.Y);
        canvas.Scale(key.Scale);
        canvas.DrawPath(_path, paint);
        if (key.Stroke <= 0)
            return;

        paint.IsStroke = true;
        paint.StrokeWidth = 2 * key.Stroke / key.Scale;
        canvas.DrawPath(_path, paint);
    }
}
