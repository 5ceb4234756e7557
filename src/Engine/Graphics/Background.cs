namespace Pickpaw.Engine;

/// <summary>What a camera shows behind everything: a vertical gradient, or one colour. In a texture it may be clear.</summary>
public readonly record struct Background(Color Top, Color Bottom)
{
    public static implicit operator Background(Color color) => new(color, color);
}
