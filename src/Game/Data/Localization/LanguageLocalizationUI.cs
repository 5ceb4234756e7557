namespace LanguageLocalization;

/// <summary>Shows the text of its key on a label, and follows changes of language.</summary>
public sealed class LanguageLocalizationUI : Component
{
    public string key = "";

    private IMessageManager? _messageManger;
    private ILanguageLocalizationManager? _languageLocalizationManager;

    /// <summary>The label that shows the text: the one on the same object, unless the template names another.</summary>
    public Label Label { get => field ??= SceneObject.Require<Label>(); init; }

    public void SetKey(string key)
    {
        this.key = key;
        Refresh();
    }

    protected override void OnFirstFrame()
    {
        Refresh();
        _messageManger = App.Container.GetService<IMessageManager>();
        _messageManger.AddListener(GameMessageConfig.LanguageChange, OnLanguageChange);
    }

    protected override void OnDestroy() => _messageManger?.RemoveListener(GameMessageConfig.LanguageChange, OnLanguageChange);

    private void OnLanguageChange(MessageInfo message) => Refresh();

    private void Refresh()
    {
        _languageLocalizationManager ??= App.Container.GetService<ILanguageLocalizationManager>();
        Label.Text = _languageLocalizationManager.GetCurrentLanguageContent(key);
        Label.Font = _languageLocalizationManager.GetFont();
    }
}
