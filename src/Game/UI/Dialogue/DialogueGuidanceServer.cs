namespace Pickpaw.Game;

/// <summary>Plays the dialogues of the dialogue table.</summary>
public interface IDialogueGuidanceServer
{
    /// <summary>Shows the lines one after another. Ignored while another dialogue runs.</summary>
    void StartDialogueGuidance(int id);
}

/// <inheritdoc cref="IDialogueGuidanceServer"/>
public sealed class DialogueGuidanceServer(IConfigManager configManager, IUIManager uiManager) : IDialogueGuidanceServer
{
    private const char SpeechMark = 'Q';

    private string[] keys = [];
    private int index;
    private int type;

    // From a line's request to the close of its box. Only the player's own close leads on to the next line.
    private bool _isRunning;

    public void StartDialogueGuidance(int id)
    {
        if (_isRunning)
            return;

        var dialogue = configManager.RequireRow<DialogueData>(id);
        (keys, index, type) = (dialogue.DialogueTable, 0, dialogue.Type);
        NextLanguageKey().Forget();
    }

    private async ValueTask NextLanguageKey()
    {
        if (index >= keys.Length)
            return;

        DialogBox? box = null;
        try
        {
            _isRunning = true;
            box = await uiManager.OpenEmptyDialogBox();
        }
        finally
        {
            _isRunning = box is not null;
        }

        if (box is null)
            return;

        var key = keys[index++];
        var showPos = key.Contains(SpeechMark) ? DialogBox.ShowPos.NPC : DialogBox.ShowPos.Down;
        box.onClose = () => _isRunning = false;
        box.SetString(key, showPos, disableRays: true, () => NextLanguageKey().Forget(), type);
    }
}
