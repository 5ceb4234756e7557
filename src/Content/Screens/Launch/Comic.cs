/*
 * Builds the two comic pages and hands them to CartoonControl. Each panel method composes its art
 * in a Frame and places it on the page; ComicPage then collects the panels, adds the tap cue and
 * schedules their entrances on a Timeline. Pages are built inactive, so neither shows until it is
 * activated. Places count from the top left, panels on the page and art within its panel.
 */
using static Pickpaw.Content.Illustrations;
using static Pickpaw.Content.Theme;

namespace Pickpaw.Content;

/// <summary>The opening comic: how the lighthouse went dark, and who set out to mend it.</summary>
internal static class Comic
{
    /// <summary>
    /// Lies below the canvases of UIRoot, whose orders run from 10 to 80, so the loading screen
    /// covers the comic until it goes.
    /// </summary>
    private const int BeneathTheScreens = -100;
    private const float SecondsPerPanel = 1.1f;
    private const float EntranceSeconds = 0.4f;

    public static SceneObject Build()
    {
        // The first page starts under the loading screen, which takes a second to go.
        var first = ComicPage(firstPanelAt: 0.9f, BrightLighthouse(), Storm(), BrokenHeart());
        var second = ComicPage(firstPanelAt: 0, FallingPieces(), GrannyAsks(), PickpawAnswers(), SettingSail());
        return RectTransform.NewObject("Comic").With(new Canvas { SortOrder = BeneathTheScreens }).Holding(Page(first, second))
            .With(new CartoonControl { cartoon1 = first, cartoon2 = second });
    }

    /// <summary>
    /// Both pages fill the same block: 40 to 1040 across and 44 to 1752 down, with gaps of 24. Here
    /// the panel ends at 664 and the storm starts at 688, so a new height means moving the panels
    /// below.
    /// </summary>
    private static SceneObject BrightLighthouse() => Frame(
            Art("sky-dusk", 0, -470, 1000),
            Village(0, 290, 0.82f, isLit: true),
            Art("boat", 560, 320, 130).Animated(Afloat),
            Art("boat", 790, 296, 84).Animated(Afloat),
            Narration("Comic_1").DockBottom(22, 22))
        .Place(40, 44, 1000, 620);

    private static SceneObject Storm() => Frame(
            Art("sky-storm", 0, 0, 1000),
            Art("headland", 480, 370, 560).Flipped().Tinted(Color.Hex(0x8888b8)),
            Art("lighthouse", 640, 70, 184).Tinted(Color.Hex(0xb8b8e0)),
            Art("lightning", 666, 0, 300).Animated(Glimmer),
            Narration("Comic_2").Pin(Anchor.TopLeft, 22, 22))
        .Place(40, 688, 1000, 520);

    private static SceneObject BrokenHeart() => Frame(
            Art("heart-burst", 0, -10, 1000),
            Art("material-heart-shard", 130, 50, 320).Animated(Afloat),
            Art("material-heart-shard", 550, 50, 320).Flipped().Animated(Afloat),
            Art("material-heart-core", 395, 150, 210).Animated(Feel.Bob),
            Narration("Comic_3").Pin(Anchor.BottomRight, 22, 22))
        .Place(40, 1232, 1000, 520);

    /// <summary>
    /// The negative top pulls the sky up by the panel's height, so the clip shows a lower part of
    /// the picture.
    /// </summary>
    private static SceneObject FallingPieces() => Frame(
            Art("sky-dusk", 0, -510, 1000),
            Art("far-islands", 0, 150, 1000),
            Art("falling-light", 500, 0, 170),
            Art("falling-light", 650, 10, 170),
            Art("falling-light", 794, -10, 170),
            Narration("Comic_4").DockBottom(22, 22))
        .Place(40, 44, 1000, 510);

    private static SceneObject GrannyAsks() => Frame(
            Gradient(Color.Hex(0x39407f), Color.Hex(0xa5608c)).Fill(),
            Art("portrait-wick", 64, 190, 360),
            Speech("Comic_5"))
        .Place(40, 578, 488, 530);

    private static SceneObject PickpawAnswers() => Frame(
            Gradient(Color.Hex(0xffe68a), Color.Hex(0xf5923a)).Fill(),
            Art("hero", 0, 146, 470).Animated(Breathing),
            Speech("Comic_6"))
        .Place(552, 578, 488, 530);

    /// <summary>
    /// The boat is 460 wide, so the hero measures 0.56 of that, about 258, and his feet stand 368
    /// below the boat's top. The waves come after the boat so that they are drawn over it.
    /// </summary>
    private static SceneObject SettingSail() => Frame(
            Art("sky-morning", 0, -700, 1000),
            Art("far-islands", 560, 226, 430),
            Sailing("hero", 70, 24, 460, sailorShare: 0.56f, feetAt: 0.8f),
            Waves(410),
            Narration("Comic_7").DockBottom(22, 22))
        .Place(40, 1132, 1000, 620);

    private static Timeline ComicPage(float firstPanelAt, params SceneObject[] panels)
    {
        var cue = Row(Icon("hand", 88).Animated(Feel.Bob), Caption("Comic_Tap")).Pin(Anchor.Bottom, y: 36);
        var timeline = FullScreen([.. panels, cue]).Blocking().Named("comic-page").With(new Click()).Inactive()
            .Add(new Timeline());
        // Entrances start at firstPanelAt + index * 1.1 and last 0.4 seconds. On the first page
        // the panels start at 0.9, 2.0 and 3.1 and the cue at 4.2, always after the last panel.
        foreach (var (index, part) in panels.Append(cue).Index())
        {
            // The resting position is read before an entrance can move the part, so panels must be
            // placed before they come here. Each pass has its own variables, which its Enter
            // keeps.
            var (fade, rest) = (part.Add(new CanvasGroup()), part.RectTransform.AnchoredPosition);
            timeline.Cue(firstPanelAt + index * SecondsPerPanel, EntranceSeconds, Enter, Ease.Out);

            void Enter(float t)
            {
                fade.Alpha = t;
                // Starts 60 units below the resting place and rises to it: halfway, at 0.5, the
                // part is 30 below and half opaque.
                part.RectTransform.AnchoredPosition = rest - new Vector2(0, 60 * (1 - t));
            }
        }

        return timeline;
    }

    /// <summary>
    /// The clip holds only the picture. The borders are its siblings, because they reach 6 units
    /// past the edge and would be cut off inside it. The parchment line of 7 over the ink line of
    /// 12 leaves 5 of ink showing.
    /// </summary>
    private static SceneObject Frame(params IEnumerable<IScenePart> picture) => Area(
        Area(picture).Fill().With(new Clip()),
        Border(Colors.Ink, width: 12).Fill(-6),
        Border(Colors.Parchment, width: 7).Fill(-6));

    /// <summary>
    /// Ignores raycasts so that a border, which stretches over the whole panel, does not catch taps
    /// meant for the page.
    /// </summary>
    private static SceneObject Border(Color color, float width) => Area().With(new Plate
    {
        Color = Color.Clear,
        Style = new BoxStyle(Color.Clear, 18) { Outline = width, OutlineColor = color },
        RaycastTarget = false,
    });

    private static SceneObject Narration(string key) => Card(Text(key, TextLook.Body with { Size = 38 })).Padded((28, 14));

    private static SceneObject Speech(string key) =>
        Narration(key).AtLeast(0, 130).Aligned(vertical: Placement.Center).DockTop(22, 22)
            .Holding(Picture("speech-tail").Pin(Anchor.Bottom, 90, -45));

    private static Image Flipped(this Image picture) => picture.Scaled(new Vector3(-1, 1, 1));
}
