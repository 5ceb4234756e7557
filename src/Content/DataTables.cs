namespace Pickpaw.Content;

/// <summary>Everything under the label "ConfigData": the table files and the font of each language.</summary>
public static class DataTables
{
    public static void AddToStore()
    {
        TableFiles.AddToStore(Path.Combine(Application.ContentFolder, "tables"));
        AssetStore.Add($"Tables/{nameof(LonguageFont)}", Fonts, TableFiles.Label);
    }

    private static LonguageFont Fonts() => new()
    {
        FontAssets = new()
        {
            [LanguageCodes.SimplifiedChinese] = Font.SimplifiedChinese,
            [LanguageCodes.TraditionalChinese] = Font.TraditionalChinese,
            [LanguageCodes.English] = Font.English,
        },
    };
}
