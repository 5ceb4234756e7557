namespace Pickpaw.Engine;

/// <summary>The light a camera sees by: a warm key and a cool fill, which add up to about white on what looks up.</summary>
public sealed record Lighting
{
    public static readonly Lighting Day = new();

    /// <summary>Points at the key light, in world space.</summary>
    public Vector3 TowardsKey { get; init; } = new(-0.42f, 0.76f, -0.5f);

    public Color Key { get; init; } = new(0.53f, 0.47f, 0.34f);

    /// <summary>The soft light from the sky.</summary>
    public Color Fill { get; init; } = new(0.62f, 0.66f, 0.76f);

    /// <summary>The soft light from the ground.</summary>
    public Color Bounce { get; init; } = new(0.52f, 0.47f, 0.52f);

    /// <summary>What things turn into as their <see cref="Material.Fog"/> rises.</summary>
    public Color Fog { get; init; } = Color.Hex(0x282636);
}
