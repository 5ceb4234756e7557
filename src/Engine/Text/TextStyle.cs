namespace Pickpaw.Engine;

public enum TextAlign
{
    Center,
    Left,
    Right,
}

/// <summary>All that decides where the characters of a text go, apart from the box they go in.</summary>
public readonly record struct TextStyle(Font Font, float Size)
{
    /// <summary>The size down to which text shrinks to fit its box; 0 for text that keeps its size.</summary>
    public float MinSize { get; init; }

    public bool Wrap { get; init; }
    public TextAlign Align { get; init; }

    /// <summary>Whether tags are obeyed rather than shown.</summary>
    public bool IsRich { get; init; } = true;

    /// <summary>The sprites that tags can name by number.</summary>
    public IReadOnlyList<Sprite>? Sprites { get; init; }
}
