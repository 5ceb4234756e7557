namespace Pickpaw.Game;

/// <summary>A stacked layer, where each screen's <see cref="UiShowMode"/> decides what happens to the others.</summary>
internal abstract class AStackModeUI<T> : AUITypeHandler
    where T : AStackUI
{
    private readonly Stack<AGuiBase> _stackUI = [];
    private readonly Dictionary<string, T> _openUiMap = [];

    public override AGuiBase OpenUI(AGuiBase uiBase, bool isSoloRedirection)
    {
        var screen = _openUiMap[uiBase.Path] = (T)uiBase;
        if (screen.isClearStack || isSoloRedirection)
            ClearStack(isClose: true);

        switch (isSoloRedirection ? UiShowMode.HideOther : screen.UiShowMode)
        {
            case UiShowMode.Normal:
                Join(screen);
                break;
            case UiShowMode.StackType:
                StackUIOpen(screen);
                break;
            case UiShowMode.HideOther:
                HideOther(screen, isClose: isSoloRedirection);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(uiBase));
        }

        return screen;
    }

    public override void CloseUI(AGuiBase data)
    {
        if (!_openUiMap.TryGetValue(data.Path, out var screen))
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
        if (_stackUI.Contains(windowUI))
            return;

        Top()?.Hide();
        _stackUI.Push(windowUI);
        windowUI.Open();
    }

    protected virtual void HideOther(AGuiBase uiBase, bool isClose)
    {
        foreach (var shown in _currentShowUIMap.ToList())
        {
            if (isClose)
                base.CloseUI(shown);
            else
                shown.Hide();
        }

        Top()?.Hide();
        Join(uiBase);
    }

    private void Join(AGuiBase screen)
    {
        if (!_currentShowUIMap.Add(screen))
            ShowUI(screen);
        screen.Open();
    }

    private void PopStack()
    {
        if (!_stackUI.TryPop(out var top))
            throw new InvalidOperationException("_Stack UI Error");

        top.Close();
        Top()?.Show();
    }

    private void RevealOthers(AGuiBase screen)
    {
        if (!_currentShowUIMap.Contains(screen))
            return;

        base.CloseUI(screen);
        _currentShowUIMap.Where(other => !other.IsShow).ToList().ForEach(other => other.Show());
        Top()?.Show();
    }

    private AGuiBase? Top() => _stackUI.TryPeek(out var top) ? top : null;
}

internal sealed class WindowUiHandler : AStackModeUI<WindowUI>;
