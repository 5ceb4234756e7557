namespace Pickpaw.Tests;

/// <summary>Every text is there in all three languages, every key that is named has a text, and every text is named.</summary>
internal static class TextRules
{
    // The game runs on a computer, and every text that speaks of it calls it so, in the same words, in all three languages.
    private static readonly string[] ThisComputer = ["this computer", "这台电脑", "這部電腦"];
    private static readonly string[] OtherNames =
        ["this device", "this machine", "本机", "本機", "设备", "設備", "裝置", "手机", "手機"];

    public static void Check(ContentFiles content)
    {
        var keys = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (at, text) in content.Rows<LanguageConfigData>())
        {
            at.Require(keys.Add(text.Id), $"the key \"{text.Id}\" is used twice");
            string[] texts = [text.En, text.Zh_cn, text.Zh_hk];
            foreach (var (language, words) in new[] { ("en", text.En), ("zh_cn", text.Zh_cn), ("zh_hk", text.Zh_hk) })
                at.Require(!string.IsNullOrWhiteSpace(words), $"\"{text.Id}\" is empty in {language}");
            if (texts.Any(string.IsNullOrWhiteSpace))
                continue;

            var naming = texts.Select((words, i) => words.Contains(ThisComputer[i], StringComparison.OrdinalIgnoreCase));
            at.Require(naming.Distinct().Count() == 1, $"\"{text.Id}\" names this computer in some languages only");
            var other = OtherNames.FirstOrDefault(
                name => texts.Any(words => words.Contains(name, StringComparison.OrdinalIgnoreCase)));
            at.Require(other is null, $"\"{text.Id}\" calls this computer \"{other}\"");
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
