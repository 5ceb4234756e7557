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
        var percent = Figure();
        var bar = Bar(Colors.Gold, percent);
        return Progress(bar).With(new DownloadLoading { Scrollbar = bar, text = percent });
    }

    private static SceneObject Journey()
    {
        var percent = Figure();
        var bar = Bar(Colors.Gold, percent);
        return Progress(bar).Holding(Text("Loading_Journey", TextLook.Title).Place(90, 440, 900, 120))
            .With(new StartLoading { Scrollbar = bar, text = percent });
    }

    private static SceneObject Progress(Scrollbar bar) => Page(bar.Place(160, 1300, 760, 72));

    private static SceneObject Spinner()
    {
        var spinner = Icon("spinner", 200);
        return Popup(spinner).With(new NetLoading { LoadingImage = spinner.SceneObject, speed = 240 });
    }
}
