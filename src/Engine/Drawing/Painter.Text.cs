namespace Pickpaw.Engine;

// Laid-out text, glyph by glyph.
public sealed partial class Painter
{
    /// <summary>Paints text laid out for a rectangle. The outline reaches <paramref name="outline"/> units outwards.</summary>
    public void Text(TextLayout layout, Rect rect, Color color, float outline = 0, Color outlineColor = default)
    {
        var inked = new Rect(rect.Min + layout.Bounds.Min, layout.Bounds.Size).Inflate(outline + layout.FontSize / 2);
        if (!IsVisible(inked, color))
            return;

        // All outlines go first, or each would bite into the letter before it.
        var grid = GridAt(rect);
        if (outline > 0)
        {
            var ink = Blend(outlineColor with { A = outlineColor.A * color.A });
            foreach (ref readonly var cell in layout.Cells)
                AddGlyph(grid, cell, layout.FontSize, outline, ink);
        }

        foreach (ref readonly var cell in layout.Cells)
        {
            var fill = cell.Color is { } own ? own with { A = own.A * color.A } : color;
            AddGlyph(grid, cell, layout.FontSize, 0, Blend(fill));
            if (cell.Sprite is { } sprite)
                Sprite(sprite, cell.SpriteRect(rect.Min, layout.FontSize), Color.White with { A = color.A });
        }
    }

    private void AddGlyph(in PixelGrid grid, in TextCell cell, float fontSize, float outline, Vector4 color)
    {
        if (cell.Glyph is not { IsBlank: false } glyph)
            return;

        var density = grid.Density.Y;
        var (key, area) = glyph.Place(cell.Position * grid.Density, cell.Scale * fontSize * density, outline * density);
        var patch = _rasters.Get(key);
        AddPatch(grid.ToPixels, area, patch, patch.Uv, color);
    }
}
