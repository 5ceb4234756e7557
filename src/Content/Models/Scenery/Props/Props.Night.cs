/*
 * Builds the scenery of the night: props made of painted shapes, and a particle system for the
 * shooting stars. Meshes that are shown live or by particles are cached in properties, built on
 * the first read and shared from then on. A prop's Life is a function, so its lamp or twinkles are
 * made only when it is called, apart from the fixed Shape. Orrery combines both ways, with a still
 * stand and a spinning PlanetsMesh.
 */
using static Pickpaw.Content.Liveliness;
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

// What has fallen from the night sky, and what watches it.
internal static partial class Props
{
    /// <summary>
    /// C# runs static initialisers in textual order within one file, but leaves the order between
    /// the files of a partial class undefined. A colour here should therefore not be derived from a
    /// static field such as Brass.
    /// </summary>
    private static readonly Color Starlight = Colors.Yellow;
    private static readonly Color Afterglow = Color.Hex(0xff9a20);
    private static readonly Color CometIce = Color.Hex(0x8fe8ff);
    private static readonly Color MoonStone = Color.Hex(0xc8c8ee);

    /// <summary>
    /// Sets both the flight of the particles and the slant of the tail in the mesh, which has to
    /// trail exactly behind the star.
    /// </summary>
    private static readonly Vector3 ShootingStarHeading = new(-1, -0.45f, 0);

    public static Mesh StardustMesh => field ??=
        Star(0.2f, 0.1f, points: 4, waist: 0.4f).Turned(x: 90).Painted(CometIce.Lighter(0.5f)).Glowing().ToMesh();

    /// <summary>
    /// The gradient runs up the upright cone and fades to clear at its tip, so it must come before
    /// Pointing lays the cone along the path. The particles have no spin, spread or gravity, which
    /// keeps tail and path in line.
    /// </summary>
    private static Mesh ShootingStarMesh => field ??= Group(
        Star(0.24f, 0.1f).Turned(x: 45).Painted(Colors.Cream),
        Cone(0.1f, 2.4f, 4).Gradient(Starlight, Starlight.WithAlpha(0)).Pointing(-ShootingStarHeading)).Glowing().ToMesh();

    /// <summary>
    /// The arms share one centre and one mesh, so the planets turn together at a single speed and
    /// keep their spacing.
    /// </summary>
    private static Mesh PlanetsMesh => field ??= Group(
        Planet(0.8f, 0.15f, CometIce),
        Planet(0.52f, 0.11f, Color.Hex(0xff8fb0)).Turned(y: 130),
        Planet(0.95f, 0.12f, Colors.Green).Turned(y: 230)).ToMesh();

    /// <summary>Now and then, a star that shoots across the view.</summary>
    public static SceneObject ShootingStars() => new SceneObject("ShootingStars").With(new ParticleSystem
    {
        Mesh = ShootingStarMesh,
        Rate = 0.3f,
        Area = new(8, 0, 16),
        Direction = ShootingStarHeading,
        Spread = 0,
        Speed = (9, 11),
        Lifetime = (0.8f, 1),
        Size = (0.8f, 1.1f),
        Gravity = 0,
        Spin = 0,
    });

    /// <summary>A clump of crystals. Those that glow also light the ground and twinkle.</summary>
    public static Prop Crystals(Color color, float glow = 0.75f)
    {
        // The side shards lean out by 28 degrees, stand at 40, 132, 224 and 316 degrees, and
        // shrink from 1 to 0.58 in height.
        var shards = Crystal(0.3f, 1.5f).Turned(z: 5)
            + Many(4, i => Crystal(0.2f, 1 - 0.14f * i).Turned(z: -28).At(0.2f, -0.05f, 0).Turned(y: 40 + 92 * i));
        var clump = Prop.Blocking(Gleaming(shards, color, glow), 0.5f) with { Room = 0.7f };
        // Exactly zero gives the plain clump; any other glow adds the light and twinkles and drops
        // the shade. Cubing the colour deepens the light: channels of 0.8 and 0.3 become about
        // 0.51 and 0.03.
        return glow == 0 ? clump : clump with
        {
            Shade = 0,
            Light = ((color * color * color).WithAlpha(0.5f), 2.4f),
            Life = () => Twinkles(color.Lighter(0.7f), new(1.2f, 1.2f, 1.2f), rate: 1.2f).At(0, 1, -0.3f),
        };
    }

    /// <summary>A small star, stuck where it fell.</summary>
    public static Prop FallenStar() =>
        new(Star(0.34f, 0.24f).Turned(x: 30, z: 14).At(0, 0.2f, 0).Painted(Starlight).Glowing(0.65f), 0.45f)
        {
            Light = (Afterglow.WithAlpha(0.35f), 1.6f),
        };

    /// <summary>The dent that something small has made.</summary>
    public static Prop Pockmark(Palette palette) => new(
        Lathe([new(0.8f, -0.02f), new(0.6f, 0.17f), new(0.42f, 0.04f)], 9).Faceted().Painted(palette.Meadow.Lighter(0.2f))
        + Disc(0.44f, 9).At(0, 0.04f, 0).Painted(palette.Rock),
        0.8f)
    {
        HugsGround = true,
    };

    /// <summary>Slabs that the impact has tipped up, leaning towards +z.</summary>
    public static Prop RimRock(Palette palette, float height, int seed) => Prop.Blocking(
        Many(3, i => Lathe([new(0.85f, -0.6f), new(0.7f, 0.55f * height), new(0.3f, height), new(0, 1.04f * height)], 5)
                .Roughened(0.1f, seed + i).Scaled(i == 1 ? 1 : 0.7f).Turned(y: 50 * (seed + i)).Turned(x: 12)
                .At(0.72f * (i - 1), 0, 0))
            .Gradient(palette.Rock.Darker(0.2f), Color.Hex(0x9c84c0)).Speckled(0.12f, seed),
        0.8f);

    /// <summary>A tree with a crown like a cloud at night, hung with stars.</summary>
    public static Prop MoonTree(Color leaves, int seed = 0)
    {
        // The crown's offset of 0.2 in x goes with the bend of the trunk, and the stars use the
        // same centre. Move the three together.
        var crown = Group(
                Rock(0.95f, seed, 0.1f, detailed: true).Scaled(1, 0.8f, 1).At(0.2f, 2.05f, 0),
                Rock(0.55f, seed + 1, 0.1f).At(-0.6f, 1.6f, -0.2f))
            .Gradient(leaves.Darker(0.3f), leaves.Lighter(0.2f)).Speckled(0.05f, seed).Glowing(0.2f);
        var trunk = Lathe([new(0.3f, -0.1f), new(0.16f, 0.3f), new(0.13f, 0.9f), new(0.11f, 1.6f)], 5).Bent(x: 0.2f).Faceted()
            .Painted(MoonStone);
        // The stars start at -z, just outside the crown's radius of 0.95, and spread from -50 to
        // 52 degrees. The back of the tree therefore has none.
        var stars = Many(4, i => Star(0.15f, 0.06f).At(0, 0, -0.98f).Turned(x: 12 + i % 2 * 34).Turned(y: 34 * i - 50))
            .Scaled(1, 0.85f, 1).At(0.2f, 2.05f, 0);
        return new(Group(trunk, crown, stars.Painted(Starlight).Glowing()), 1.05f) { Solid = 0.35f, Shade = 1.3f };
    }

    public static Prop Observatory()
    {
        const int Sides = 14;
        // The parts share one number of sides, so their facets agree. The stars are squashed by
        // 0.9 because the dome is too: 1.35 high on a radius of 1.5.
        var tower = Group(
            Cylinder(1.75f, 0.6f, 0.08f, sides: Sides).Faceted().Painted(MoonStone.Darker(0.25f)),
            Cylinder(1.5f, 1.8f, sides: Sides).At(0, 0.9f, 0).Painted(MoonStone.Lighter(0.4f)),
            Cylinder(1.62f, 0.18f, 0.04f, sides: Sides).At(0, 1.8f, 0).Painted(Brass),
            Dome(1.5f, 1.35f, Sides).At(0, 1.88f, 0).Painted(Color.Hex(0x4a62d8)),
            Many(7, i => Star(0.16f, 0.05f).At(0, 0, -1.5f).Turned(x: 18 + i % 2 * 26).Turned(y: 26 * i - 50))
                .Scaled(1, 0.9f, 1).At(0, 1.88f, 0).Painted(Starlight).Glowing());
        // The lit inner arch is smaller but deeper than the brass one, so that its face is not
        // buried in the frame.
        var door = Arch(1, 1.45f, 0.3f).Painted(Brass) + Arch(0.8f, 1.34f, 0.36f).Gradient(Flame, Colors.Lamplight).Glowing();
        // The window is swung 42 degrees off the door before it is mirrored, which gives one on
        // either side.
        var whole = Group(tower, door.At(0, 0.1f, -1.4f), RoundWindow(0.2f, Flame).At(0, 1.15f, -1.5f).Turned(y: 42).Mirrored(),
            Spyglass().Pointing(new(1, 0.85f, -0.1f)).At(0.3f, 2.3f, 0));
        return Prop.Blocking(whole, 1.75f) with
        {
            Light = (Afterglow.WithAlpha(0.45f), 4.4f),
            Life = () => Lamp(Flame, 1).At(0, 0.7f, -1.6f),
        };
    }

    /// <summary>A brass sun on a stand, with its planets going round.</summary>
    public static Prop Orrery() => Prop.Blocking(
        Lathe([new(0.5f, -0.1f), new(0.45f, 0.2f), new(0.12f, 0.35f), new(0.07f, 1.2f)], 8).Painted(Brass.Darker(0.15f))
        + Sphere(0.27f, 10).At(0, 1.3f, 0).Painted(Starlight).Glowing(0.8f),
        0.6f)
        .Enlivened(() => [Showing("Planets", PlanetsMesh).At(0, 0.9f, 0).Spinning(y: 40), Lamp(Starlight, 0.7f).At(0, 1.3f, 0)]);

    /// <summary>Stars let into the ground and joined by lines, one stroke after another.</summary>
    public static Prop StarChart(params (float X, float Z)[][] strokes)
    {
        // Pairing a stroke with itself less its first point joins neighbours: four points give
        // three lines, and a lone point gives a star without a line. Strokes are not joined to one
        // another.
        var lines = strokes.SelectMany(stroke => stroke.Zip(stroke.Skip(1), (from, to) =>
        {
            // From (0, 0) to (3, 4) the span is 5 long, and the sheet is centred at (1.5, 2).
            // Neighbouring points must differ, as a zero span has no direction.
            var span = new Vector3(to.X - from.X, 0, to.Z - from.Z);
            return Sheet(0.06f, span.Length()).Facing(span)
                .At(new Vector3(from.X, 0.05f, from.Z) + span / 2);
        }));
        // Tuples compare by value, so a point where strokes meet gets one star, provided its
        // coordinates are exactly equal. The stars lie 0.02 above the lines.
        var stars = strokes.SelectMany(stroke => stroke).Distinct()
            .Select(point => Star(0.19f, 0.08f).Turned(x: 90).At(point.X, 0.07f, point.Z));
        var chart = Group(lines).Painted(CometIce) + Group(stars).Painted(Starlight.Lighter(0.3f));
        return new(chart.Glowing(), 2.4f) { HugsGround = true };
    }

    // Deep and saturated at the root and pale at the tips, where a mere darkening would look like mud.
    private static Shape Gleaming(Shape crystals, Color color, float glow) =>
        crystals.Gradient(color * color.Lighter(0.3f), color.Lighter(0.55f)).Speckled(0.12f).Glowing(glow);

    /// <summary>
    /// Built upright, because Pointing turns the upward axis to the target. The tubes are 0.85 long
    /// at steps of 0.8, so they overlap by 0.05.
    /// </summary>
    private static Shape Spyglass() => Group(
        Many(3, i => Cylinder(0.26f + 0.07f * i, 0.85f, sides: 10).At(0, 0.6f + 0.8f * i, 0)).Painted(Brass),
        Many(2, i => Cylinder(0.37f + 0.08f * i, 0.14f, sides: 10).At(0, 1.8f + 0.78f * i, 0)).Painted(Bark),
        Dome(0.36f, 0.12f, 10).At(0, 2.65f, 0).Painted(CometIce).Glowing());

    /// <summary>
    /// The sphere's centre is 0.4 above the arm. Orrery sets the mesh at 0.9, which brings the
    /// planets level with the sun at 1.3.
    /// </summary>
    private static Shape Planet(float orbit, float radius, Color color) =>
        (Rod(default, new(orbit, 0, 0), 0.025f) + Rod(new(orbit, 0, 0), new(orbit, 0.35f, 0), 0.025f)).Painted(Brass)
        + Sphere(radius, 8).At(orbit, 0.4f, 0).Painted(color).Glowing(0.4f);
}
