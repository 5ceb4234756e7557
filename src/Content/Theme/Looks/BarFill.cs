namespace Pickpaw.Content;

/// <summary>The filled part of a bar. When nearly empty it is a slice of the round end, not a thinner pill.</summary>
internal sealed class BarFill : Graphic
{
    public float Gloss { get; init; }

    protected override void Paint(Painter painter)
    {
        var rect = RectTransform.Rect;
        if (rect.Width < rect.Height)
            painter.ClipTo(rect);
        var pill = rect with { Width = MathF.Max(rect.Width, rect.Height) };
        painter.Box(pill, new BoxStyle(Color, BoxStyle.Pill) { Gloss = Gloss });
    }
}
