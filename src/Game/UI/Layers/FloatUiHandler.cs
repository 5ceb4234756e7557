/*
 * Opens repeatable screens through a CreatedRepeatedlyUIHandler and the rest through the base
 * layer, then passes later calls to both in turn.
 */
namespace Pickpaw.Game;

/// <summary>A plain layer whose repeatable screens open as copies. Each half ignores the screens of the other.</summary>
internal sealed class FloatUiHandler(IUIManager uiManager) : AUITypeHandler(uiManager)
{
    private readonly CreatedRepeatedlyUIHandler _createdRepeatedlyUIHandler = new();

    public override AGuiBase OpenUI(AGuiBase uiBase, bool isSoloRedirection) => CreatedRepeatedlyUIHandler.Handles(uiBase)
        ? _createdRepeatedlyUIHandler.OpenUI(uiBase, uiBase.CanvasRectTransform, isSoloRedirection)
        : base.OpenUI(uiBase, isSoloRedirection);

    public override void CloseUI(AGuiBase data)
    {
        // No test of the kind is needed here: the copy handler returns at once for a screen that
        // is not in its live set.
        _createdRepeatedlyUIHandler.CloseUI(data);
        base.CloseUI(data);
    }

    public override void HideUI(AGuiBase data)
    {
        _createdRepeatedlyUIHandler.HideUI(data);
        base.HideUI(data);
    }

    public override void ShowUI(AGuiBase data)
    {
        _createdRepeatedlyUIHandler.ShowUI(data);
        base.ShowUI(data);
    }
}
