using System.Runtime.InteropServices;

namespace Pickpaw.Engine;

/// <summary>A text broken into lines, shrunk and aligned to fit a box. Arranging the same again costs nothing.</summary>
public sealed class TextLayout
{
    private const float LineHeight = 1.1f;
    private const float LineGap = 0.2f;
    private const float ShrinkStep = 2;

    /// <summary>A box sized from a measurement must fit its text despite rounding.</summary>
    private const float Slack = 0.5f;

    private readonly RichText _reader = new();
    private readonly List<TextCell> _cells = [];
    private readonly List<Line> _lines = [];
    private string? _text;
    private TextStyle _style;
    private Vector2 _box;
    private Vector2 _size;
    private bool _splitsWord;

    /// <summary>The size that the text has after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>Where the lines lie, from the bottom left of the box.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>Whether the text, shrunk as far as it may, still leaves the box or has to split a word.</summary>
    public bool Overflows => _cells.Count > 0 && (_splitsWord || _size.X > _box.X + Slack || _size.Y > _box.Y + Slack);

    /// <summary>The lines as they are read, without tags.</summary>
    public IEnumerable<string> Lines => _lines.Select(line =>
        string.Concat(_cells[line.Start..line.End].Select(cell => char.ConvertFromUtf32(cell.Character))).TrimEnd());

    internal ReadOnlySpan<TextCell> Cells => CollectionsMarshal.AsSpan(_cells);

    /// <summary>Lays out the text. A side of the box may be infinite, to measure what the text needs.</summary>
    public TextLayout Arrange(string text, in TextStyle style, Vector2 box)
    {
        var isSameText = text == _text && style == _style;
        if (isSameText && box == _box)
            return this;

        (_text, _style, _box) = (text, style, box);
        if (!isSameText)
            _reader.Read(text, style, _cells);

        BreakLines(style.Size);
        while (Overflows && style.MinSize > 0 && FontSize > style.MinSize)
            BreakLines(Math.Max(style.MinSize, FontSize - ShrinkStep));

        if (_lines.Count > 1)
            PreferClauses();

        PlaceCells();
        return this;
    }

    /// <summary>The distance from the left of the box to a caret before the character at that index of the text.</summary>
    public float CaretX(int index)
    {
        foreach (ref readonly var cell in Cells)
        {
            if (cell.Index >= index)
                return cell.Position.X;
        }

        return Cells is [.., var last] ? last.Position.X + last.Advance * FontSize : Bounds.X;
    }

    private static float Share(float room, float share) => float.IsFinite(room) ? room * share : 0;

    // Chinese has no spaces to keep its words whole, so lines end with their clauses if the box has room for that.
    private void PreferClauses()
    {
        BreakLines(FontSize, byClause: true);
        if (Overflows)
            BreakLines(FontSize);
    }

    private void BreakLines(float fontSize, bool byClause = false)
    {
        FontSize = fontSize;
        _lines.Clear();
        _splitsWord = false;
        _size = new Vector2(0, -LineGap * fontSize);
        var start = 0;
        do
        {
            var line = MeasureLine(start, FindLineEnd(start, byClause));
            _lines.Add(line);
            _size = new Vector2(Math.Max(_size.X, line.Width), _size.Y + LineGap * fontSize + line.Em * LineHeight);
            start = line.End;
        }
        while (start < _cells.Count);
    }

    private int FindLineEnd(int start, bool byClause)
    {
        var cells = Cells;
        var width = 0f;
        var lastBreak = start;
        var lastClause = start;
        for (var i = start; i < cells.Length; i++)
        {
            var character = cells[i].Character;
            if (character == '\n')
                return i + 1;

            width += cells[i].Advance * FontSize;
            if (!_style.Wrap || i == start || LineBreaks.IsSpace(character))
                continue;

            if (LineBreaks.IsAllowedBefore(cells, i))
            {
                lastBreak = i;
                if (byClause && LineBreaks.EndsClause(cells[i - 1].Character))
                    lastClause = i;
            }

            if (width > _box.X + Slack)
            {
                if (lastClause > start)
                    return lastClause;

                _splitsWord |= lastBreak == start;
                return lastBreak == start ? i : lastBreak;
            }
        }

        return cells.Length;
    }

    private Line MeasureLine(int start, int end)
    {
        var (pen, width, scale) = (0f, 0f, start == end ? 1f : 0f);
        foreach (ref readonly var cell in Cells[start..end])
        {
            pen += cell.Advance * FontSize;
            scale = Math.Max(scale, cell.Scale);
            if (!LineBreaks.IsSpace(cell.Character))
                width = pen;
        }

        return new Line(start, end, width, scale * FontSize);
    }

    private void PlaceCells()
    {
        var across = _style.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
        Bounds = new Rect(Share(_box.X - _size.X, across), Share(_box.Y - _size.Y, 0.5f), _size.X, _size.Y);

        var top = Bounds.Y + _size.Y;
        foreach (var line in _lines)
        {
            var pen = new Vector2(Bounds.X + (_size.X - line.Width) * across, top - line.Em * (LineHeight / 2 + TextCell.Middle));
            foreach (ref var cell in CollectionsMarshal.AsSpan(_cells)[line.Start..line.End])
            {
                cell.Position = pen;
                pen.X += cell.Advance * FontSize;
            }

            top -= line.Em * LineHeight + LineGap * FontSize;
        }
    }

    /// <summary>A range of cells, its width without trailing spaces, and the largest size in it.</summary>
    private readonly record struct Line(int Start, int End, float Width, float Em);
}
