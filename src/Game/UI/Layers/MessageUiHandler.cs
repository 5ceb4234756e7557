/*
 * Sends each call on a window either to the copy handler or to the stack, by the same test at
 * opening as at closing, hiding and showing, so a window keeps to one of the two.
 */
namespace Pickpaw.Game;

/// <summary>A stacked layer whose repeatable windows open as copies, outside the stack.</summary>
internal sealed class MessageUiHandler(IUIManager uiManager) : AStackModeUI<MessageUI>(uiManager)
{
    private readonly CreatedRepeatedlyUIHandler _createdRepeatedlyUIHandler = new();

    public override AGuiBase OpenUI(AGuiBase uiBase, bool isSoloRedirection) => CreatedRepeatedlyUIHandler.Handles(uiBase)
        ? _createdRepeatedlyUIHandler.OpenUI(uiBase, uiBase.CanvasRectTransform, isSoloRedirection)
        : base.OpenUI(uiBase, isSoloRedirection);

    public override void CloseUI(AGuiBase data) => Route(data, _createdRepeatedlyUIHandler.CloseUI, base.CloseUI);

    public override void HideUI(AGuiBase data) => Route(data, _createdRepeatedlyUIHandler.HideUI, base.HideUI);

    public override void ShowUI(AGuiBase data) => Route(data, _createdRepeatedlyUIHandler.ShowUI, base.ShowUI);

    /// <summary>
    /// A delegate made from base.CloseUI calls the base version itself, so routing to it does not
    /// come back to the override.
    /// </summary>
    private static void Route(AGuiBase window, Action<AGuiBase> asCopy, Action<AGuiBase> asStacked) =>
        (CreatedRepeatedlyUIHandler.Handles(window) ? asCopy : asStacked)(window);
}
