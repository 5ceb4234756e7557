namespace Pickpaw.Content;

/// <summary>A round box in the image's colour.</summary>
public sealed class Plate : Image
{
    /// <summary>Everything about the box but its colour.</summary>
    public BoxStyle Style { get; set; }

    protected override void Paint(Painter painter) => painter.Box(RectTransform.Rect, Style with { Color = Color });
}
