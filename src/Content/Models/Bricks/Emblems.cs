/*
 * Builds each emblem from constants as a new shape, mostly flat outlines given depth and stacked
 * along z. Outlined supplies the usual coloured body, 0.09 thick, with its ink rim. Details laid
 * over a body are made thicker than it, so that they stand out from its face. Outlines are listed
 * counter-clockwise with y up.
 */
using static Pickpaw.Content.Colors;
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

/// <summary>Small models of the things that bricks hold, upright and facing -z, about half a cell across.</summary>
internal static class Emblems
{
    /// <summary>
    /// Both the end of the fuse and its spark are placed by this point, so they move together.
    /// </summary>
    public static readonly Vector3 FuseTip = new(0.26f, 0.33f, -0.05f);

    /// <summary>
    /// Depths of 0.09, 0.11 and 0.14 keep the three layers from sharing a face.
    /// </summary>
    public static Shape Coin() => Group(
        Outlined(Circle(0.23f), Yellow),
        Extrude(Circle(0.15f), 0.11f).Painted(Gold).Glowing(0.5f),
        Box(0.05f, 0.17f, 0.14f).Painted(Cream));

    public static Shape Diamond() => Group(
        Outlined(
            [new(0, -0.25f), new(0.27f, 0.07f), new(0.15f, 0.21f), new(-0.15f, 0.21f), new(-0.27f, 0.07f)], Blue),
        Extrude([new(0, -0.19f), new(0.1f, 0.07f), new(0, 0.18f), new(-0.1f, 0.07f)], 0.12f)
            .Painted(Color.Hex(0xb8f0ff)).Glowing());

    /// <summary>
    /// The two lobes mirror each other: 180 less -35 and 140 gives 215 and 40. They meet near x = 0
    /// in the notch.
    /// </summary>
    public static Shape Heart() => Glint(-0.15f, 0.14f, -0.05f) + Outlined(
        [new(0, -0.29f), .. Arc(new(0.14f, 0.1f), 0.16f, -35, 140, 6), .. Arc(new(-0.14f, 0.1f), 0.16f, 40, 215, 6)],
        Color.Hex(0xf0484a));

    public static Shape Bolt() => Outlined(
        [new(0.1f, 0.34f), new(-0.22f, -0.06f), new(-0.03f, -0.06f), new(-0.1f, -0.34f), new(0.22f, 0.08f), new(0.04f, 0.08f)],
        Yellow);

    public static Shape GoldStar() =>
        Star(0.33f, 0.02f).Painted(Wood) + Star(0.27f, 0.2f).Painted(Yellow).Glowing(0.35f);

    /// <summary>
    /// The flask's arc stops 22 degrees either side of straight up, where x is 0.075 either way, so
    /// the neck rises straight from it. The drink's arc ends at 155 and 385 degrees, equally high,
    /// which makes its surface level.
    /// </summary>
    public static Shape Potion(Color drink) => Group(
        Outlined([.. Arc(new(0, -0.08f), 0.2f, 112, 428, 12), new(0.075f, 0.23f), new(-0.075f, 0.23f)], Color.Hex(0xdff3f7)),
        Extrude(Arc(new(0, -0.08f), 0.17f, 155, 385, 10), 0.11f).Painted(drink).Glowing(0.7f),
        Box(0.19f, 0.09f, 0.13f).At(0, 0.26f, 0).Painted(Color.Hex(0xd9a066)),
        Glint(-0.08f, -0.07f, -0.06f));

    /// <summary>
    /// The cap is moved up before it is turned, so it swings round the ball to about (0.13, 0.21),
    /// where the fuse begins.
    /// </summary>
    public static Shape Bomb() => Group(
        Sphere(0.235f).Gradient(Color.Hex(0x2c3050), Color.Hex(0x5a6294)),
        Cylinder(0.075f, 0.1f, sides: 8).At(0, 0.25f, 0).Turned(z: -32).Painted(Color.Hex(0xa8aebb)),
        Tube([new(0.14f, 0.23f, 0), new(0.18f, 0.32f, -0.02f), FuseTip], 0.022f, sides: 5).Painted(Cream),
        Star(0.08f, 0.04f).At(FuseTip).Painted(Yellow).Glowing(),
        Glint(-0.09f, 0.09f, -0.21f));

    public static Shape Candle() => Group(
        Outlined([new(-0.2f, -0.27f), new(0.2f, -0.27f), new(0.23f, -0.19f), new(-0.23f, -0.19f)], Gold),
        Outlined([new(-0.09f, -0.18f), new(0.09f, -0.18f), new(0.09f, 0.08f), new(-0.09f, 0.08f)], Cream),
        Outlined([.. Arc(new(0, 0.19f), 0.075f, 150, 390, 6), new(0, 0.34f)], Color.Hex(0xffa62a)).Glowing());

    /// <summary>
    /// The smaller triangle, in the sheet's blue and slightly thicker, covers the middle of the
    /// cream one and leaves a drawn frame.
    /// </summary>
    public static Shape Blueprint() => Group(
        Outlined([new(-0.27f, -0.22f), new(0.2f, -0.22f), new(0.2f, 0.22f), new(-0.27f, 0.22f)], Color.Hex(0x3f86d8)),
        Extrude([new(-0.19f, -0.11f), new(0.09f, -0.11f), new(-0.05f, 0.14f)], 0.1f).Painted(Cream).Glowing(),
        Extrude([new(-0.125f, -0.07f), new(0.025f, -0.07f), new(-0.05f, 0.06f)], 0.11f)
            .Painted(Color.Hex(0x3f86d8)).Glowing(0.5f),
        Cylinder(0.085f, 0.54f, bevel: 0.02f, sides: 10).At(0.22f, 0, -0.04f).Painted(Color.Hex(0x8fc4f5)).Glowing(0.3f));

    /// <summary>
    /// Stops one step of 22.5 degrees short of the full turn, so the first point is not repeated.
    /// </summary>
    private static Vector2[] Circle(float radius) => [.. Arc(default, radius, 0, 337.5f, 15)];

    private static Shape Glint(float x, float y, float z) =>
        Ellipsoid(0.05f, 0.035f, 0.02f, sides: 8).Turned(z: 40).At(x, y, z).Glowing();

    /// <summary>A thick cut-out with an ink edge like an icon's; a negative bevel grows the outline.</summary>
    private static Shape Outlined(Vector2[] outline, Color color) => Group(
        Extrude(outline, 0.09f, bevel: 0.018f).Painted(color).Glowing(0.5f),
        Extrude(outline, 0.02f, bevel: -0.032f).Painted(Ink));
}
