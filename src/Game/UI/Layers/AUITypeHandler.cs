namespace Pickpaw.Game;

/// <summary>A plain layer: independent screens in Z order, and among equals the one opened last on top.</summary>
internal abstract class AUITypeHandler(IUIManager uiManager) : IUITypeHandler
{
    protected readonly IUIManager _uiManager = uiManager;

    /// <summary>The screens opened and not closed since, hidden or not.</summary>
    protected readonly HashSet<AGuiBase> _currentShowUIMap = [];

    // The screens that the whole layer hides and shows: one that was hidden by itself is left alone.
    private readonly List<AGuiBase> ShowTables = [];
    private bool _isHideAll;

    public virtual AGuiBase OpenUI(AGuiBase uiBase, bool isSoloRedirection)
    {
        if (!_currentShowUIMap.Add(uiBase))
            ShowUI(uiBase);
        SetPosition(uiBase);
        uiBase.Open();
        if (_isHideAll)
            uiBase.Hide();
        return uiBase;
    }

    public virtual void CloseUI(AGuiBase data)
    {
        // Struck off first, because a close hook may open the screen again.
        if (!_currentShowUIMap.Remove(data))
            return;

        ShowTables.Remove(data);
        data.Close();
    }

    public virtual void HideUI(AGuiBase data)
    {
        if (!_currentShowUIMap.Contains(data))
            return;

        ShowTables.Remove(data);
        data.Hide();
    }

    public virtual void ShowUI(AGuiBase data)
    {
        if (_currentShowUIMap.Contains(data))
            data.Show();
    }

    public void ShowAllUI()
    {
        _isHideAll = false;
        ShowTables.ToList().ForEach(screen => screen.Show());
    }

    public void HideAllUI()
    {
        _isHideAll = true;
        ShowTables.ToList().ForEach(screen => screen.Hide());
    }

    private void SetPosition(AGuiBase uiBase)
    {
        foreach (var lower in _currentShowUIMap.Where(other => other.Z_Index <= uiBase.Z_Index))
            HierarchyHelper.ChangeHierarchy(uiBase.Transform, lower.Transform);

        // Each lands directly above the screen, so moving the topmost first keeps them in order.
        var higher = _currentShowUIMap.Where(other => other.Z_Index > uiBase.Z_Index);
        foreach (var other in higher.OrderByDescending(other => other.Transform.SiblingIndex))
            HierarchyHelper.ChangeHierarchy(other.Transform, uiBase.Transform);

        ShowTables.Remove(uiBase);
        ShowTables.Add(uiBase);
    }
}

internal sealed class MainUiHandler(IUIManager uiManager) : AUITypeHandler(uiManager);

internal sealed class PageUiHandler(IUIManager uiManager) : AUITypeHandler(uiManager);

internal sealed class LadingUiHandler(IUIManager uiManager) : AUITypeHandler(uiManager);

internal sealed class ControllerHandler(IUIManager uiManager) : AUITypeHandler(uiManager);
