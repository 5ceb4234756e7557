using SkiaSharp;

namespace Pickpaw.Engine;

/// <summary>The white shapes that give boxes their smooth corners. Straight parts need no texture.</summary>
internal static class RoundMasks
{
    private static readonly IRasterSource RoundSource = new Round();
    private static readonly IRasterSource LipSource = new Lip();

    /// <summary>A round square of four corners: a ring of the given thickness, or filled when that is 0.</summary>
    public static RasterKey Corners(int radius, int thickness)
    {
        var side = 2 * Math.Max(radius, thickness);
        return new RasterKey(RoundSource, side, side) { Scale = radius, Stroke = thickness };
    }

    /// <summary>The two ends of the band along the bottom of a round box.</summary>
    public static RasterKey LipEnds(int radius, int height) =>
        new(LipSource, 2 * radius, radius + height) { Scale = radius, Stroke = height };

    private static void DrawShape(SKCanvas canvas, SKRect rect, float radius, SKBlendMode mode)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, BlendMode = mode };
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    private sealed class Round : IRasterSource
    {
        public void Draw(SKCanvas canvas, in RasterKey key)
        {
            var rect = SKRect.Create(key.Width, key.Height);
            DrawShape(canvas, rect, key.Scale, SKBlendMode.SrcOver);
            if (key.Stroke > 0 && key.Stroke < key.Scale)
                DrawShape(canvas, SKRect.Inflate(rect, -key.Stroke, -key.Stroke), key.Scale - key.Stroke, SKBlendMode.DstOut);
        }
    }

    private sealed class Lip : IRasterSource
    {
        public void Draw(SKCanvas canvas, in RasterKey key)
        {
            var rect = new SKRect(0, -key.Height, key.Width, key.Height);
            DrawShape(canvas, rect, key.Scale, SKBlendMode.SrcOver);
            rect.Offset(0, -key.Stroke);
            DrawShape(canvas, rect, key.Scale, SKBlendMode.DstOut);
        }
    }
}
