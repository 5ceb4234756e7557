/*
 * Decides from neighbouring cells whether a line may be broken between them, with prohibitions
 * tested before permissions.
 */
namespace Pickpaw.Engine;

/// <summary>
/// Where a line may end: after spaces, dashes and the slashes of a path, and between Chinese characters unless punctuation
/// forbids.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst = ",.!?:;%)]}’”…—·，。、！？：；％）》〉」』】～";
    private const string NeverLast = "([{‘“（《〈「『【\uFFFC";
    private const string ClauseEnds = "，。、！？：；…";
    private const string BreaksAfter = "-–—/\\";

    public static bool IsSpace(int character) => character is ' ' or '\u3000' or '\n' or '\r';

    public static bool EndsClause(int character) => IsIn(ClauseEnds, character);

    /// <summary>
    /// The index must be at least 1, as the cell before it is read.
    /// </summary>
    public static bool IsAllowedBefore(ReadOnlySpan<TextCell> cells, int index)
    {
        var (before, after) = (cells[index - 1].Character, cells[index].Character);
        // Keeps an amount beside its icon: sprite, space, "5" stays on one line.
        var followsIcon = cells[..index] is [.., { Sprite: not null }, { Character: ' ' }];
        if (followsIcon && after is >= '0' and <= '9')
            return false;

        if (IsSpace(after) || IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return false;

        // A dash or slash permits a break only before characters above '9', so "-5" and "1/2" hold
        // together while "and/or" may split after the slash.
        return IsSpace(before) || IsIdeographic(before) || IsIdeographic(after) || IsIn(BreaksAfter, before) && after > '9';
    }

    /// <summary>
    /// Without the range check the cast would drop high bits, and 0x1002C would pass for a comma.
    /// </summary>
    private static bool IsIn(string set, int character) => character <= char.MaxValue && set.Contains((char)character);

    private static bool IsIdeographic(int character) =>
        character is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFFEF or >= 0x20000;
}
