namespace Pickpaw.Game;

/// <summary>The messages that a player cannot get past.</summary>
internal static class Refusals
{
    /// <summary>Shows the text of a key in a window whose closing ends the game.</summary>
    public static void TurnAway(this IUIManager uiManager, string key) =>
        uiManager.OpenMessageUI(UINameConfig.MessageUI, key, onConfirm: null, onClose: Application.Quit).Forget();
}
