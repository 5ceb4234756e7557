/*
 * Looks up what the content rows name in what the game can draw. Check first seeks each sprite
 * name in the shared atlas, then each character of a text in the font of its own language. What is
 * missing is reported at the place of its row.
 */
namespace Pickpaw.Tests;

/// <summary>Every sprite that a row names is in the atlas, and every character of every text can be drawn.</summary>
internal static class LookRules
{
    public static void Check(ContentFiles content)
    {
        foreach (var (at, name) in SpritesOfRows(content))
            at.Require(SpriteAtlas.Shared.GetSprite(name) is not null, $"there is no sprite \"{name}\"");

        foreach (var (at, text) in content.Rows<LanguageConfigData>())
        {
            RequireGlyphs(at, text.En, Font.English);
            RequireGlyphs(at, text.Zh_cn, Font.SimplifiedChinese);
            RequireGlyphs(at, text.Zh_hk, Font.TraditionalChinese);
        }
    }

    private static void RequireGlyphs(Place at, string text, Font font)
    {
        // Goes by runes, so a character made of two chars is looked up whole. A line break needs
        // no glyph.
        foreach (var rune in text.EnumerateRunes().Where(rune => rune.Value != '\n' && !font.HasGlyph(rune)))
            at.Fault($"no font has U+{rune.Value:X4}");
    }

    /// <summary>
    /// Store rows may leave either name empty, so those are dropped here; an empty name in the
    /// other rows is looked up like the rest.
    /// </summary>
    private static IEnumerable<(Place At, string Name)> SpritesOfRows(ContentFiles content) =>
    [
        .. content.Named<IEquipConfig>(row => row.SpritePath),
        .. content.Named<IItemDropData>(row => row.SpritePath),
        .. content.Named<MaterialConfigData>(row => row.SpritePath),
        .. content.Named<IStoreConfig>(row => row.UiPath).Where(entry => entry.Name != ""),
        .. content.Named<IStoreConfig>(row => row.BuyTypeIcon).Where(entry => entry.Name != ""),
    ];
}
