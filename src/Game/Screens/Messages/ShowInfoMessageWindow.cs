namespace Pickpaw.Game;

/// <summary>The plain message: the text of one key.</summary>
public sealed class ShowInfoMessageWindow : MessageUI
{
    public required LanguageLocalizationUI LanguageMessageShowText { get; init; }

    public override void SetMessageData(string messageData)
    {
        try
        {
            LanguageMessageShowText.SetKey(messageData);
        }
        catch (Exception error)
        {
            // Messages are opened without being awaited, so nobody else would hear of it.
            GameConsole.Error(error);
            throw;
        }
    }
}
