namespace Pickpaw.Game;

/// <summary>Decides what opening, closing, hiding and showing mean on one layer.</summary>
internal interface IUITypeHandler
{
    /// <summary>Returns the screen that opened, which may be a copy.</summary>
    AGuiBase OpenUI(AGuiBase uiBase, bool isSoloRedirection);

    void CloseUI(AGuiBase data);

    void HideUI(AGuiBase data);

    void ShowUI(AGuiBase data);

    void ShowAllUI();

    void HideAllUI();
}
