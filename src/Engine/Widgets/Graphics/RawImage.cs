namespace Pickpaw.Engine;

/// <summary>Shows what a camera draws into a texture. It takes presses unless told otherwise.</summary>
public sealed class RawImage : Graphic
{
    public RawImage() => RaycastTarget = true;

    public RenderTexture? Texture { get; set; }

    protected internal override void Paint(Painter painter)
    {
        if (Texture is not null)
            painter.Texture(Texture, RectTransform.Rect, Color);
    }
}
