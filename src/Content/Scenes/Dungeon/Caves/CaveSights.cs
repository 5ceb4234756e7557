/*
 * Models the small sights that stand among a cave's boulders, such as plants, crystals, machine
 * parts and lava vents. Each method returns a Shape about the origin, which a Cavern lists in its
 * Sights and CaveWalls turns into meshes. Those that give off light pass through Lit, and several
 * reuse the models of the ores at a smaller scale.
 */
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

/// <summary>Things to look at among the boulders around a cave. They lean back to show more than their tops.</summary>
internal static class CaveSights
{
    /// <summary>
    /// Degrees about x; a positive turn tips the top away from the viewer.
    /// </summary>
    private const float Lean = 32;

    public static Shape Toadstools(Color color) =>
        Lit(color, Ores.Mushroom(color, 0).Scaled(0.3f) + Ores.Mushroom(color, 1).Scaled(0.18f).At(0.36f, 0, -0.2f));

    public static Shape Crystals(Color color) =>
        Lit(color, Ores.Cluster(color, 1).Scaled(0.36f) + Ores.Cluster(color, 2).Scaled(0.17f).At(-0.35f, 0, -0.28f));

    public static Shape FallenStar(Color color) => Lit(color, Ores.Starlet(color, 2).Scaled(0.26f).At(0, 0.05f, 0));

    /// <summary>
    /// One leaf is moved out until its inner end is at the axis, then tilted so that its tip rises.
    /// Only then is it copied round, so all seven spread from one point.
    /// </summary>
    public static Shape Fern(Color color) => Ellipsoid(0.09f, 0.03f, 0.26f, sides: 6).At(0, 0, 0.24f)
        .Gradient(color.Darker(0.45f), color, Vector3.UnitZ).Turned(x: -32).Around(7).At(0, 0.08f, 0);

    public static Shape Cactus() => Group(
            Capsule(0.14f, 0.8f, sides: 8).At(0, 0.3f, 0),
            Tube([new(0, 0.25f, 0), new(0.25f, 0.28f, 0), new(0.29f, 0.52f, 0)], 0.075f, sides: 6).Mirrored())
        .Gradient(Color.Hex(0x2f6a3a), Color.Hex(0x6fbe62)).Turned(x: Lean);

    /// <summary>
    /// The last point drops from the rim back to the axis, which makes a hollow mouth. The blue
    /// band is picked by height, so painting must come before the lean.
    /// </summary>
    public static Shape Urn() => Lathe(
            [new(0.14f, 0), new(0.26f, 0.2f), new(0.25f, 0.32f), new(0.12f, 0.47f), new(0.18f, 0.56f), new(0, 0.4f)],
            sides: 10)
        .PaintedByFace(face => face.Centre.Y is > 0.2f and < 0.32f ? Color.Hex(0x35a8b8) : Color.Hex(0xd9824a))
        .Turned(x: Lean, z: 12);

    public static Shape Cogs() =>
        (Ores.Cog(Color.Hex(0xc8923a), 0).Scaled(0.3f) + Ores.Cog(Color.Hex(0x8a8f99), 1).Scaled(0.2f).At(0.45f, 0.02f, -0.2f))
            .At(0, 0.08f, 0);

    public static Shape Pipe(Color color) => Group(
        Tube([new(-0.4f, -0.3f, 0), new(-0.36f, 0.25f, 0), new(0.36f, 0.25f, 0), new(0.4f, -0.3f, 0)], 0.11f).Painted(color),
        Cylinder(0.15f, 0.1f, sides: 8).Turned(z: 90).At(0, 0.31f, 0).Painted(color.Darker(0.35f)),
        (Torus(0.13f, 0.03f, sides: 10, tubeSides: 4) + Box(0.26f, 0.04f, 0.04f)).At(0, 0.5f, 0).Painted(Colors.Red))
            .Turned(x: Lean);

    /// <summary>
    /// The lava lies below the lip at 0.2, and its edge is tucked into the crater's wall. Only
    /// corners near the middle are yellow, so the colour blends outward to that of the lava.
    /// </summary>
    public static Shape Vent(Color lava) => Lit(lava, Group(
        Lathe([new(0.5f, -0.1f), new(0.33f, 0.2f), new(0.24f, 0.12f)], sides: 7).Roughened(0.03f).Painted(Color.Hex(0x33262c)),
        Disc(0.29f, sides: 7).At(0, 0.15f, 0)
            .Painted(corner => corner.Position.XZ().Length() < 0.1f ? Color.Hex(0xffe27a) : lava).Glowing()));

    /// <summary>
    /// Adds a faint pool of light, raised a little above the sight's foot.
    /// </summary>
    private static Shape Lit(Color light, Shape sight) => sight + SoftDisc(1, light.WithAlpha(0.3f)).At(0, 0.12f, 0);
}
