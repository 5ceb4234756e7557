namespace Pickpaw.Content;

/// <summary>A blend from the image's colour at the top to another at the bottom.</summary>
internal sealed class Wash : Image
{
    public required Color Bottom { get; init; }

    protected override void Paint(Painter painter) => painter.Gradient(RectTransform.Rect, Color, Bottom);
}
