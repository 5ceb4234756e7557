namespace Pickpaw.Engine;

/// <summary>One place in a line: a character, an inline sprite or a line break.</summary>
internal record struct TextCell(int Index, int Character, float Scale, Color? Color)
{
    /// <summary>What an inline sprite counts as when lines are broken.</summary>
    public const int SpriteCharacter = 0xFFFC;

    /// <summary>How far the middle of capitals and Chinese characters lies above the baseline, in ems.</summary>
    public const float Middle = 0.37f;

    private const float SpriteHeight = 1.25f;
    private const float SpriteGap = 0.04f;

    public Glyph? Glyph { get; init; }
    public Sprite? Sprite { get; init; }

    /// <summary>The start of its baseline, from the bottom left of the box.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Its width, in multiples of the font size.</summary>
    public readonly float Advance => Scale * (Sprite is null ? Glyph?.Advance ?? 0 : SpriteWidth + 2 * SpriteGap);

    private readonly float SpriteWidth => SpriteHeight * Sprite!.Size.X / Sprite.Size.Y;

    public readonly Rect SpriteRect(Vector2 origin, float fontSize)
    {
        var em = Scale * fontSize;
        var corner = origin + Position + new Vector2(SpriteGap, Middle - SpriteHeight / 2) * em;
        return new Rect(corner.X, corner.Y, SpriteWidth * em, SpriteHeight * em);
    }
}
