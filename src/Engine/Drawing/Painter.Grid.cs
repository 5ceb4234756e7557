namespace Pickpaw.Engine;

// Choosing the resolution at which things are rasterised, and lining them up with the window's pixels.
public sealed partial class Painter
{
    private const float Tolerance = 1e-3f;

    /// <summary>How far a picture may be enlarged before it is rasterised again.</summary>
    private const float MostStretch = 1.15f;

    private bool IsUpright => Math.Abs(Transform.M12) < Tolerance && Math.Abs(Transform.M21) < Tolerance;

    /// <summary>The pixel grid whose origin is the bottom left of a local rectangle.</summary>
    private PixelGrid GridAt(Rect rect)
    {
        if (IsUpright && Math.Abs(Transform.M11 - 1) < Tolerance && Math.Abs(Transform.M22 - 1) < Tolerance)
        {
            // The nudge keeps rounding errors from flipping a corner that lies exactly between two pixels.
            var origin = Vector2.Round(Vector2.Transform(rect.Min, _toPixels) + new Vector2(0.01f));
            return new PixelGrid(Matrix3x2.CreateTranslation(origin), _pixelsPerUnit);
        }

        // Zooming goes in octaves, so that a window popping in reuses the pictures it will rest with.
        var zoom = Math.Max(Transform.X.Length(), Transform.Y.Length());
        var density = _pixelsPerUnit * float.Exp2(Math.Clamp(MathF.Ceiling(MathF.Log2(zoom / MostStretch)), -1, 2));
        var toLocal = Matrix3x2.CreateScale(Vector2.One / density) * Matrix3x2.CreateTranslation(rect.Min);
        return new PixelGrid(toLocal * _toPixels, density);
    }

    /// <summary>A space measured in rasterised pixels. For a widget at rest they are the window's own.</summary>
    private readonly record struct PixelGrid(Matrix3x2 ToPixels, Vector2 Density)
    {
        /// <summary>A length in whole pixels; what has any length keeps at least one.</summary>
        public int Across(float length) => Whole(length * Density.X);

        public int Up(float length) => Whole(length * Density.Y);

        private static int Whole(float pixels) => pixels > 0 ? Math.Max(1, (int)(pixels + 0.51f)) : 0;
    }
}
