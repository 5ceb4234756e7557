namespace Pickpaw.Content;

/// <summary>The filled part of a bar. When nearly empty it is a slice of the round end, not a thinner pill that pokes out.</summary>
internal sealed class BarFill : Graphic
{
    public float Gloss { get; init; }

    protected override void Paint(Painter painter)
    {
        var rect = RectTransform.Rect;
        if (rect.Width < rect.Height)
            painter.ClipTo(rect);
        painter.Box(rect with { Width = MathF.Max(rect.Width, rect.Height) }, new BoxStyle(Color, BoxStyle.Pill) { Gloss = Gloss });
    }
}
