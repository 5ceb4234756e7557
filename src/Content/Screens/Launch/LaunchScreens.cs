/*
 * Registers and builds the title screen and the age notice. AddToStore passes the two build
 * methods themselves rather than finished screens. Title lays its controls over TitleArt and hands
 * the ones that react to LoginUI, while AgeNotice hands its close button to RightAgeUI. The art is
 * placed from the top left, but the main controls are pinned to the bottom edge.
 */
using static Pickpaw.Content.Illustrations;
using static Pickpaw.Content.Theme;

namespace Pickpaw.Content;

/// <summary>The title screen and its age notice.</summary>
internal static class LaunchScreens
{
    private static readonly TextLook SmallPrint = TextLook.Figure with { Size = 34 };

    public static void AddToStore()
    {
        AssetStore.AddTemplate(UINameConfig.LoginUI, Title);
        AssetStore.AddTemplate(UINameConfig.RightAgeUI, AgeNotice);
    }

    private static SceneObject Title()
    {
        var play = Button(Tone.Confirm, Icon("pickaxe", 104), Text("Login_Play", TextLook.Title with { Size = 76 }).OneLine())
            .Spaced(20).Sized(700, 176).Named("login-button");
        var agreement = Checkbox(Text("Login_Agree", TextLook.Figure with { Size = 38 }).OneLine()).Named("agreement");
        var terms = Link("Login_Terms", SmallPrint with { Color = Colors.Lamplight }).Named("terms-link");
        var privacy = Link("Login_Privacy", SmallPrint with { Color = Colors.Lamplight }).Named("privacy-link");
        // The rating is a literal here and again in AgeNotice, so both have to change together.
        var age = Button(Tone.Diamond, Plain("8+", TextLook.Caption).OneLine()).AtLeast(124, 116).Named("age-button");

        // TitleArt comes first so that the logo and the controls are drawn over it.
        return Page(
                TitleArt(),
                Art("logo", 50, 110, 980),
                Text("Login_Subtitle", TextLook.Title with { Size = 54, Color = Colors.Lamplight }).Place(240, 480, 600, 90),
                play.Pin(Anchor.Bottom, y: 290),
                agreement.Pin(Anchor.Bottom, y: 160),
                Row(terms, privacy).Spaced(64).Pin(Anchor.Bottom, y: 66),
                age.Pin(Anchor.TopRight, Sizes.Margin, Sizes.Margin),
                Plain($"v{Application.Version}", SmallPrint).OneLine().Pin(Anchor.BottomRight, Sizes.Margin, 16))
            .With(new LoginUI
            {
                Login = play,
                userAgreement = terms,
                privacyAgreement = privacy,
                RightAge_Button = age,
                agreementToggle = agreement,
            });
    }

    /// <summary>
    /// Listed from back to front: the glows must precede the far islands to shine from behind them.
    /// They share one area and one Glimmer, so they pulse together. The pill is the hero's shadow
    /// and stays outside his Breathing, so it lies still while he moves.
    /// </summary>
    private static SceneObject TitleArt() => Area(
        Art("sky-dusk", 0, 0, Screen.Width),
        Area(BuriedGlow(825), BuriedGlow(918), BuriedGlow(1011)).Fill().Animated(Glimmer),
        Art("far-islands", 400, 768, 660),
        Village(-30, 850, 0.92f, isLit: false),
        Art("boat", 890, 1000, 120).Animated(Afloat),
        Art("ledge", 0, 1260, Screen.Width),
        Box(Colors.Ink.WithAlpha(0.28f), BoxStyle.Pill).Place(460, 1342, 250, 40),
        Art("hero", 350, 836, 540).Animated(Breathing)).Fill();

    // The pieces of the heart shine from behind the last three islands.
    private static Image BuriedGlow(float x) => Art("halo", x - 100, 720, 200).Tinted(Colors.Cream);

    private static SceneObject AgeNotice()
    {
        // The same instance goes to the window, which shows it, and to RightAgeUI, which needs it
        // to respond to the tap.
        var close = CloseButton();
        var rating = Box(Colors.Blue, radius: 44, outline: 8).Sized(200, 200)
            .Holding(Plain("8+", TextLook.Title with { Size = 110 }).Fill());

        return Window(
                "Age_Title",
                close,
                Row(rating),
                Point("sword", "Age_Fights"),
                Point("coin", "Age_Money"),
                Point("clock", "Age_Rest"))
            .With(new RightAgeUI { CloseButton = close });

        // The icon keeps its 104 units and the text grows into the rest, so the three texts start
        // at the same distance from the left.
        static SceneObject Point(string icon, string key) => Card(Row(Icon(icon, 104), Text(key).AlignLeft().Grow()).Spaced(24));
    }
}
