/*
 * Opens and closes screens that affect their neighbours. Normal and HideOther screens live in the
 * inherited set of shown screens, while StackType screens go onto a separate stack where only the
 * top one is meant to be visible. OpenUI picks the path by mode, and CloseUI undoes it by the same
 * mode, using the screen last opened at that address. A redirection overrides the mode: it empties
 * the stack and closes the shown screens first.
 */
namespace Pickpaw.Game;

/// <summary>A stacked layer, where each screen's <see cref="UiShowMode"/> decides what happens to the others.</summary>
internal abstract class AStackModeUI<T>(IUIManager uiManager) : AUITypeHandler(uiManager)
    where T : AStackUI
{
    private readonly Stack<AGuiBase> _stackUI = [];
    private readonly Dictionary<string, T> OpenUiMap = [];

    public override AGuiBase OpenUI(AGuiBase uiBase, bool isRedirection)
    {
        var screen = OpenUiMap[uiBase.Path] = (T)uiBase;
        if (screen.isClearStack || isRedirection)
            ClearStack(isClose: true);

        // HideOther merely hides the others, so that closing the screen can bring them back; a
        // redirection closes them for good.
        switch (isRedirection ? UiShowMode.HideOther : screen.UiShowMode)
        {
            case UiShowMode.Normal:
                ShowUI(screen.Path, screen);
                break;
            case UiShowMode.StackType:
                StackUIOpen(screen);
                break;
            case UiShowMode.HideOther:
                HideOther(screen.Path, screen, isClose: isRedirection);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(uiBase));
        }

        return screen;
    }

    public override void CloseUI(AGuiBase data)
    {
        if (!OpenUiMap.TryGetValue(data.Path, out var screen))
            return;

        switch (screen.UiShowMode)
        {
            // A redirection puts even a stack screen among the shown ones.
            case UiShowMode.StackType when !_currentShowUIMap.Contains(screen):
                PopStack();
                break;
            case UiShowMode.Normal or UiShowMode.StackType:
                base.CloseUI(screen);
                break;
            case UiShowMode.HideOther:
                RevealOthers(screen);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(data));
        }
    }

    protected virtual void ClearStack(bool isClose)
    {
        while (_stackUI.TryPop(out var stacked))
        {
            if (isClose)
                stacked.Close();
        }
    }

    protected virtual void StackUIOpen(AGuiBase windowUI)
    {
        // A screen already in the stack keeps its place and is not opened again.
        if (_stackUI.Contains(windowUI))
            return;

        Top()?.Hide();
        _stackUI.Push(windowUI);
        windowUI.Open();
    }

    protected virtual void HideOther(string path, AGuiBase uiBase, bool isClose)
    {
        // Iterates over a copy, because the base close removes from the set. This class's own
        // CloseUI could reveal the other screens again.
        foreach (var shown in _currentShowUIMap.ToList())
        {
            if (isClose)
                base.CloseUI(shown);
            else
                shown.Hide();
        }

        Top()?.Hide();
        ShowUI(path, uiBase);
    }

    /// <summary>Opens a screen beside the shown ones, or shows it if it is among them.</summary>
    protected virtual void ShowUI(string path, AGuiBase guiBase)
    {
        // Add fails if the screen is already in the set, perhaps just hidden by HideOther, so it
        // is shown again before it opens.
        if (!_currentShowUIMap.Add(guiBase))
            ShowUI(guiBase);
        guiBase.Open();
    }

    /// <summary>
    /// Undoes StackUIOpen: with A below B, closing B pops it and shows A, which was hidden when B
    /// was pushed.
    /// </summary>
    private void PopStack()
    {
        if (!_stackUI.TryPop(out var top))
            throw new InvalidOperationException("_Stack UI Error");

        top.Close();
        Top()?.Show();
    }

    private void RevealOthers(AGuiBase screen)
    {
        // Without this check, closing a screen that is no longer shown would still reveal the
        // hidden ones.
        if (!_currentShowUIMap.Contains(screen))
            return;

        base.CloseUI(screen);
        _currentShowUIMap.Where(other => !other.IsShow).ToList().ForEach(other => other.Show());
        Top()?.Show();
    }

    private AGuiBase? Top() => _stackUI.TryPeek(out var top) ? top : null;
}

internal sealed class WindowUiHandler(IUIManager uiManager) : AStackModeUI<WindowUI>(uiManager);
