using System.Text.RegularExpressions;

namespace Pickpaw.Engine;

/// <summary>The colour tags of log lines.</summary>
public static partial class ColorMarkup
{
    private const string DefaultColor = "\e[39m";

    public static string Strip(string line) => Tag().Replace(line, "");

    /// <summary>Turns the tags into terminal colours. A colour that cannot be read leaves the text plain.</summary>
    public static string ToTerminal(string line) => Tag().Replace(line, tag =>
    {
        if (!Color.TryParse(tag.Groups[1].ValueSpan, out var color))
            return DefaultColor;
        var rgb = color.Pack();
        return $"\e[38;2;{rgb & 255};{rgb >> 8 & 255};{rgb >> 16 & 255}m";
    });

    [GeneratedRegex("<color=([^>]*)>|</color>")]
    private static partial Regex Tag();
}
