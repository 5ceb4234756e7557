namespace Pickpaw.Game;

/// <summary>A stacked layer whose repeatable windows open as copies, outside the stack.</summary>
internal sealed class MessageUiHandler : AStackModeUI<MessageUI>
{
    private readonly CreatedRepeatedlyUIHandler _copies = new();

    public override AGuiBase OpenUI(AGuiBase uiBase, bool isSoloRedirection) =>
        CreatedRepeatedlyUIHandler.Handles(uiBase) ? _copies.OpenUI(uiBase) : base.OpenUI(uiBase, isSoloRedirection);

    public override void CloseUI(AGuiBase data) => Route(data, _copies.CloseUI, base.CloseUI);

    public override void HideUI(AGuiBase data) => Route(data, _copies.HideUI, base.HideUI);

    public override void ShowUI(AGuiBase data) => Route(data, _copies.ShowUI, base.ShowUI);

    private static void Route(AGuiBase window, Action<AGuiBase> asCopy, Action<AGuiBase> asStacked) =>
        (CreatedRepeatedlyUIHandler.Handles(window) ? asCopy : asStacked)(window);
}
