namespace Pickpaw.Game;

/// <summary>What a plain message says with more than its key.</summary>
/// <param name="messageKey">A text key.</param>
/// <param name="detail">Plain text under it, shown as it is, such as an address.</param>
public readonly record struct ShowInfoMessageData(string messageKey, string detail);

/// <summary>The plain message: the text of one key, and a detail under it when one is given.</summary>
public sealed class ShowInfoMessageWindow : MessageUI
{
    public required LanguageLocalizationUI LanguageMessageShowText { get; init; }

    public required Label Detail { get; init; }

    public override void SetMessageData(string messageData) => Show(messageData, "");

    public override void SetMessageData<T>(T data)
    {
        if (data is ShowInfoMessageData message)
            Show(message.messageKey, message.detail);
    }

    private void Show(string key, string detail)
    {
        Detail.Text = detail;
        Detail.SceneObject.SetActive(detail != "");
        try
        {
            LanguageMessageShowText.SetKey(key);
        }
        catch (Exception error)
        {
            // Messages are opened without being awaited, so nobody else would hear of it.
            GameConsole.Error(error);
            throw;
        }
    }
}
