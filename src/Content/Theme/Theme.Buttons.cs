namespace Pickpaw.Content;

// Buttons. Each sinks when pressed, brightens under the mouse and greys out when it is not interactable.
public static partial class Theme
{
    /// <summary>A button that shows the text of a key, and is named after that key.</summary>
    public static Button Button(string key, Tone tone = Tone.Plain) => Button(tone, Caption(key)).Named(key);

    /// <summary>A button that shows a row of things, such as a diamond and a price.</summary>
    public static Button Button(Tone tone, params IEnumerable<IScenePart> content) =>
        Raised(new Button(), new ButtonFace { Color = ColorOf(tone) }, content).AtLeast(Sizes.ButtonWidth, Sizes.ButtonHeight);

    public static Button IconButton(string sprite, Tone tone = Tone.Plain, float size = Sizes.IconButton) =>
        Button(tone, Icon(sprite, size * 0.68f)).Padded(new Insets(Bottom: ButtonFace.Lip)).Sized(size, size)
            .Named($"{sprite}-button");

    /// <summary>An icon button with a count in its corner.</summary>
    public static Button IconButton(string sprite, Label count, float size)
    {
        var bubble = Row(count).Padded((14, 0)).AtLeast(64, 64).Pin(Anchor.BottomRight, -4, 2)
            .With(new Plate { Color = Colors.Well, Style = Inked(BoxStyle.Pill, 5) });
        return IconButton(sprite, size: size).Holding(bubble);
    }

    public static Button CloseButton() => IconButton("close", Tone.Danger);

    /// <summary>An underlined text that can be tapped.</summary>
    public static Button Link(string key, TextLook? look = null)
    {
        look ??= TextLook.Note;
        var underline = Box(look.Color, radius: 2).Tall(4).DockBottom(-4);
        return Tappable(Text(key, look).OneLine().Holding(underline)).Named(key);
    }

    /// <summary>Makes a button, without a face, of a picture or anything else.</summary>
    public static Button Tappable(params IEnumerable<IScenePart> content) =>
        Responsive(new Button(), Row(content).Blocking().AtLeast(Sizes.Target, Sizes.Target));

    /// <summary>An unseen button over the whole of its parent, for "tap anywhere".</summary>
    public static Button Hotspot() => Widget("hotspot").Blocking().Fill().Add(new Button());

    /// <summary>The lettering of a button, for content that game code changes.</summary>
    public static LanguageLocalizationUI Caption(string key = "") => Text(key, TextLook.Caption).OneLine();

    /// <summary>A stick that appears wherever its object, which fills the parent, is pressed.</summary>
    public static FloatingJoystick Joystick()
    {
        var knob = Box(Colors.Gold, BoxStyle.Pill, outline: 7).Sized(140, 140).Holding(Icon("paw", 84));
        var rim = Ring(Colors.Cream, BoxStyle.Pill, width: 8).Fill(6);
        var ring = Box(Colors.Well.WithAlpha(0.45f), BoxStyle.Pill, outline: 7).Sized(300, 300).Holding(rim, knob);
        ring.RectTransform.AnchorMin = ring.RectTransform.AnchorMax = new(0.5f, 0.2f);
        return Widget("joystick").Blocking().Fill().Holding(ring)
            .Add(new FloatingJoystick { Ring = ring.SceneObject.Add(new CanvasGroup()), Knob = knob.RectTransform });
    }

    private static Color ColorOf(Tone tone) => tone switch
    {
        Tone.Confirm => Colors.Green,
        Tone.Gold => Colors.Gold,
        Tone.Diamond => Colors.Blue,
        Tone.Danger => Colors.Red,
        _ => Colors.Wood,
    };

    private static T Raised<T>(T control, ButtonFace face, IEnumerable<IScenePart> content) where T : Selectable =>
        Responsive(control, Row(content).Spaced(10).Padded(new Insets(28, 0, 28, ButtonFace.Lip)).With(face).Named("button"));

    private static T Responsive<T>(T control, SceneObject body) where T : Selectable =>
        body.With(new ControlResponse { Control = control }).Add(control);
}
