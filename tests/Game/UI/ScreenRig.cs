namespace Pickpaw.Tests;

/// <summary>
/// The real UI root, services, texts and common screens, without the launch. Fails on any error that went unseen.
/// </summary>
internal sealed class ScreenRig : IDisposable
{
    public ScreenRig()
    {
        Host = new WindowlessHost();
        UnobservedFaults.Watch();
        DataTables.AddToStore();
        CommonScreens.AddToStore();
        App.Container.AddSingleton(Spy.On<IPlayerControl>(PlayerCalls));
        Services.Start();
        Ui = SceneObject.Instantiate(UIRoot.Build).Require<UIManager>();
        Host.Run(0.1f);
    }

    public WindowlessHost Host { get; }

    public IUIManager Ui { get; }

    public List<string> Errors { get; } = LoggedErrors.Collect();

    /// <summary>The operations that were called on the player service.</summary>
    public List<string> PlayerCalls { get; } = [];

    /// <summary>The key of the line that the dialogue box shows, if any.</summary>
    public string? Line =>
        Ui.GetOpenedUI<DialogBox>(UINameConfig.DialogBox) is { IsActivate: true } box ? GameDriver.LineOf(box) : null;

    /// <summary>Puts a screen with these parts in the store.</summary>
    public static void AddScreen(string address, Func<AGuiBase> screen, Func<IScenePart[]>? parts = null) =>
        AssetStore.AddTemplate(address, () => Theme.FullScreen(parts?.Invoke() ?? []).Named(address).With(screen()));

    public T Open<T>(string address) where T : AGuiBase => Await(Ui.OpenUI<T>(address))!;

    public T Await<T>(ValueTask<T> task)
    {
        Host.Run(0.1f);
        return task.Result;
    }

    public void Await(ValueTask task)
    {
        Host.Run(0.1f);
        task.GetResult();
    }

    /// <summary>Clicks where the visible object of that name is, whatever lies over it.</summary>
    public void Tap(string name) => Tap(Find(name).RectTransform.ScreenRect.Center);

    public void Tap(Vector2 point)
    {
        InputFeed.MousePressed(point);
        InputFeed.MouseReleased(point);
        Host.Run(0.1f);
    }

    public SceneObject Find(string name) =>
        ((UIManager)Ui).SceneObject.Descendants().First(part => part.IsActive && part.Name == name);

    public void Dispose()
    {
        Host.Dispose();
        Assert.Empty(Errors);
        Assert.Empty(UnobservedFaults.Take());
    }
}
