using System.Collections.Concurrent;
using SkiaSharp;

namespace Pickpaw.Engine;

/// <summary>The bold faces installed on this machine, each opened once.</summary>
internal static class SystemFaces
{
    /// <summary>Outlines are read at this size and scaled from there.</summary>
    public const float EmSize = 256;

    private static readonly ConcurrentDictionary<string, SKFont?> Faces = [];

    /// <summary>The family's face, or null when it is not installed.</summary>
    public static SKFont? OfFamily(string family) => Faces.GetOrAdd(family, static name =>
        SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold) is { } typeface ? Open(typeface) : null);

    /// <summary>Any face that has the character, or else the default one.</summary>
    public static SKFont WithCharacter(int character)
    {
        var typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character) ?? SKTypeface.Default;
        return OfFamily(typeface.FamilyName) ?? Open(typeface);
    }

    private static SKFont Open(SKTypeface typeface) => new(typeface, EmSize)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
        Embolden = !typeface.IsBold,
    };
}
