namespace Pickpaw.Content;

/// <summary>The glossy block of a button or a tab. Its foot stays put while it sinks, so the lip is what gives way.</summary>
internal sealed class ButtonFace : Image
{
    public const float Lip = 12;

    private static readonly BoxStyle Block = new(Color.White, 31) { Outline = 7, OutlineColor = Colors.Ink, Gloss = 0.22f };

    /// <summary>The colour of a toggle that is on.</summary>
    public Color ChosenColor { get; init; }

    private ControlResponse Response => field ??= SceneObject.Require<ControlResponse>();

    protected override void Paint(Painter painter)
    {
        var (rect, sink) = (RectTransform.Rect, Response.Sink);
        painter.Box(
            rect with { Y = rect.Y + sink, Height = rect.Height - sink },
            Block with { Color = Response.IsChosen ? ChosenColor : Color, Lip = Lip - sink });
    }
}
