namespace Pickpaw.Content;

/// <summary>Parchment in a wooden frame, over a shadow. The frame is rings, so that the middle is filled once.</summary>
internal sealed class PanelFrame : Image
{
    /// <summary>From the outer edge to the bare parchment.</summary>
    public const float Thickness = 28;

    private const float Radius = 44;
    private const float ShadowDrop = 12;

    private static readonly BoxStyle Shadow = new(Color.Black.WithAlpha(0.35f), Radius);
    private static readonly BoxStyle Edge = new(Color.Clear, Radius) { Outline = 8, OutlineColor = Colors.Ink };
    private static readonly BoxStyle Timber = new(Color.Clear, Radius - 4) { Outline = Thickness, OutlineColor = Colors.Wood };
    private static readonly BoxStyle Highlight = new(Colors.LightWood, BoxStyle.Pill);
    private static readonly BoxStyle Sheet = new(Colors.Parchment, 28) { Outline = 5, OutlineColor = Colors.Ink };

    protected override void Paint(Painter painter)
    {
        var rect = RectTransform.Rect;
        painter.Box(rect with { Y = rect.Y - ShadowDrop, Height = 2 * Radius }, Shadow);
        painter.Box(rect.Inflate(-4), Timber);
        painter.Box(new Rect(rect.X + 36, rect.Max.Y - 19, rect.Width - 72, 8), Highlight);
        painter.Box(rect, Edge);
        painter.Box(rect.Inflate(Sheet.Outline - Thickness), Sheet);
    }
}
