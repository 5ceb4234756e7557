/*
 * Builds plants and stones from primitives such as Rock, Lathe and Disc: pieces are placed and
 * painted, then wrapped in a Prop together with a size. Transforms apply in the order they are
 * chained and turn about the origin, so a piece moved out and then turned swings round the axis. A
 * Lathe profile lists points of radius and height, often starting below zero to bury the foot.
 * Tuft lends its Shape to Reeds and Garden, Boulder lends its own to Skerry, and Petals heads the
 * flowers.
 */
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

/// <summary>
/// The scenery of the islands and their dioramas, at the scale of the dog. This part holds what grows, and stone.
/// </summary>
internal static partial class Props
{
    private static readonly Color Bark = Color.Hex(0x7a4a2a);
    private static readonly Color Stalk = Color.Hex(0x4f9a35);

    public static Prop Oak(Color leaves, int seed = 0, Color? fruit = null)
    {
        // Consecutive seeds keep the three lumps from sharing one outline. The gradient is applied
        // to the group, so it runs over the whole crown and not over each lump.
        var crown = Group(
                Rock(1.2f, seed, detailed: true).Scaled(1, 0.88f, 1).At(0, 2.35f, 0),
                Rock(0.72f, seed + 1, 0.1f).At(-0.85f, 1.85f, -0.3f),
                Rock(0.66f, seed + 2, 0.1f).At(0.8f, 1.9f, 0.35f))
            .Gradient(leaves.Darker(0.3f), leaves.Lighter(0.14f)).Speckled(0.05f, seed);
        var trunk = Lathe([new(0.46f, -0.1f), new(0.27f, 0.35f), new(0.22f, 1.6f)], 6).Faceted().Painted(Bark);
        // A fruit starts 1.14 above the origin, tilts by 40, 62 or 84 degrees in rotation, swings
        // round by 137 degrees per index and is lifted to the crown. Without a fruit colour the
        // count is zero, so the fallback to leaves below paints nothing.
        var fruits = Many(fruit is null ? 0 : 7, i =>
            Rock(0.14f, roughness: 0).At(0, 1.14f, 0).Turned(x: 40 + i % 3 * 22).Turned(y: i * 137).At(0, 2.3f, 0));
        // Solid follows the foot of the trunk, 0.46 wide in radius, and not the far wider crown.
        return new(Group(trunk, crown, fruits.Painted(fruit ?? leaves)), 1.15f) { Solid = 0.45f, Shade = 1.6f };
    }

    /// <param name="needles">The colour of the boughs.</param>
    /// <param name="tips">The colour of their upper ends: fresh growth, or snow.</param>
    public static Prop Fir(Color needles, Color tips)
    {
        // The tiers stand at 0.55, 1.4 and 2.25 with radii of 1.2, 0.9 and 0.6. Turning them by 25
        // degrees each keeps their seven corners from lining up.
        var boughs = Many(3, tier =>
        {
            var radius = 1.2f - 0.3f * tier;
            var skirt = Lathe([new(radius, 0), new(radius * 0.66f, 0.48f)], 7).Painted(needles);
            // The tip starts 0.02 below the top of the skirt and slightly wider than it, so no gap
            // opens between the two colours.
            return (skirt + Cone(radius * 0.7f, 0.98f, 7).At(0, 0.46f, 0).Painted(tips)).Turned(y: tier * 25)
                .At(0, 0.55f + 0.85f * tier, 0);
        });
        var trunk = Lathe([new(0.26f, -0.1f), new(0.2f, 0.8f)], 5).Painted(Bark);
        return new(trunk + boughs.Faceted(), 1) { Solid = 0.6f, Shade = 1.4f };
    }

    public static Prop Bush(Color leaves, int seed = 0) => Prop.Blocking(
        Group(Rock(0.62f, seed, 0.1f).At(0, 0.36f, 0), Rock(0.44f, seed + 1, 0.1f).At(0.5f, 0.24f, -0.15f),
            Rock(0.4f, seed + 2, 0.1f).At(-0.48f, 0.2f, -0.1f))
            .Gradient(leaves.Darker(0.3f), leaves.Lighter(0.12f)).Speckled(0.05f, seed),
        0.68f);

    /// <param name="stone">The colour of its sides.</param>
    /// <param name="cover">What lies on top: moss, snow, ash.</param>
    /// <param name="seed">Gives it another outline.</param>
    public static Prop Boulder(Color stone, Color? cover = null, int seed = 0) => Prop.Blocking(
        (Rock(0.8f, seed, detailed: true).Scaled(1, 0.8f, 0.9f).At(0, 0.3f, 0) + Rock(0.34f, seed + 1).At(0.7f, 0.1f, -0.4f))
            .PaintedByFace(face => face.Normal.Y > 0.8f ? cover ?? stone : stone).Grounded().Speckled(0.05f, seed),
        0.78f);

    /// <summary>A rock out in the water, with foam around it.</summary>
    public static Prop Skerry(Palette palette, int seed = 0) =>
        new(Boulder(palette.Rock, palette.Meadow, seed).Shape
            + Disc(1.1f, 11).At(0.12f, 0.02f, -0.08f).Painted(palette.Foam).Glowing(), 1);

    /// <summary>A column of rock with a flat top of turf. Several together make a cliff.</summary>
    public static Prop Crag(Palette palette, float radius, float height, int seed = 0)
    {
        const int Sides = 9;
        // The profile must rise from point to point, which needs a height above 0.5; otherwise the
        // last point falls below the one at 0.6 of the height. The wall is left open on top, for
        // the turf to close.
        var wall = Lathe([new(radius * 1.1f, -0.7f), new(radius, height * 0.3f), new(radius * 1.01f, height * 0.6f),
            new(radius * 0.9f, height - 0.2f)], Sides)
            .Roughened(0.07f * radius, seed).Painted(palette.Rock).Grounded(0.35f).Speckled(0.07f, seed);
        // The turf reaches 0.42 below the top of the wall and overhangs it. Only nearly level
        // faces turn green: at radius 1 the bevel has a normal Y of about 0.73 before roughening,
        // so it takes the ground colour.
        var turf = Lathe([new(radius * 1.02f, -0.42f), new(radius * 1.05f, -0.16f), new(radius * 0.88f, 0), new(0, 0.06f)], Sides)
            .Roughened(0.05f, seed).PaintedByFace(face => face.Normal.Y > 0.9f ? palette.Meadow : palette.Ground.Darker(0.08f))
            .Speckled(0.02f);
        return Prop.Blocking((wall + turf.At(0, height, 0)).Turned(y: seed * 31), radius);
    }

    /// <summary>
    /// The blades lean by -36, -12, 12 and 36 degrees, and their roots are spread the same way, so
    /// they fan outwards.
    /// </summary>
    public static Prop Tuft(Color color) =>
        new(Many(4, i => Lathe([new(0.07f, 0), new(0, 0.34f + 0.05f * i)], 3).Turned(z: -36 + 24 * i).At(0.1f - 0.07f * i, 0, 0))
            .Gradient(color.Darker(0.1f), color.Lighter(0.25f)).Glowing(0.5f), 0.25f);

    public static Prop Flowers(Color petals)
    {
        var head = Petals(0.2f, 0.06f, waist: 0.66f).Painted(petals).Glowing(0.5f)
            + Disc(0.07f, 5).At(0, 0.04f, 0).Painted(Colors.Energy);
        var flower = Lathe([new(0.035f, 0), new(0.02f, 0.3f)], 3).Painted(Stalk) + head.At(0, 0.3f, 0);
        return new(Many(3, i => flower.Scaled(1 - 0.14f * i).At(0.27f, 0, 0).Turned(y: 125 * i)), 0.42f);
    }

    public static Prop Pebbles(Color stone) =>
        new((Rock(0.2f, 3) + Rock(0.12f, 5).At(0.3f, 0, -0.12f)).Scaled(1, 0.7f, 1).Painted(stone), 0.3f);

    /// <summary>A toadstool as tall as the dog's knee. Scale it up for a giant.</summary>
    public static Prop Toadstool(Color cap, Color spots, float glow = 0)
    {
        var stem = Lathe([new(0.11f, 0), new(0.07f, 0.34f)], 6).Painted(Colors.Parchment);
        var dome = Lathe(Arc(default, 0.3f, 0, 90, 3), 9, smooth: true).Painted(cap).Glowing(glow * 0.4f);
        // The spots sit at 0.302, just outside the dome's radius of 0.3, or they would sink into
        // it. Their tilt alternates between 28 and 58 degrees.
        var dots = Many(6, i => Disc(0.055f, 6).At(0, 0.302f, 0).Turned(x: 28 + i % 2 * 30).Turned(y: i * 60)).Painted(spots)
            .Glowing(glow);
        // Cap and spots are flattened together; flattening the dome alone would leave the spots
        // floating.
        return new(stem + (dome + dots).Scaled(1, 0.72f, 1).At(0, 0.3f, 0), 0.32f);
    }

    public static Prop Reeds(Color color) => new(
        Many(3, i => (Lathe([new(0.04f, 0), new(0.015f, 1)], 3).Painted(color)
            + Cylinder(0.06f, 0.26f, sides: 4).At(0, 0.8f, 0).Painted(Bark))
            .Scaled(1 - 0.15f * i).Turned(z: 9).At(-0.12f, 0, 0).Turned(y: i * 120)) + Tuft(color).Shape.Scaled(1.3f),
        0.3f);

    /// <summary>
    /// The arc runs from 340 degrees back to 20, which leaves a notch of 40 degrees. The centre
    /// comes first in the outline and forms the point of that notch.
    /// </summary>
    public static Prop LilyPad(Color leaf) => new(
        Polygon([default, .. Arc(default, 0.38f, 340, 20, 8).Select(point => new Vector3(point.X, 0, point.Y))]).At(0, 0.04f, 0)
            .Painted(leaf),
        0.4f);

    /// <summary>
    /// The inner ring lies 0.01 above the outer disc, because two faces at one height would
    /// flicker.
    /// </summary>
    public static Prop Stump() => Prop.Blocking(
        Lathe([new(0.6f, -0.05f), new(0.44f, 0.16f), new(0.42f, 0.5f)], 8).Faceted().Painted(Bark)
        + Disc(0.42f, 8).At(0, 0.5f, 0).Painted(Color.Hex(0xe0b070))
        + Disc(0.22f, 8).At(0, 0.51f, 0).Painted(Color.Hex(0xc89050)),
        0.48f);

    /// <summary>The face of a flower that looks up.</summary>
    private static Shape Petals(float radius, float depth, float waist, int points = 5) =>
        Star(radius, depth, points, waist).Without(face => face.Normal.Z < 0).Turned(x: -90);
}
