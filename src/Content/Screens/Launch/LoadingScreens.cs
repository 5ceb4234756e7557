/*
 * Registers the two progress screens and the spinner as templates, handing over the builder
 * methods and not finished scenes. Launch and Journey each make one percent figure and one bar,
 * let Progress set the bar into the picture they share, and then attach the component that gets
 * both. Spinner shares nothing with them.
 */
using static Pickpaw.Content.Illustrations;
using static Pickpaw.Content.Theme;

namespace Pickpaw.Content;

/// <summary>The two progress screens and the spinner.</summary>
internal static class LoadingScreens
{
    public static void AddToStore()
    {
        AssetStore.AddTemplate(UINameConfig.DownloadAssetLoading, Launch);
        AssetStore.AddTemplate(UINameConfig.StartLoading, Journey);
        AssetStore.AddTemplate(UINameConfig.NetLoading, Spinner);
    }

    // The texts are not loaded yet, so this screen speaks in pictures alone.
    private static SceneObject Launch()
    {
        // The bar is built around this figure, and DownloadLoading gets both, so it must be these
        // very objects that go on the page.
        var percent = Figure();
        var bar = Bar(Colors.Gold, percent);
        return Progress(bar).Holding(Art("logo", 90, 300, 900)).With(new DownloadLoading { Scrollbar = bar, text = percent });
    }

    private static SceneObject Journey()
    {
        var percent = Figure();
        var bar = Bar(Colors.Gold, percent);
        return Progress(bar).Holding(Text("Loading_Journey", TextLook.Title with { Size = 84 }).Place(90, 500, 900, 130))
            .With(new StartLoading { Scrollbar = bar, text = percent });
    }

    /// <summary>
    /// Listed from back to front: the backdrop comes first, and the shadow precedes the hero that
    /// stands on it.
    /// </summary>
    private static SceneObject Progress(Scrollbar bar) => Page(
        Gradient(Colors.DuskTop, Colors.DuskBottom).Place(0, 0, Screen.Width, 1400),
        Halo(900).Place(90, 620, 900, 900),
        Art("ledge", 0, 1260, Screen.Width),
        Box(Colors.Ink.WithAlpha(0.28f), BoxStyle.Pill).Place(420, 1342, 240, 40),
        Art("hero", 320, 874, 500).Animated(Trotting),
        bar.Place(200, 1650, 700, 72).Capped(Icon("paw", 104)));

    private static SceneObject Spinner()
    {
        var spinner = Icon("spinner", 200);
        var veil = Box(Colors.Dim).Blocking().Fill().Animated(Feel.FadeIn);
        // The component turns the icon's own object, so the veil stays still.
        return FullScreen(veil, spinner.Animated(Feel.PopIn))
            .With(new NetLoading { LoadingImage = spinner.SceneObject, speed = 240 });
    }
}
