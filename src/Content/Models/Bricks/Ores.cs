/*
 * Ore turns a stone colour, an ore colour and a lump function into a brick's look, and the other
 * methods are lumps to pass to it. A lump is drawn around the origin with y up, and its lower part
 * sinks into the stone once Ore has scaled and seated it. Most hard-edged lumps end in Cut, which
 * shades faces by the way they look, so they are turned before it.
 */
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

/// <summary>Bricks with something in them. Each lump is modelled at radius 1 and set into the stone in three sizes.</summary>
internal static class Ores
{
    /// <summary>
    /// The farthest rim reaches 0.2 + 1.2 * 0.2 = 0.44 from the middle, whichever way the seats are
    /// turned.
    /// </summary>
    private static readonly (float X, float Z, float Radius)[] Seats =
        [(-0.15f, 0.13f, 0.2f), (0.19f, -0.07f, 0.17f), (-0.13f, -0.23f, 0.11f)];

    public static BrickLook Ore(string name, Color stone, int color, Func<Color, int, Shape> lump) => new(name, seed =>
    {
        var paint = Color.Hex(color);

        // A rim that contrasts with the lump lets black coal read on basalt as well as gold on sandstone.
        var rim = paint.R + paint.G + paint.B < 1.3f ? stone.Lighter(0.4f) : stone.Darker(0.38f);
        // This turns only the places of the seats, not the lumps, so their lit sides keep facing
        // the same way.
        var turn = Rotations.Euler(0, seed * 110, 0);
        // Three seeds per brick keep the top lumps of different bricks from sharing one.
        // Neighbouring rims overlap, but end up 0.0040, 0.0044 and 0.0042 above the top, so no two
        // share a plane.
        var lumps = Seats.Select((seat, i) => (lump(paint, seed * 3 + i) + Disc(1.2f, sides: 7).At(0, 0.02f, 0).Painted(rim))
            .Scaled(seat.Radius).At(turn.Turn(new Vector3(seat.X, Blocks.Top + 0.001f * i, seat.Z))));
        // One small lump is tipped to look out of the front. Seeds 0, 1 and 2 put it at x = -0.2,
        // 0 and 0.2.
        var inFront = lump(paint, seed).Scaled(0.11f).Turned(x: -70).At(seed * 0.2f - 0.2f, 0.42f, -Blocks.Width / 2);
        return Group(Blocks.Block(stone), Group(lumps), inFront).Without(Blocks.IsUnseen);
    });

    public static Shape Nugget(Color color, int seed) => Cut(Rock(1.05f, seed, roughness: 0.14f).At(0, 0.25f, 0), color);

    public static Shape Pebble(Color color, int seed) => Group(
        Ellipsoid(1.05f, 0.75f, 0.88f, sides: 10).Turned(y: seed * 40).Painted(color).Glowing(0.25f),
        Disc(0.24f, sides: 6).At(-0.3f, 0.76f, 0.1f).Painted(color.Lighter(0.75f)).Glowing()).At(0, 0.15f, 0);

    public static Shape Jewel(Color color, int seed) =>
        Cut(Gem(1.08f).Turned(x: -10, y: seed * 25).At(0, 0.1f, 0), color).Glowing(0.35f);

    /// <summary>
    /// The crystals lean towards +z, so the group is shifted back by 0.5 to stay over its seat.
    /// </summary>
    public static Shape Cluster(Color color, int seed) => Cut(
        Group(
            Crystal(0.55f, 2.1f).Turned(x: 32, z: seed % 3 * 10 - 10),
            Crystal(0.42f, 1.45f).Turned(x: 25, z: 48),
            Crystal(0.4f, 1.35f).Turned(x: 20, z: -52)).At(0, 0, -0.5f),
        color).Glowing(0.3f);

    public static Shape Root(Color color, int seed) => Tube(
        [new(-1.2f, 0, -0.7f), new(-0.7f, 0.4f, 0.5f), new(0.5f, 0.5f, 0.8f), new(0.85f, 0.5f, -0.2f), new(0, 0.6f, -0.3f)],
        radius: 0.42f, endRadius: 0.2f, sides: 6, stepsPerPoint: 2)
            .Turned(y: seed * 70).Gradient(color.Darker(0.3f), color.Lighter(0.1f));

    /// <summary>
    /// The spots are tipped before Around copies them about the stem; the seed turns only them.
    /// </summary>
    public static Shape Mushroom(Color color, int seed) => Group(
        Cylinder(0.32f, 1, sides: 6).At(0, 0.4f, 0).Painted(Colors.Cream),
        Dome(1, 0.7f, sides: 10).At(0, 0.8f, 0).Gradient(color.Darker(0.2f), color).Glowing(0.6f),
        Dome(0.2f, 0.08f, sides: 6).At(0, 0.62f, 0).Turned(x: 42).Around(3).Scaled(1.3f, 1.05f, 1.3f).Turned(y: seed * 50)
            .At(0, 0.86f, 0).Glowing()).Turned(x: 32).At(0, 0, -0.5f);

    /// <summary>
    /// The ring's profile is left open below, where it meets the stone. Teeth start at 0.67, inside
    /// the ring's 0.85, so they join it. Seven teeth repeat every 51 degrees, so a seed of 3 looks
    /// nearly like 0.
    /// </summary>
    public static Shape Cog(Color color, int seed) => Group(
            Lathe([new(0.85f, 0), new(0.85f, 0.45f), new(0.36f, 0.45f), new(0.36f, 0)], sides: 12),
            Box(0.42f, 0.44f, 0.5f, bevel: 0).At(0, 0.22f, 0.92f).Around(7))
        .Turned(y: seed * 17).Gradient(color.Darker(0.4f), color.Lighter(0.1f));

    public static Shape Snowflake(Color color, int seed) =>
        Cut(Star(1.35f, 0.8f, points: 6, waist: 0.42f).Turned(x: 80, z: seed * 20).At(0, 0.3f, 0), color).Glowing(0.3f);

    public static Shape Starlet(Color color, int seed) =>
        Cut(Star(1.3f, 0.9f).Turned(x: 75, z: seed * 14 - 14).At(0, 0.35f, 0), color).Glowing(0.6f);

    /// <summary>A light facet towards the lamp and a dark one away from it, as the icons have.</summary>
    private static Shape Cut(Shape lump, Color color) => lump.PaintedByFace(face => (face.Normal.Z - face.Normal.X) switch
    {
        > 0.45f => color.Lighter(0.4f),
        < -0.75f => color.Darker(0.15f),
        _ => color,
    });
}
