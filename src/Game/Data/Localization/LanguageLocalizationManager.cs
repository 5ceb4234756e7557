/*
 * Keeps the text rows and fonts from the loaded tables and serves them in the chosen language. The
 * constructor fills the maps first and then makes the first choice, which already sends
 * LanguageChange. Later changes take the same path through Choose and are stored as well.
 */
namespace Pickpaw.Game;

/// <inheritdoc/>
public sealed class LanguageLocalizationManager : ILanguageLocalizationManager
{
    private const string PlayerLanguage = "PlayerLanguage";

    private readonly IMessageManager _messageManager;
    private readonly Dictionary<string, LanguageConfigData> _languageDataMap = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Font> _fontAsset;
    private string _currentLanguageString = LanguageCodes.English;

    public LanguageLocalizationManager(IConfigManager configManager, IMessageManager messageManager)
    {
        _messageManager = messageManager;
        _fontAsset = configManager.RequireTable<LonguageFont>().FontAssets;
        // Keys are compared without case, so "Title" and "title" count as the same key and the
        // second row is dropped.
        foreach (var row in configManager.RequireTable<LanguageConfig>())
        {
            if (!_languageDataMap.TryAdd(row.Id, row))
                Log.Error($"The text key \"{row.Id}\" is used twice; its first text holds.");
        }

        // A stored choice wins over the system's language. The system's language is not stored
        // here, so it is read anew at each start until ChangeLanguage saves one.
        Choose(Preferences.HasKey(PlayerLanguage)
            ? (SystemLanguage)Preferences.GetInt(PlayerLanguage)
            : LanguageCodes.FromTag(Application.Language));
    }

    public SystemLanguage CurrentLanguage { get; private set; }

    public string GetCurrentLanguageContent(string key)
    {
        if (!_languageDataMap.TryGetValue(key, out var row))
            return "";

        return _currentLanguageString switch
        {
            LanguageCodes.SimplifiedChinese => row.Zh_cn,
            LanguageCodes.TraditionalChinese => row.Zh_hk,
            _ => row.En,
        };
    }

    public void ChangeLanguage(SystemLanguage language)
    {
        if (language == CurrentLanguage)
            return;

        Choose(language);
        Preferences.SetInt(PlayerLanguage, (int)language);
    }

    /// <summary>
    /// Throws KeyNotFoundException if the font table has no entry for the current code.
    /// </summary>
    public Font GetFont() => _fontAsset[_currentLanguageString];

    private void Choose(SystemLanguage language)
    {
        // Both fields are set before the message goes out, because listeners respond by reading
        // the text and font. French, for instance, stays the CurrentLanguage while its code
        // becomes "en".
        CurrentLanguage = language;
        _currentLanguageString = LanguageCodes.GetLanguageString(language);
        _messageManager.SendMessage(GameMessageConfig.LanguageChange, this);
    }
}
