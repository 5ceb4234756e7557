/*
 * Turns a string into the cells that layout works on, in one pass from left to right. Read hands
 * each possible tag to Obey, which changes the open colours and sizes or finds a sprite; all else
 * goes to AddCharacter. New cells take the innermost open colour and size from the two stacks,
 * which belong to the instance and are emptied at the start of each Read.
 */
using System.Globalization;
using System.Text;

namespace Pickpaw.Engine;

/// <summary>
/// Reads a text into cells, obeying <c>&lt;color=#rrggbb&gt;</c>, <c>&lt;size=40&gt;</c>, <c>&lt;size=80%&gt;</c>, their closing
/// tags, <c>&lt;sprite=0&gt;</c> and <c>&lt;sprite=coin&gt;</c>. Any other tag is shown as written, so that the slip gets seen.
/// </summary>
internal sealed class RichText
{
    private readonly Stack<Color> _colors = [];
    private readonly Stack<float> _scales = [];

    public void Read(string text, in TextStyle style, List<TextCell> cells)
    {
        cells.Clear();
        _colors.Clear();
        _scales.Clear();
        for (var index = 0; index < text.Length;)
        {
            var rest = text.AsSpan(index);
            var tagEnd = style.IsRich && rest[0] == '<' ? rest.IndexOf('>') : -1;
            // When Obey refuses, only the '<' is consumed as a character, and the rest of the tag
            // follows it one character at a time.
            if (tagEnd > 0 && Obey(rest[1..tagEnd], style, out var sprite))
            {
                if (sprite is not null)
                    cells.Add(Cell(index, TextCell.SpriteCharacter) with { Sprite = sprite });

                index += tagEnd + 1;
                continue;
            }

            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            AddCharacter(index, rune, style.Font, cells);
            index += length;
        }
    }

    /// <summary>
    /// A name of digits is an index into the style's sprites, any other a name in the shared atlas.
    /// Null makes the tag show as written.
    /// </summary>
    private static Sprite? FindSprite(ReadOnlySpan<char> name, in TextStyle style) =>
        int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? style.Sprites?.ElementAtOrDefault(number)
            : SpriteAtlas.Shared.GetSprite(name.ToString());

    private void AddCharacter(int index, Rune rune, Font font, List<TextCell> cells)
    {
        // The faces we prefer hang an ellipsis at mid height, which is right only in Chinese.
        var (character, count) = rune.Value == '…' && font.IsAlphabetic ? ('.', 3) : (rune.Value, 1);
        // All three dots of an ellipsis carry the index of the one character they came from.
        // Control characters such as line breaks get a cell without a glyph, and so no width.
        for (var i = 0; i < count; i++)
            cells.Add(Cell(index, character) with { Glyph = Rune.IsControl(rune) ? null : font.GetGlyph(character) });
    }

    private TextCell Cell(int index, int character) =>
        new(index, character, _scales.TryPeek(out var scale) ? scale : 1, _colors.TryPeek(out var color) ? color : null);

    private bool Obey(ReadOnlySpan<char> tag, in TextStyle style, out Sprite? sprite)
    {
        // Without '=' IndexOf gives -1, so the length is 0 and the whole tag is matched, as for
        // "/color". A closing tag with nothing open fails to pop and is refused.
        var nameLength = tag.IndexOf('=') + 1;
        var value = tag[nameLength..];
        sprite = null;
        return (nameLength > 0 ? tag[..nameLength] : tag) switch
        {
            "color=" => PushColor(value),
            "size=" => PushSize(value, style.Size),
            "sprite=" => (sprite = FindSprite(value, style)) is not null,
            "/color" => _colors.TryPop(out _),
            "/size" => _scales.TryPop(out _),
            _ => false,
        };
    }

    private bool PushColor(ReadOnlySpan<char> value)
    {
        if (!Color.TryParse(value, out var color))
            return false;

        _colors.Push(color);
        return true;
    }

    private bool PushSize(ReadOnlySpan<char> value, float fontSize)
    {
        // Accepts whole numbers from 1 to 255 only; signs, spaces and fractions are refused.
        if (!byte.TryParse(value.TrimEnd('%'), NumberStyles.None, CultureInfo.InvariantCulture, out var size) || size == 0)
            return false;

        // Scales are relative to the style's size: at size 50, both "40" and "80%" give 0.8. A
        // nested size replaces the outer one and does not multiply it.
        _scales.Push(size / (value.EndsWith('%') ? 100 : fontSize));
        return true;
    }
}
