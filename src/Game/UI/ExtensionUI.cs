namespace Pickpaw.Game;

/// <summary>The one-call operations on screens that the game uses instead of the bare UI service.</summary>
public static class ExtensionUI
{
    /// <summary>Opens a screen as its own type. Null if the address cannot be loaded.</summary>
    public static async ValueTask<T?> OpenUI<T>(this IUIManager self, string path) where T : AGuiBase =>
        (T?)await self.OpenUI(path);

    /// <summary>Opens a message window and leaves its callbacks as they are.</summary>
    public static async ValueTask OpenMessageUI(this IUIManager self, string path, string message) =>
        (await self.OpenUI<MessageUI>(path))?.SetMessageData(message);

    public static ValueTask OpenMessageUI(
        this IUIManager self, string path, string message, Action? onConfirm, Action? onClose) =>
        self.OpenWithCallbacks(path, window => window.SetMessageData(message), onConfirm, onClose);

    public static ValueTask OpenMessageUI<T>(this IUIManager self, string path, T message, Action? onConfirm, Action? onClose) =>
        self.OpenWithCallbacks(path, window => window.SetMessageData(message), onConfirm, onClose);

    /// <summary>Opens a loading screen and yields its progress callback.</summary>
    public static async ValueTask<Action<LoadingData>?> OpenLoadingUI(this IUIManager self, string path) =>
        (await self.OpenUI<LoadingUI>(path))?.OnLoadingUpdate;

    public static ValueTask<AGuiBase?> OpenTargetUI(this AGuiBase self, string path) => self.UiManager.OpenUI(path);

    public static void OpenSelf(this AGuiBase self)
    {
        if (!self.IsActivate)
            self.UiManager.OpenUI(self.Path).Forget();
    }

    public static void CloseSelf(this AGuiBase self)
    {
        if (self.IsActivate)
            self.UiManager.CloseUI(self);
    }

    public static void HideSelf(this AGuiBase self)
    {
        if (self is { IsActivate: true, IsShow: true })
            self.UiManager.HideUI(self);
    }

    public static void ShowSelf(this AGuiBase self)
    {
        if (self is { IsActivate: true, IsShow: false })
            self.UiManager.ShowUI(self);
    }

    private static async ValueTask OpenWithCallbacks(
        this IUIManager self, string path, Action<MessageUI> setMessage, Action? onConfirm, Action? onClose)
    {
        if (await self.OpenUI<MessageUI>(path) is not { } window)
            return;

        window.onConfirm = window.onClose = null;
        setMessage(window);
        window.onClose = onClose;
        window.onConfirm = onConfirm;
    }
}
