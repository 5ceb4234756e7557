namespace Pickpaw.Game;

/// <summary>One call for one line in the dialogue box. Whatever line was showing makes way.</summary>
public static class DialogLines
{
    /// <summary>Shows a line that leaves the screens below usable. Completes once it is shown.</summary>
    public static async ValueTask ShowHint(this IUIManager self, string key, DialogBox.ShowPos showPos) =>
        (await self.OpenEmptyDialogBox())?.SetString(key, showPos, disableRays: false);

    /// <summary>Shows a line that swallows all taps. Completes once it has been closed, by the player or otherwise.</summary>
    public static async ValueTask Say(this IUIManager self, string key, DialogBox.ShowPos showPos, int imageIndex = 0)
    {
        if (await self.OpenEmptyDialogBox() is not { } box)
            return;

        var closed = new TaskCompletionSource();
        box.SetString(key, showPos, disableRays: true, imageIndex: imageIndex);
        box.onClose = closed.SetResult;
        await closed.Task;
    }

    /// <summary>Closes the line that shows, whose queued action would otherwise run in place of the next line's.</summary>
    internal static ValueTask<DialogBox?> OpenEmptyDialogBox(this IUIManager self)
    {
        self.GetOpenedUI<DialogBox>(UINameConfig.DialogBox)?.CloseSelf();
        return self.OpenUI<DialogBox>(UINameConfig.DialogBox);
    }
}
