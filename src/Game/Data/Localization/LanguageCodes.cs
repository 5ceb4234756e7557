namespace Pickpaw.Game;

/// <summary>The codes of the three languages that the texts exist in, and the ways from a system's language to them.</summary>
public static class LanguageCodes
{
    public const string SimplifiedChinese = "zh_cn";
    public const string TraditionalChinese = "zh_hk";
    public const string English = "en";

    // The two-letter tags of the languages from Afrikaans to Vietnamese, in the order of their numbers.
    private static readonly string[] Tags =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl", "en", "et", "fo", "fi", "fr", "de", "el", "he", "hu", "is",
        "id", "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro", "ru", "sr", "sk", "sl", "es", "sv", "th", "tr", "uk", "vi",
    ];

    public static string GetLanguageString(SystemLanguage language) => language switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => SimplifiedChinese,
        SystemLanguage.ChineseTraditional => TraditionalChinese,
        _ => English,
    };

    /// <summary>The language of a tag such as "en-GB", "zh_HK" or "zh-Hans-HK". A script counts for more than a region.</summary>
    public static SystemLanguage FromTag(string tag)
    {
        var pieces = tag.ToLowerInvariant().Split('-', '_', '.');
        if (pieces is ["zh", var variant, ..])
            return variant is "hant" or "hk" or "tw" or "mo"
                ? SystemLanguage.ChineseTraditional
                : SystemLanguage.ChineseSimplified;

        var number = Array.IndexOf(Tags, pieces[0]);
        return number < 0 ? SystemLanguage.Unknown : (SystemLanguage)number;
    }
}
