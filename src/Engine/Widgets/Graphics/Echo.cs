namespace Pickpaw.Engine;

/// <summary>
/// Draws another widget, with all it holds, a second time where it stands, to lift it over whatever lies between.
/// </summary>
public sealed class Echo : Graphic
{
    public RectTransform? Source { get; set; }

    protected internal override void Paint(Painter painter)
    {
        if (Source is not { SceneObject.IsActive: true } source)
            return;

        var transform = painter.Transform;
        Canvas.Paint(source, source.LocalToScreen, painter);
        painter.Transform = transform;
    }
}
