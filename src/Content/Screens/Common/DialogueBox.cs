using static Pickpaw.Content.Theme;

namespace Pickpaw.Content;

/// <summary>
/// The dialogue box: our dog's two captions and the islanders' speech. A tap on whatever it shows closes the line.
/// </summary>
internal static class DialogueBox
{
    // The captions keep clear of the bars and buttons along both ends of the screen, at which tutorials point.
    private const float UpperInset = 210;
    private const float LowerInset = 260;
    private const float CardHeight = 300;

    /// <summary>In the order of the portrait indices of the dialogue table.</summary>
    private static readonly string[] Speakers =
        ["Pickpaw", "Wick", "Barnacle", "Saffron", "Burr", "Mitten", "Rivet", "Simmer", "Vega"];

    public static SceneObject Build()
    {
        var background = new Image();
        var close = new Button();
        var up = DogCaption(background).DockTop(UpperInset, Sizes.Margin).Named("up");
        var down = DogCaption(background).DockBottom(LowerInset, Sizes.Margin).Named("down");
        var portraits = Array.ConvertAll(Speakers, Speaker);
        var npc = SpeechCard(background, new Insets(60, 60, 64, 48))
            .DockBottom(LowerInset, Sizes.Margin).Holding(portraits).Named("npc");

        return FullScreen(up, down, npc).With(background, close, new OpensInFront())
            .With(new DialogBox { up = up, down = down, npc = npc, close = close, Images = portraits });
    }

    private static LanguageLocalizationUI DogCaption(Graphic background) =>
        SpeechCard(background, new Insets(284, 40, 56, 44)).Holding(Portrait(Speakers[0], 212).Pin(Anchor.Left, 44));

    private static LanguageLocalizationUI SpeechCard(Graphic background, Insets textMargins)
    {
        var label = Plain().AlignLeft().Fill(textMargins);
        var cue = Icon("arrow-down", 72).Pin(Anchor.BottomRight, 44, -18).Animated(Feel.Bob);
        return Area(label, cue).Tall(CardHeight).Animated(Feel.PopIn)
            .With(new PanelFrame(), new ContinueCue { Background = background, Cue = cue })
            .Add(new LanguageLocalizationUI { Label = label });
    }

    /// <summary>A portrait that stands on the card's top edge, with the name beside it.</summary>
    private static SceneObject Speaker(string name) => Area(
            Ribbon(Text($"Speaker_{name}", TextLook.Caption)).Sized(520, 100).Pin(Anchor.TopRight, 372, -62),
            Box(Colors.Gold, radius: 44, outline: 8).Sized(324, 324).Pin(Anchor.TopRight, 36, -286).Holding(Portrait(name, 284)))
        .Fill().Named(name);

    private static SceneObject Portrait(string name, float size) =>
        Slot(Icon($"portrait-{name.ToLowerInvariant()}", size - 14), size);

    /// <summary>Asks for a tap only on lines that hold the game up.</summary>
    private sealed class ContinueCue : Component
    {
        public required Graphic Background { get; init; }

        public required Graphic Cue { get; init; }

        protected override void OnLateFrame() => Cue.SceneObject.SetActive(Background.RaycastTarget);
    }
}
