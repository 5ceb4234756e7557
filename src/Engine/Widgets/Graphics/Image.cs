namespace Pickpaw.Engine;

/// <summary>How a sprite is laid over a rectangle.</summary>
public enum ImageFit
{
    /// <summary>As large as fits, in its own proportions.</summary>
    KeepAspect,

    Stretch,

    /// <summary>Stretched between its borders, which keep their size.</summary>
    NineSlice,
}

/// <summary>A sprite, tinted by the colour. Without a sprite it draws nothing. It takes presses unless told otherwise.</summary>
public class Image : Graphic
{
    public Image() => RaycastTarget = true;

    public Sprite? Sprite { get; set => Resize(ref field, value); }

    public ImageFit Fit { get; set; }

    /// <summary>Gives the rectangle the size of the sprite.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null)
            return;
        RectTransform.AnchorMax = RectTransform.AnchorMin;
        RectTransform.SizeDelta = Sprite.Size;
    }

    public override Vector2 Measure(float availableWidth) => Sprite?.Size ?? Vector2.Zero;

    protected internal override void Paint(Painter painter)
    {
        if (Sprite is null)
            return;

        var rect = RectTransform.Rect;
        if (Fit == ImageFit.NineSlice)
            painter.Sliced(Sprite, rect, Color);
        else
            painter.Sprite(Sprite, Fit == ImageFit.Stretch ? rect : Inscribe(Sprite.Size, rect), Color);
    }

    private static Rect Inscribe(Vector2 shape, Rect frame)
    {
        var size = shape * MathF.Min(frame.Width / shape.X, frame.Height / shape.Y);
        return new(frame.Center - size / 2, size);
    }
}
