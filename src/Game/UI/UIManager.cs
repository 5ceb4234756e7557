/*
 * Opens, closes, shows and hides screens by delegating to the handler of their UIType. OnCreate
 * fills the layer table, which must happen before a screen is adopted or operated on, since a
 * missing layer means the handler step is skipped. OpenUI loads a path, lets the handler open it,
 * then notifies the event handler and whoever waits in AwaitUIOpen. The overloads taking a path
 * look up the loaded screen first.
 */
namespace Pickpaw.Game;

/// <inheritdoc cref="IUIManager"/>
public sealed partial class UIManager : Component, IUIManager
{
    /// <summary>
    /// MessageUI has a layer but is not listed, so ShowAllTypeUI and HideAllTypeUI do not address
    /// the message handler.
    /// </summary>
    private static readonly UIType[] ShowOrder =
        [UIType.FloatUI, UIType.MainUI, UIType.PageUI, UIType.WindowUI, UIType.LadingUI, UIType.ControllerUI];

    /// <summary>
    /// Built from ShowOrder, so it must stay declared below it; FloatUI moves from first to last.
    /// </summary>
    private static readonly UIType[] HideOrder = [.. ShowOrder[1..], UIType.FloatUI];

    private readonly Dictionary<UIType, (Canvas Canvas, IUITypeHandler Handler)> _layers = [];
    private readonly Waiters<AGuiBase?> OpenQueueMap = new();

    public Canvas GetMainUiCanvas => mainUiCanvas;

    public Canvas GetPageCanvas => pageCanvas;

    public Canvas GetControllerCanvas => controllerCanvas;

    public Canvas GetWindowCanvas => windowCanvas;

    public Canvas GetMessageCanvas => messageCanvas;

    public Canvas GetLadingCanvas => ladingCanvas;

    public Canvas GetFloatCanvas => floatCanvas;

    public Canvas GetGuidelineCanvasCanvas => guidelineCanvas;

    public required Camera uiCamera { private get; init; }

    public required Canvas mainUiCanvas { private get; init; }

    public required Canvas pageCanvas { private get; init; }

    public required Canvas controllerCanvas { private get; init; }

    public required Canvas windowCanvas { private get; init; }

    public required Canvas messageCanvas { private get; init; }

    public required Canvas ladingCanvas { private get; init; }

    public required Canvas floatCanvas { private get; init; }

    public required Canvas guidelineCanvas { private get; init; }

    // Taken on first use, because a load can end before this component's first frame.
    private IUIEventHandler _uiEventHandler => field ??= App.Container.GetService<IUIEventHandler>();

    public void SetToMainCamera(Camera camera) => camera.Stack.Add(uiCamera);

    public async ValueTask<AGuiBase?> OpenUI(string path, bool isSoloRedirection = false)
    {
        if (await LoaderUIAsync(path) is not { } loaded)
            return null;

        // The handler may answer with another screen; without a handler, or with null from it, the
        // loaded one stands.
        var opened = HandlerOf(loaded.UIType)?.OpenUI(loaded, isSoloRedirection) ?? loaded;
        if (opened is IAsyncOpen slow)
            await slow.OpenAsync();
        _uiEventHandler.OpenUI(opened);
        // Waiters get the screen loaded for their path, even if the handler opened another, and
        // only after a slow opening has ended.
        OpenQueueMap.Complete(path, loaded);
        return opened;
    }

    /// <summary>
    /// Loads but does not open: a null result or an active screen is returned as it is, while an
    /// inactive one waits for the next OpenUI of its path to finish.
    /// </summary>
    public async ValueTask<AGuiBase?> AwaitUIOpen(string path)
    {
        var screen = await LoaderUIAsync(path);
        return screen is { IsActivate: false } ? await OpenQueueMap.Wait(path) : screen;
    }

    public void CloseUI(string path) => WithLoaded(path, CloseUI);

    public void HideUI(string path) => WithLoaded(path, HideUI);

    public void ShowUI(string path) => WithLoaded(path, ShowUI);

    /// <summary>
    /// The close event is raised even when the type has no handler; HideUI and ShowUI raise none
    /// here.
    /// </summary>
    public void CloseUI(AGuiBase uiBase)
    {
        HandlerOf(uiBase.UIType)?.CloseUI(uiBase);
        _uiEventHandler.CloseUI(uiBase);
    }

    public void HideUI(AGuiBase uiBase) => HandlerOf(uiBase.UIType)?.HideUI(uiBase);

    public void ShowUI(AGuiBase uiBase) => HandlerOf(uiBase.UIType)?.ShowUI(uiBase);

    public void ShowAllUI(UIType uiType) => HandlerOf(uiType)?.ShowAllUI();

    public void HideAllUI(UIType uiType) => HandlerOf(uiType)?.HideAllUI();

    public void ShowAllTypeUI() => Array.ForEach(ShowOrder, ShowAllUI);

    public void HideAllTypeUI() => Array.ForEach(HideOrder, HideAllUI);

    public void Call(AGuiBase sender, string uiName, object? o) => GetOpenedUI<AGuiBase>(uiName)?.Event(sender, o);

    protected override void OnCreate()
    {
        App.Container.AddSingleton<IUIManager>(this);
        _layers[UIType.FloatUI] = (floatCanvas, new FloatUiHandler(this));
        _layers[UIType.LadingUI] = (ladingCanvas, new LadingUiHandler(this));
        _layers[UIType.ControllerUI] = (controllerCanvas, new ControllerHandler(this));
        _layers[UIType.MainUI] = (mainUiCanvas, new MainUiHandler(this));
        _layers[UIType.MessageUI] = (messageCanvas, new MessageUiHandler(this));
        _layers[UIType.PageUI] = (pageCanvas, new PageUiHandler(this));
        _layers[UIType.WindowUI] = (windowCanvas, new WindowUiHandler(this));
    }

    protected override void OnFirstFrame() => SceneObject.KeepAcrossScenes();

    /// <summary>
    /// An unknown type gives a default tuple, whose Handler is null, hence the null checks in the
    /// callers.
    /// </summary>
    private IUITypeHandler? HandlerOf(UIType layer) => _layers.GetValueOrDefault(layer).Handler;

    private void WithLoaded(string path, Action<AGuiBase> operation)
    {
        if (GetOpenedUI<AGuiBase>(path) is { } screen)
            operation(screen);
    }
}
