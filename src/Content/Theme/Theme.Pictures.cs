namespace Pickpaw.Content;

// Pictures and plain shapes. None of them takes taps, unless it is made to block them.
public static partial class Theme
{
    /// <summary>A sprite in a square. Leave the name out when game code sets the sprite.</summary>
    public static Image Icon(string? sprite = null, float size = Sizes.Icon) => Picture(sprite).Sized(size, size);

    /// <summary>A sprite in its own proportions, and at its own size unless it is given another.</summary>
    public static Image Picture(string? sprite = null) =>
        Widget(sprite ?? "picture")
            .Add(new Image { Sprite = sprite is null ? null : Sprite.Named(sprite), RaycastTarget = false });

    /// <summary>A sprite over a whole view, which stays clear until a rule flashes it.</summary>
    public static Veil FlashOverlay(string sprite) => Widget(sprite).Add(new Veil { Sprite = Sprite.Named(sprite) });

    /// <summary>A soft pool of light, to put behind something precious.</summary>
    public static Image Halo(float size) => Icon("halo", size).Tinted(Colors.Lamplight.WithAlpha(0.45f));

    /// <summary>A frame for what a camera draws into a texture.</summary>
    public static RawImage CameraView() => Widget("view").Add(new RawImage { RaycastTarget = false });

    /// <summary>A box of one colour, with an ink outline of the given width.</summary>
    public static Plate Box(Color color, float radius = 0, float outline = 0) =>
        Widget("box").Add(new Plate { Color = color, Style = Inked(radius, outline), RaycastTarget = false });

    /// <summary>The outline of a round box, in any colour.</summary>
    public static Plate Ring(Color color, float radius, float width)
    {
        var ring = Box(Color.Clear, radius, width);
        ring.Style = ring.Style with { OutlineColor = color };
        return ring;
    }

    /// <summary>A blend of two colours, from top to bottom.</summary>
    public static Image Gradient(Color top, Color bottom) =>
        Widget("gradient").Add(new Wash { Color = top, Bottom = bottom, RaycastTarget = false });

    /// <summary>A faint rule across a column.</summary>
    public static Plate Divider() => Box(Colors.Wood.WithAlpha(0.3f), BoxStyle.Pill).Tall(6);

    /// <summary>The red dot that marks something new. It pins itself to the top right corner of whatever holds it.</summary>
    public static Image Badge() =>
        Box(Colors.Red, BoxStyle.Pill, outline: 5).Sized(40, 40).Pin(Anchor.TopRight, -2, -8).Animated(Feel.Pulse).Named("badge");

    public static T Tinted<T>(this T part, Color color) where T : IScenePart
    {
        part.SceneObject.Require<Graphic>().Color = color;
        return part;
    }

    /// <summary>Keeps taps from reaching what lies beneath.</summary>
    public static T Blocking<T>(this T part) where T : IScenePart
    {
        (part.SceneObject.Get<Graphic>() ?? part.SceneObject.Add(new Image())).RaycastTarget = true;
        return part;
    }

    private static BoxStyle Inked(float radius, float outline) =>
        new(Color.White, radius) { Outline = outline, OutlineColor = Colors.Ink };
}
