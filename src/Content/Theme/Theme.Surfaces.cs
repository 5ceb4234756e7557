namespace Pickpaw.Content;

// What things lie on. Pages, windows, panels and bands keep taps from reaching what is beneath them.
public static partial class Theme
{
    /// <summary>The root of a screen that hides everything beneath it.</summary>
    public static SceneObject Page(params IEnumerable<IScenePart> children) =>
        Box(Colors.Night).Blocking().Fill().Named("page").Holding(children).SceneObject;

    /// <summary>The root of a screen that dims what is beneath it and pops its content in, centred unless it is placed.</summary>
    public static SceneObject Popup(IScenePart content) =>
        FullScreen(Box(Colors.Dim).Blocking().Fill().Animated(Feel.FadeIn).Named("backdrop"), content.Animated(Feel.PopIn));

    /// <summary>A popup whose panel is as tall as its column of content, with a title and a close button if given.</summary>
    public static SceneObject Window(string? titleKey, Button? close, params IEnumerable<IScenePart> content) =>
        Popup(WindowPanel(titleKey is null ? null : Text(titleKey, TextLook.Title), close, content));

    /// <summary>
    /// A popup of a panel with a small badge that reaches so far above its top: centred, but kept low enough that the badge
    /// never lands on the screen's titles, where it would read as a letter of them. A ribbon is wide enough to hide one whole.
    /// </summary>
    public static SceneObject BadgedPopup(IScenePart panel, float overhang) => Popup(Widget("middle").Fill()
        .With(new CentredLayout { Ceiling = Sizes.WindowCeiling + overhang }).Holding(panel));

    /// <summary>The panel of a window by itself, for one whose title game code sets or that is placed differently.</summary>
    public static SceneObject WindowPanel(IScenePart? title, Button? close, params IEnumerable<IScenePart> content)
    {
        var top = title is null && close is null ? 80 : 116;
        var panel = Panel(content).Wide(Sizes.WindowWidth).Padded(new Insets(72, top, 72, 68)).Spaced(36).Named("window");
        if (title is not null)
            panel.Holding(Ribbon(title).Wide(660).Pin(Anchor.Top, y: -52));
        return close is null ? panel : panel.Holding(close.Pin(Anchor.TopRight, -28, -44));
    }

    /// <summary>A column on parchment in a wooden frame.</summary>
    public static SceneObject Panel(params IEnumerable<IScenePart> content) =>
        Column(content).Padded(PanelFrame.Thickness + 20).With(new PanelFrame()).Named("panel");

    /// <summary>A column on cream, to set something off inside a panel.</summary>
    public static SceneObject Card(params IEnumerable<IScenePart> content) =>
        Column(content).Padded(24).With(CardPlate()).Named("card");

    /// <summary>A card for a list: a picture, details that take the spare width, and an action at the bottom right.</summary>
    public static SceneObject ListRow(IScenePart picture, IScenePart details, IScenePart? action = null)
    {
        var row = Row(picture, details.Grow()).Padded(24).Spaced(24).Aligned(vertical: Placement.Fill).With(CardPlate());
        return action is null ? row : row.Holding(Column(action).Aligned(vertical: Placement.End));
    }

    /// <summary>A dark square, set into whatever it lies on.</summary>
    public static Plate Recess(float size) => Box(Colors.Dark, radius: 25, outline: 6).Sized(size, size);

    /// <summary>A dark, lamplit square that shows off an item; what it holds is centred.</summary>
    public static SceneObject Slot(IScenePart item, float size = 226) =>
        Recess(size).Holding(Halo(size * 0.9f), item).Named("slot").SceneObject;

    /// <summary>A plaque for a title. It is flat and dark, so that nobody takes it for a button.</summary>
    public static SceneObject Ribbon(IScenePart title) =>
        Row(Ring(Colors.Gold, radius: 33, width: 6).Fill(7), title.OneLine()).Padded((40, 0)).Tall(128)
            .With(new Plate { Color = Colors.Dark, Style = Inked(40, 8) }).Named("ribbon");

    /// <summary>A dark strip along the top of the screen.</summary>
    public static SceneObject TopBand(float height, params IEnumerable<IScenePart> children) =>
        Band(Box(Colors.Ink).Tall(10).DockBottom(), children).Tall(height).DockTop();

    /// <summary>A dark strip along the bottom of the screen.</summary>
    public static SceneObject BottomBand(float height, params IEnumerable<IScenePart> children) =>
        Band(Box(Colors.Ink).Tall(10).DockTop(), children).Tall(height).DockBottom();

    private static SceneObject Band(Plate edge, IEnumerable<IScenePart> children) =>
        Box(Colors.Dark).Blocking().Holding(edge).Holding(children).Named("band").SceneObject;

    private static Plate CardPlate() => new() { Color = Colors.Cream, Style = Inked(28, 5) };
}
