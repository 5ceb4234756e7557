namespace Pickpaw.Game;

/// <summary>The texts and the font of the player's language. It must not be asked for before the tables have loaded.</summary>
public interface ILanguageLocalizationManager
{
    SystemLanguage CurrentLanguage { get; }

    /// <summary>The text of a key, whatever the key's case; empty when there is none.</summary>
    string GetCurrentLanguageContent(string key);

    /// <summary>Switches every label to another language and remembers the choice.</summary>
    void ChangeLanguage(SystemLanguage language);

    Font GetFont();
}
