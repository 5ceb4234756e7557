namespace Pickpaw.Game;

/// <summary>A longer description, with an action for its close button.</summary>
public sealed class DescriptorMessageWindow : MessageUI
{
    private Action? _action;

    public required LanguageLocalizationUI message { get; init; }

    /// <summary>Shows the text of a key. The action runs once, when the close button is pressed.</summary>
    public void SetString(string str, Action? action)
    {
        message.SetKey(str);
        _action = action;
    }

    public override void SetMessageData(string str) => message.SetKey(str);

    protected override void OnCreate() => ClearSelfBut?.Clicked += RunAction;

    private void RunAction()
    {
        var action = _action;
        _action = null;
        action?.Invoke();
    }
}
