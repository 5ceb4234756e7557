namespace Pickpaw.Content;

/// <summary>A piece of scenery that stands on y = 0 and shows its front to the camera, towards -z.</summary>
/// <param name="Shape">What never moves. It is merged with the rest of the scenery.</param>
/// <param name="Room">The radius that it takes up, in which nothing is scattered.</param>
internal sealed record Prop(Shape Shape, float Room)
{
    /// <summary>The radius within which it blocks the way; 0 for what is walked through.</summary>
    public float Solid { get; init; }

    /// <summary>The width and depth within which it blocks the way, for what is not round.</summary>
    public Vector2? SolidBox { get; init; }

    /// <summary>More circles that it fills, blocks and shades, for what reaches far from its origin.</summary>
    public (float X, float Z, float Radius)[] Bulk { get; init; } = [];

    /// <summary>Bent to lie on the slope under it: ripples, tracks, a rug.</summary>
    public bool HugsGround { get; init; }

    /// <summary>How high a cave's name hovers over this mouth.</summary>
    public float SignHeight { get; init; } = 3.2f;

    /// <summary>The radius of its shade on the ground.</summary>
    public float Shade { get; init; }

    /// <summary>The light that it throws on the ground, and how far. The colour's alpha is the strength.</summary>
    public (Color Color, float Reach)? Light { get; init; }

    /// <summary>Builds what moves or shines: smoke, a lamp, a wheel.</summary>
    public Func<SceneObject>? Life { get; init; }

    /// <summary>Something that blocks the way and shades the ground as far as it reaches.</summary>
    public static Prop Blocking(Shape shape, float radius) => new(shape, radius) { Solid = radius, Shade = radius * 1.2f };

    /// <summary>The same, with more that moves or shines.</summary>
    public Prop Enlivened(Func<SceneObject[]> more) => this with
    {
        Life = () => new SceneObject("Life").Holding(Life is null ? more() : [Life(), .. more()]),
    };
}
