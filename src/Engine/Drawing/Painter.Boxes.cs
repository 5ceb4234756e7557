/*
 * Builds a box from up to four layers, painted in order: face, lip, gloss and outline. Box
 * converts the style to whole pixels on a grid whose origin is the box's own corner, and
 * grid.ToPixels goes along with each quad. Each layer is split into plain strips and, where there
 * is a radius, corner patches cut from a mask out of _rasters. RoundRect keeps the radii within
 * bounds, on which the strip sizes rely.
 */
namespace Pickpaw.Engine;

// Round boxes. Only their corners are textured, and their layers hardly overlap: filling pixels is what costs.
public sealed partial class Painter
{
    private const float GlossInset = 10;
    private const float GlossDrop = 5;
    private const float GlossShare = 0.34f;

    public void Box(Rect rect, in BoxStyle style)
    {
        if (style is { Radius: <= 0, Outline: <= 0, Lip: <= 0, Gloss: <= 0 })
        {
            Fill(rect, style.Color);
            return;
        }

        // The face colour is not asked here, since an outline can show around a clear face;
        // AddRound skips invisible colours itself.
        if (!IsVisible(rect, Color.White))
            return;

        var grid = GridAt(rect);
        var box = new RoundRect(0, 0, grid.Across(rect.Width), grid.Up(rect.Height), grid.Up(style.Radius));
        // No thicker than half the shorter side, where the ring closes: a box of 20 by 10 pixels
        // takes at most 5.
        var outline = Math.Min(grid.Up(style.Outline), box.HalfSide);

        // The face reaches a pixel under the outline, so that no seam shows between them.
        var overlap = Math.Min(outline, 1);
        var face = box.Inset(outline - overlap);
        // The overlap makes up for the row that the outline will cover: a lip of 6 pixels is drawn
        // 7 high. The limit keeps it below the upper corners.
        var lip = style.Lip > 0 ? Math.Min(grid.Up(style.Lip) + overlap, face.Height - face.Radius) : 0;
        AddRound(grid, face, 0, style.Color);
        if (lip > 0)
            AddLip(grid, face, lip, Shaded(style.Color));

        if (style.Gloss > 0)
            AddGloss(grid, box.Inset(outline), lip, new Color(1, 1, 1, style.Gloss * style.Color.A));

        // Painted last, to cover the pixel that the face and lip reach under it.
        if (outline > 0)
            AddRound(grid, box, outline, style.OutlineColor);
    }

    /// <summary>Shadows lean towards violet, which looks richer than plain darkening.</summary>
    private static Color Shaded(Color color) =>
        new(color.R * 0.65f + 0.04f, color.G * 0.65f + 0.02f, color.B * 0.65f + 0.05f, color.A);

    private void AddGloss(in PixelGrid grid, RoundRect face, int lip, Color color)
    {
        // With a face 40 high, a lip of 6 and one pixel to the unit, the gloss is 11 high and
        // starts at 24, which leaves 5 above it.
        var height = (int)((face.Height - lip) * GlossShare);
        var inset = Math.Max(grid.Up(GlossInset), face.Radius / 2);
        var y = face.Y + face.Height - height - Math.Min(grid.Up(GlossDrop), height / 2);
        // On a narrow face the width can fall to 0 or below, and AddRound then paints nothing.
        AddRound(grid, new RoundRect(face.X + inset, y, face.Width - 2 * inset, height, face.Radius * 3 / 4), 0, color);
    }

    private void AddLip(in PixelGrid grid, RoundRect face, int height, Color color)
    {
        var (x, y, width, radius) = (face.X, face.Y, face.Width, face.Radius);
        var blend = Blend(color);
        AddSolid(grid.ToPixels, new Rect(x + radius, y, width - 2 * radius, height), blend);
        if (radius == 0)
            return;

        // The mask holds both ends side by side, the left one in its first radius columns and the
        // right one in the next.
        var ends = _rasters.Get(RoundMasks.LipEnds(radius, height));
        for (var side = 0; side < 2; side++)
        {
            var end = new Rect(x + side * (width - radius), y, radius, ends.Height);
            AddPatch(grid.ToPixels, end, ends, ends.UvOf(side * radius, 0, radius, ends.Height), blend);
        }
    }

    /// <summary>A ring of the given thickness, or the whole shape when that is 0.</summary>
    private void AddRound(in PixelGrid grid, RoundRect shape, int thickness, Color color)
    {
        var blend = Blend(color);
        if (blend.W <= Invisible || shape.Width <= 0 || shape.Height <= 0)
            return;

        var (x, y, width, height) = (shape.X, shape.Y, shape.Width, shape.Height);
        // A ring thicker than its radius needs corner tiles as large as its thickness.
        var corner = Math.Max(shape.Radius, thickness);
        var band = thickness > 0 ? thickness : corner;
        // A whole shape of 20 by 10 with radius 3 gets two strips of 14 by 3 and a middle of 20 by
        // 4, and the fourth strip has no width. As a ring of 2 it gets strips of 14 by 2 and sides
        // of 2 by 4.
        AddSolid(grid.ToPixels, new Rect(x + corner, y, width - 2 * corner, band), blend);
        AddSolid(grid.ToPixels, new Rect(x + corner, y + height - band, width - 2 * corner, band), blend);
        AddSolid(grid.ToPixels, new Rect(x, y + corner, thickness > 0 ? thickness : width, height - 2 * corner), blend);
        AddSolid(grid.ToPixels, new Rect(x + width - thickness, y + corner, thickness, height - 2 * corner), blend);
        if (corner == 0)
            return;

        var corners = _rasters.Get(RoundMasks.Corners(shape.Radius, thickness));
        for (var i = 0; i < 4; i++)
        {
            var (column, row) = (i % 2, i / 2);
            var area = new Rect(x + column * (width - corner), y + row * (height - corner), corner, corner);
            AddPatch(grid.ToPixels, area, corners, corners.UvOf(column * corner, row * corner, corner, corner), blend);
        }
    }

    /// <summary>A round rectangle in whole pixels, whose radius always fits it.</summary>
    private readonly record struct RoundRect(int X, int Y, int Width, int Height, int WantedRadius)
    {
        /// <summary>
        /// Never negative, because Math.Clamp throws when its upper bound is below its lower one.
        /// </summary>
        public int HalfSide => Math.Max(0, Math.Min(Width, Height) / 2);
        public int Radius => Math.Clamp(WantedRadius, 0, HalfSide);

        /// <summary>
        /// Starts from the fitted radius, not the wanted one, so the curves stay concentric: a pill
        /// 40 high has radius 20, and inset by 3 it is 34 high with radius 17. A radius that drops
        /// below 0 is read as 0.
        /// </summary>
        public RoundRect Inset(int by) => new(X + by, Y + by, Width - 2 * by, Height - 2 * by, Radius - by);
    }
}
