namespace Pickpaw.Tests;

/// <summary>Every text is there in all three languages, every key that is named has a text, and every text is named.</summary>
internal static class TextRules
{
    public static void Check(ContentFiles content)
    {
        var keys = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (at, text) in content.Rows<LanguageConfigData>())
        {
            at.Require(keys.Add(text.Id), $"the key \"{text.Id}\" is used twice");
            foreach (var (language, words) in new[] { ("en", text.En), ("zh_cn", text.Zh_cn), ("zh_hk", text.Zh_hk) })
                at.Require(!string.IsNullOrWhiteSpace(words), $"\"{text.Id}\" is empty in {language}");
        }

        List<(Place At, string Key)> named = [.. KeysOfRows(content), .. content.Code.TextKeys, .. KeysOfLabels(content)];
        foreach (var (at, key) in named)
            at.Require(keys.Contains(key), $"there is no text \"{key}\"");

        // This also tells when the code hands over a key in a way that the search of the code does not know yet.
        var used = named.Select(entry => entry.Key).ToHashSet(StringComparer.OrdinalIgnoreCase);
        foreach (var (at, text) in content.Rows<LanguageConfigData>())
            at.Require(used.Contains(text.Id), $"nothing shows \"{text.Id}\"");
    }

    private static IEnumerable<(Place At, string Key)> KeysOfLabels(ContentFiles content) =>
        from label in content.Built.All<LanguageLocalizationUI>()
        where label.Part.key != ""
        select (label.At, label.Part.key);

    private static IEnumerable<(Place At, string Key)> KeysOfRows(ContentFiles content) =>
    [
        .. content.Named<IEquipConfig>(row => row.Name),
        .. content.Named<IEquipConfig>(row => row.DescriptionID),
        .. content.Named<IEquipConfig>(row => row.LevelName),
        .. content.Named<BluePrintConfigData>(row => row.Name),
        .. content.Named<MaterialConfigData>(row => row.Name),
        .. content.Named<BigMapConfigData>(row => row.SceneName),
        .. content.Named<GameGlobalMapConfigData>(row => row.Name),
        .. content.Named<PreciousDepositsConfigData>(row => row.Name),
        .. content.Named<PreciousDepositsConfigData>(row => row.DescriptionID),
        .. content.Named<PreciousCombinationConfigData>(row => row.Name),
        .. content.Named<PreciousCombinationConfigData>(row => row.MapName),
        .. content.Named<PropStoreConfigData>(row => row.Name),
        .. content.Named<PropStoreConfigData>(row => row.TextDescriptionID),
        .. content.Rows<DialogueData>().SelectMany(entry => entry.Row.DialogueTable.Select(key => (entry.At, key))),
    ];
}
