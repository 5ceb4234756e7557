using System.Globalization;
using System.Text;
using SDL;
using static SDL.SDL3;

namespace Pickpaw.Desktop;

/// <summary>
/// The system's dialog that tells why the game ended. Some systems size that dialog to its longest line and never wrap it
/// (X11 draws it with a fixed font, centred on the display, so a long line is cut at both ends). The text is therefore
/// wrapped here, to what the display holds in that font.
/// </summary>
internal static unsafe class FailureDialog
{
    // The dialog takes whichever font the X server has: the fixed font's glyphs are 6 pixels wide, but where a desktop's
    // fonts are installed a proportional one comes in at up to 10 on average. A little more, so that the estimate errs on
    // the safe side.
    private const int GlyphPixels = 12;
    private const int LinePixels = 20;
    private const int MarginPixels = 64;
    private const int DialogFramePixels = 160;

    /// <summary>Narrow enough to read on a wide display, and never so narrow that words stand alone.</summary>
    private const int MostColumns = 72;
    private const int FewestColumns = 20;

    private const string Cut = "…";

    public static void Show(GlWindow window, string message)
    {
        SDL_Rect display;
        var shown = SDL_GetDisplayForWindow(window.Handle);
        var room = SDL_GetDisplayUsableBounds(shown != 0 ? shown : SDL_GetPrimaryDisplay(), &display)
            ? new Vector2Int(display.w, display.h)
            : new Vector2Int(int.MaxValue, int.MaxValue);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GlWindow.Title, Fit(message, room), null);
    }

    /// <summary>The text wrapped to the width of a display of that many pixels, and cut to its height.</summary>
    public static string Fit(string message, Vector2Int display)
    {
        var columns = Math.Clamp((display.X - MarginPixels) / GlyphPixels, FewestColumns, MostColumns);
        var lines = Wrap(message, columns);
        var most = Math.Max(1, (display.Y - DialogFramePixels) / LinePixels);
        if (lines.Count > most)
            lines = [.. lines[..(most - 1)], lines[most - 1].Length < columns ? lines[most - 1] + Cut : Cut];
        return string.Join('\n', lines);
    }

    /// <summary>
    /// Breaks lines between words; a word longer than a line, such as an address, is broken where it reaches the edge. A
    /// Chinese character takes two columns and may end a line by itself.
    /// </summary>
    public static List<string> Wrap(string text, int columns)
    {
        List<string> lines = [];
        foreach (var paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            var line = new StringBuilder();
            var (width, isSpaced) = (0, false);
            foreach (var word in Words(paragraph))
            {
                if (word.IsSpace)
                {
                    isSpaced = width > 0;
                    continue;
                }

                var gap = isSpaced ? 1 : 0;
                if (width + gap + word.Width > columns && width > 0)
                    (width, gap) = (EndLine(), 0);
                line.Append(' ', gap);
                width += gap;
                foreach (var rune in word.Text.EnumerateRunes())
                {
                    if (width + Width(rune) > columns)
                        width = EndLine();
                    line.Append(rune.ToString());
                    width += Width(rune);
                }

                isSpaced = false;
            }

            EndLine();

            int EndLine()
            {
                lines.Add(line.ToString());
                line.Clear();
                return 0;
            }
        }

        return lines;
    }

    /// <summary>Runs of spaces, runs of other narrow characters, and wide characters one by one.</summary>
    private static IEnumerable<(string Text, int Width, bool IsSpace)> Words(string paragraph)
    {
        var word = new StringBuilder();
        var width = 0;
        foreach (var rune in paragraph.EnumerateRunes())
        {
            var isSpace = Rune.IsWhiteSpace(rune);
            if (isSpace || Width(rune) > 1)
            {
                if (word.Length > 0)
                    yield return (word.ToString(), width, false);
                (word, width) = (word.Clear(), 0);
                yield return (rune.ToString(), Width(rune), isSpace);
                continue;
            }

            word.Append(rune.ToString());
            width += Width(rune);
        }

        if (word.Length > 0)
            yield return (word.ToString(), width, false);
    }

    private static int Width(Rune rune) => rune.Value switch
    {
        >= 0x1100 and <= 0x115f or >= 0x2e80 and <= 0xa4cf or >= 0xac00 and <= 0xd7a3 or >= 0xf900 and <= 0xfaff => 2,
        >= 0xfe30 and <= 0xfe4f or >= 0xff00 and <= 0xff60 or >= 0xffe0 and <= 0xffe6 or >= 0x20000 and <= 0x3fffd => 2,
        _ when Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark => 0,
        _ => 1,
    };
}
