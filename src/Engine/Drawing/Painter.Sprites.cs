/*
 * Draws sprites as textured quads in two steps: the cache supplies a picture rasterised in the
 * pixels of the grid that `GridAt` picks, then `AddPatch` places it through that grid's matrix.
 * Whole sprites are rasterised at the size shown, sliced ones at native size and cut into nine.
 * Invisible ones return before anything is rasterised.
 */
namespace Pickpaw.Engine;

// Sprites, whole and in nine slices.
public sealed partial class Painter
{
    private const int LargestRaster = 4000;

    /// <summary>Stretches a sprite over a rectangle.</summary>
    public void Sprite(Sprite sprite, Rect rect, Color color)
    {
        if (!IsVisible(rect, color))
            return;

        var grid = GridAt(rect);
        var area = new Rect(0, 0, grid.Across(rect.Width), grid.Up(rect.Height));
        var patch = Rasterize(sprite, (int)area.Width, (int)area.Height);
        AddPatch(grid.ToPixels, area, patch, patch.Uv, Blend(color));
    }

    /// <summary>Stretches the middle of a sprite and keeps its borders, which shrink only when they would overlap.</summary>
    public void Sliced(Sprite sprite, Rect rect, Color color)
    {
        // Without borders the middle is the whole picture, so it is better rasterised at the size
        // shown than stretched from native size.
        if (sprite.Border == Vector4.Zero)
        {
            Sprite(sprite, rect, color);
            return;
        }

        if (!IsVisible(rect, color))
            return;

        var grid = GridAt(rect);
        var border = sprite.Border;
        // The size does not depend on `rect`, so boxes of different sizes share one raster at
        // equal density.
        var patch = Rasterize(sprite, grid.Across(sprite.Size.X), grid.Up(sprite.Size.Y));
        var across = new Slices(grid.Across(border.X), grid.Across(border.Z));
        var up = new Slices(grid.Up(border.Y), grid.Up(border.W));
        for (var row = 0; row < 3; row++)
        {
            var (y, height) = up.Of(grid.Up(rect.Height), row);
            var (v, sourceHeight) = up.Of(patch.Height, row);
            for (var column = 0; column < 3; column++)
            {
                var (x, width) = across.Of(grid.Across(rect.Width), column);
                var (u, sourceWidth) = across.Of(patch.Width, column);
                var uv = patch.UvOf(u, v, sourceWidth, sourceHeight);
                AddPatch(grid.ToPixels, new Rect(x, y, width, height), patch, uv, Blend(color));
            }
        }
    }

    /// <summary>
    /// Only the raster is capped: a sprite 5000 pixels wide is stretched from 4000. `Blend` greys
    /// just the tint, so grey pixels need their own key.
    /// </summary>
    private Patch Rasterize(Sprite sprite, int width, int height) =>
        _rasters.Get(new RasterKey(sprite, Math.Min(width, LargestRaster), Math.Min(height, LargestRaster)) { IsGrey = Grey });

    /// <summary>The two borders along one axis.</summary>
    private readonly record struct Slices(float First, float Last)
    {
        public (float Start, float Length) Of(float whole, int slice)
        {
            // Borders of 10 and 30 over 20 pixels are halved to 5 and 15, leaving an empty middle
            // that `AddQuad` drops.
            var squeeze = Math.Min(1, whole / (First + Last));
            var (first, last) = (First * squeeze, Last * squeeze);
            return slice switch
            {
                0 => (0, first),
                1 => (first, whole - first - last),
                _ => (whole - last, last),
            };
        }
    }
}
