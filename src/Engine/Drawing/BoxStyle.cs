namespace Pickpaw.Engine;

/// <summary>The look of a round box: a button, a panel or a bar. Lengths are in canvas units and lie inside the box.</summary>
public readonly record struct BoxStyle(Color Color, float Radius = 0)
{
    /// <summary>A radius that makes the ends of any box half circles.</summary>
    public const float Pill = 10_000;

    public float Outline { get; init; }
    public Color OutlineColor { get; init; }

    /// <summary>The height of the darker band along the bottom.</summary>
    public float Lip { get; init; }

    /// <summary>The opacity of the white highlight along the top.</summary>
    public float Gloss { get; init; }
}
