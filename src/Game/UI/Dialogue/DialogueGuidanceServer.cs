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

    private DialogueData? _dialogue;
    private int _index;
    private bool _isOpening;

    // A box closed by anything but the player takes the rest of the dialogue with it.
    private bool IsRunning =>
        _dialogue is not null && (_isOpening || uiManager.GetOpenedUI<DialogBox>(UINameConfig.DialogBox) is { IsActivate: true });

    public void StartDialogueGuidance(int id)
    {
        if (IsRunning)
            return;

        _dialogue = configManager.GetConfigData<DialogueData>(id)
            ?? throw new ArgumentException($"No dialogue {id}.", nameof(id));
        _index = 0;
        NextLanguageKey().Forget();
    }

    private async ValueTask NextLanguageKey()
    {
        if (_dialogue is not { } dialogue || _index >= dialogue.DialogueTable.Length)
        {
            _dialogue = null;
            return;
        }

        var key = dialogue.DialogueTable[_index++];
        var showPos = key.Contains(SpeechMark) ? DialogBox.ShowPos.NPC : DialogBox.ShowPos.Down;
        _isOpening = true;
        try
        {
            var box = await uiManager.OpenUI<DialogBox>(UINameConfig.DialogBox);
            box?.SetString(key, showPos, disableRays: true, () => NextLanguageKey().Forget(), dialogue.Type);
        }
        finally
        {
            _isOpening = false;
        }
    }
}
