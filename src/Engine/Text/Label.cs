namespace Pickpaw.Engine;

/// <summary>The widget that shows text. See <see cref="RichText"/> for the tags it obeys.</summary>
public sealed class Label : Graphic
{
    private readonly TextLayout _layout = new();
    private TextLayout? _measurement;
    private TextStyle _style = new(Font.English, 40);

    public string Text
    {
        get;
        set => Resize(ref field, value);
    } = "";

    public Font Font
    {
        get => _style.Font;
        set => Resize(ref _style, _style with { Font = value });
    }

    public float Size
    {
        get => _style.Size;
        set => Resize(ref _style, _style with { Size = value });
    }

    /// <inheritdoc cref="TextStyle.MinSize"/>
    public float MinSize
    {
        get => _style.MinSize;
        set => _style = _style with { MinSize = value };
    }

    public bool Wrap
    {
        get => _style.Wrap;
        set => Resize(ref _style, _style with { Wrap = value });
    }

    public TextAlign Align
    {
        get => _style.Align;
        set => _style = _style with { Align = value };
    }

    /// <inheritdoc cref="TextStyle.IsRich"/>
    public bool IsRich
    {
        get => _style.IsRich;
        set => Resize(ref _style, _style with { IsRich = value });
    }

    /// <inheritdoc cref="TextStyle.Sprites"/>
    public IReadOnlyList<Sprite>? Sprites
    {
        get => _style.Sprites;
        set => Resize(ref _style, _style with { Sprites = value });
    }

    /// <summary>How far the outline reaches out from the letters; a ninth of the size looks right.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The text as it lies in the rectangle now.</summary>
    public TextLayout Layout => _layout.Arrange(Text, _style, RectTransform.Rect.Size);

    /// <inheritdoc cref="TextLayout.Overflows"/>
    public bool Overflows => Layout.Overflows;

    /// <summary>The local x of a caret before the character at that index of the text.</summary>
    public float CaretX(int index) => RectTransform.Rect.X + Layout.CaretX(index);

    public override Vector2 Measure(float availableWidth)
    {
        _measurement ??= new TextLayout();
        var size = _measurement.Arrange(Text, _style, new Vector2(availableWidth, float.PositiveInfinity)).Bounds.Size;
        return size with { X = Math.Min(size.X, availableWidth) };
    }

    protected internal override void Paint(Painter painter)
    {
        var layout = Layout;
        painter.Text(layout, RectTransform.Rect, Color, Outline * layout.FontSize / Size, OutlineColor);
    }
}
