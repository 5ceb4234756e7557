namespace Pickpaw.Content;

/// <summary>The hollow of a text field, ringed in gold while it has the keyboard.</summary>
internal sealed class FieldFace : Image
{
    private static readonly BoxStyle Hollow = new(Colors.Cream, 28) { Outline = 6, OutlineColor = Colors.Ink };
    private static readonly BoxStyle Ring = new(Color.Clear, 23) { Outline = 6 };

    public required TextField Field { get; init; }

    protected override void Paint(Painter painter)
    {
        var rect = RectTransform.Rect;
        painter.Box(rect, Hollow);
        painter.Box(rect.Inflate(-5), Ring with { OutlineColor = Field.IsEditing ? Colors.Gold : Colors.Wood.WithAlpha(0.2f) });
    }
}
