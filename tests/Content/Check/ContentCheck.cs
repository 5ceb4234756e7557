namespace Pickpaw.Tests;

/// <summary>Finds every fault of a content folder in one run. A new kind of check is one more entry in the list.</summary>
internal static class ContentCheck
{
    private static readonly Action<ContentFiles>[] Rules =
    [
        IdRules.Check,
        AddressRules.Check,
        SceneRules.Check,
        TextRules.Check,
        LookRules.Check,
        SoundTagRules.Check,
        UnitRules.Check,
        DungeonRules.Check,
        WorldRules.Check,
        CraftingRules.Check,
        LessonRules.Check,
        PriceRules.Check,
    ];

    /// <summary>Fills the asset store, so it needs an isolated run.</summary>
    public static List<string> FaultsOf(string folder, string sourceFolder)
    {
        GameContent.AddToStore();
        var content = new ContentFiles(folder, sourceFolder);
        foreach (var check in Rules)
            check(content);
        return content.Faults;
    }
}
