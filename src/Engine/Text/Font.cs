using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Pickpaw.Engine;

/// <summary>Bold type from the system's fonts: each character comes from the first installed family that has it.</summary>
public sealed class Font(params string[] families)
{
    private const int FirstIdeographic = 0x2E80;

    private readonly ConcurrentDictionary<int, Glyph> _glyphs = [];

    // Asked only for a Chinese character, the system may answer with a Japanese face, so the families are named.
    public static Font SimplifiedChinese { get; } = new(
        "Noto Sans CJK SC", "Noto Sans SC", "Source Han Sans SC", "Microsoft YaHei", "PingFang SC", "WenQuanYi Micro Hei");

    public static Font TraditionalChinese { get; } = new(
        "Noto Sans CJK TC", "Noto Sans TC", "Source Han Sans TC", "Microsoft JhengHei", "PingFang TC", "WenQuanYi Micro Hei");

    // The Japanese face has the same letters as the Chinese ones, but with narrow quotation marks.
    public static Font English { get; } = new("Noto Sans CJK JP", "Segoe UI", "Helvetica Neue", "Noto Sans", "DejaVu Sans")
    {
        Ideographs = SimplifiedChinese,
    };

    /// <summary>The font to use for Chinese characters and their punctuation, when it is another.</summary>
    public Font? Ideographs { get; init; }

    internal bool IsAlphabetic => Ideographs is not null;

    /// <summary>Whether any installed font can draw the character.</summary>
    public bool HasGlyph(Rune character) => !GetGlyph(character.Value).IsMissing;

    internal Glyph GetGlyph(int character)
    {
        if (character >= FirstIdeographic && Ideographs is not null)
            return Ideographs.GetGlyph(character);

        if (!_glyphs.TryGetValue(character, out var glyph))
            _glyphs[character] = glyph = new Glyph(FaceFor(character), character);

        return glyph;
    }

    private SKFont FaceFor(int character)
    {
        foreach (var family in families)
        {
            if (SystemFaces.OfFamily(family) is { } face && face.ContainsGlyph(character))
                return face;
        }

        return SystemFaces.WithCharacter(character);
    }
}
