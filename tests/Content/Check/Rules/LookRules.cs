/*
 * Compares the sprite atlas with the names used by rows, code and built images, in both
 * directions, and then looks for a glyph for each character of the three languages. SpritesOfRows
 * supplies the row names to both sprite checks.
 */
namespace Pickpaw.Tests;

/// <summary>The atlas holds every sprite that is named and no other, and every character of every text can be drawn.</summary>
internal static class LookRules
{
    public static void Check(ContentFiles content)
    {
        var ofRows = SpritesOfRows(content).ToList();
        foreach (var (at, name) in ofRows.Concat(content.Code.Sprites))
            at.Require(SpriteAtlas.Shared.GetSprite(name) is not null, $"there is no sprite \"{name}\"");

        // This side takes any quoted word in the code, not just those in sprite calls, so that a
        // name passed on through a variable still counts as shown. The check above needs the
        // narrower list, as most words are no sprites.
        var shown = ofRows.Concat(content.Code.Literals).Select(entry => entry.Name)
            .Concat(content.Built.All<Image>().Select(entry => entry.Part.Sprite?.Name));
        foreach (var name in SpriteAtlas.Shared.Sprites.Select(sprite => sprite.Name).Except(shown))
            content.File($"{name}.svg").Fault("nothing shows this sprite");

        foreach (var (at, text) in content.Rows<LanguageConfigData>())
        {
            RequireGlyphs(at, text.En, Font.English);
            RequireGlyphs(at, text.Zh_cn, Font.SimplifiedChinese);
            RequireGlyphs(at, text.Zh_hk, Font.TraditionalChinese);
        }
    }

    private static void RequireGlyphs(Place at, string text, Font font)
    {
        // Runes keep a surrogate pair together, so U+E0FFF is looked up as one character. A line
        // break needs no glyph.
        foreach (var rune in text.EnumerateRunes().Where(rune => rune.Value != '\n' && !font.HasGlyph(rune)))
            at.Fault($"no font has U+{rune.Value:X4}");
    }

    /// <summary>
    /// Blank names are dropped only where a filter says so; in the other columns they are looked up
    /// like any name.
    /// </summary>
    private static IEnumerable<(Place At, string Name)> SpritesOfRows(ContentFiles content) =>
    [
        .. content.Named<IEquipConfig>(row => row.SpritePath),
        .. content.Named<IItemDropData>(row => row.SpritePath),
        .. content.Named<MaterialConfigData>(row => row.SpritePath),
        .. content.Named<PropUnitConfigData>(row => row.RewardSpritePath).Where(entry => entry.Name != ""),
        .. content.Named<IStoreConfig>(row => row.UiPath).Where(entry => entry.Name != ""),
        .. content.Named<IStoreConfig>(row => row.BuyTypeIcon).Where(entry => entry.Name != ""),
    ];
}
