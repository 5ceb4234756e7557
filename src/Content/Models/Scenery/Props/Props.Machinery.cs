/*
 * Builds cogs, pipes, a chimney and a boiler. Cog wheels are modelled once in white for each tooth
 * count, cached as shape and mesh, and tinted by Cog through vertex colours or by Gears through
 * the material. All cogs take their radius from RadiusPerTooth, which is what lets wheels of
 * different sizes mesh. Pipes are chains of Rods with spheres at the points. Flat round parts are
 * modelled facing up and then turned by -90 degrees about x to face -z, the front.
 */
using static Pickpaw.Content.Liveliness;
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

// Cogs, pipes and chimneys: what the works are put together from.
internal static partial class Props
{
    /// <summary>
    /// Radius grows with the number of teeth, so teeth are equally far apart on every wheel. 12
    /// teeth give a radius of 1.02 and 8 give 0.68.
    /// </summary>
    private const float RadiusPerTooth = 0.085f;
    private const int BigCogTeeth = 12;
    /// <summary>
    /// Keep this even. Gears turns the small wheel by half a tooth on the assumption that a tooth
    /// points back at the big one, which an odd count would not give.
    /// </summary>
    private const int SmallCogTeeth = 8;

    public static readonly Color Copper = Color.Hex(0xe0823e);
    private static readonly Color Verdigris = Color.Hex(0x4fbfa2);
    private static readonly Color Steel = Color.Hex(0xa4adba);
    private static readonly Color Rust = Color.Hex(0xb8532f);
    private static readonly Color Brickwork = Color.Hex(0xb85c44);
    private static readonly Color Coal = Color.Hex(0x34323c);

    private static Shape BigCog => field ??= CogWheel(BigCogTeeth);

    /// <summary>
    /// Made once and kept. Cog scales and tints what it takes from here, dividing by the wheel's
    /// own radius so that the result has the radius asked for.
    /// </summary>
    private static Shape SmallCog => field ??= CogWheel(SmallCogTeeth);

    private static Mesh BigCogMesh => field ??= BigCog.ToMesh();

    private static Mesh SmallCogMesh => field ??= SmallCog.ToMesh();

    /// <summary>A cog that faces the camera and stands still.</summary>
    public static Shape Cog(float radius, Color metal) =>
        SmallCog.Scaled(radius / (SmallCogTeeth * RadiusPerTooth)).Painted(vertex => vertex.Color * metal);

    /// <summary>A turning cog of radius 1 that drives a smaller one, so many degrees anticlockwise from its right.</summary>
    public static SceneObject Gears(Color big, Color small, float towards)
    {
        // Both wheels pass the same number of teeth each second, so the speeds differ: 27 degrees
        // a second for 12 teeth and 40.5 the other way for 8. Otherwise the teeth would run
        // through each other.
        const float TeethPerSecond = 0.9f;
        // Half the 45 degree step between teeth, 22.5, which brings a gap of the small wheel to
        // face the big wheel's tooth.
        const float HalfTooth = 180f / SmallCogTeeth;
        // The centres are both radii apart: 20 × 0.085 = 1.7.
        var driven = Wheel(SmallCogMesh, small).At((BigCogTeeth + SmallCogTeeth) * RadiusPerTooth, 0, 0).Turned(z: HalfTooth);
        // The turn is on the parent, so the pair swings round as one and the teeth stay in step at
        // any angle.
        return new SceneObject("Gears").Turned(z: towards).Holding(
            Wheel(BigCogMesh, big).Spinning(z: 360 * TeethPerSecond / BigCogTeeth),
            driven.Spinning(z: -360 * TeethPerSecond / SmallCogTeeth));

        static SceneObject Wheel(Mesh mesh, Color metal)
        {
            var wheel = Showing("Cog", mesh);
            // The mesh is white and shared, so the metal's colour goes on the material instead.
            wheel.Require<MeshRenderer>().Material.Color = metal;
            return wheel;
        }
    }

    /// <summary>A straight bar with open ends.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 4) =>
        Lathe([new(radius, 0), new(radius, Vector3.Distance(from, to))], sides).Pointing(to - from).At(from);

    /// <summary>Straight runs from point to point, with a brass knuckle at every bend.</summary>
    public static Shape Pipe(Color metal, float radius, params Vector3[] through) =>
        Group(through.Zip(through.Skip(1), (from, to) => Rod(from, to, radius, sides: 8))).Painted(metal)
        + Group(through.Select(point => Sphere(radius * 1.32f, 8).At(point))).Painted(Brass.Darker(0.1f));

    /// <summary>A pipe along x that rises from the ground and goes back into it, with a stopcock that leaks steam.</summary>
    public static Prop Pipeline(float length)
    {
        // Leaves room for the upright pipe and its knuckle, whose radius is 0.264. A length of 4
        // puts the uprights at x = ±1.75, and a length must exceed 0.5 to keep them apart.
        var end = length / 2 - 0.25f;
        var pipe = Pipe(Copper, 0.2f, new(-end, 0, 0), new(-end, 0.75f, 0), new(end, 0.75f, 0), new(end, 0, 0));
        // The spindle reaches down 0.3 from the wheel at 0.42, so it ends inside the sleeve, whose
        // radius is 0.28.
        var cock = Cylinder(0.28f, 0.4f, sides: 8).Turned(z: 90).Painted(Iron) + Handwheel().At(0, 0.42f, 0);
        return new(pipe + cock.At(0, 0.75f, 0), length / 2)
        {
            SolidBox = new(length, 0.5f),
            Life = () => Smoke(Color.White, 0.13f).At(end, 1, 0),
        };
    }

    public static Prop Chimney(float height)
    {
        const int Courses = 5;
        var course = height / Courses;
        // Each course starts at the radius where the one below ends, so the stack tapers evenly
        // from 0.62 to 0.42. The last but one is the pale band, and the rest alternate in shade.
        var stack = Many(Courses, i => Lathe([new(0.62f - 0.04f * i, 0), new(0.58f - 0.04f * i, course)], 8)
            .At(0, course * i, 0).Painted(i == Courses - 2 ? Colors.Parchment : Brickwork.Darker(i % 2 * 0.1f)));
        // The dark disc lies 0.01 above the cap's top and passes for the opening.
        var cap = Cylinder(0.54f, 0.24f, sides: 8).Painted(Iron) + Disc(0.38f, 8).At(0, 0.13f, 0).Painted(Colors.Ink);
        var foot = Cylinder(0.76f, 0.9f, 0.08f, sides: 8).Painted(Iron.Lighter(0.15f));
        return Prop.Blocking(Group(foot, stack, cap.At(0, height, 0)).Faceted().Speckled(0.04f), 0.75f) with
        {
            Life = () => Smoke(Color.Hex(0xe8e0dc), 0.42f).At(0, height + 0.2f, 0),
        };
    }

    /// <summary>A riveted copper boiler on its side, with a fire in its belly.</summary>
    public static Prop Boiler()
    {
        // Modelled upright and laid along x when grouped, so the hoops at y = ±0.6 end at x =
        // ±0.6.
        var tank = Capsule(0.8f, 2.9f, 10).Painted(Copper)
            + Cylinder(0.84f, 0.14f, sides: 10).Repeated(2, new(0, 1.2f, 0)).At(0, -0.6f, 0).Painted(Iron);
        var firebox = Block(2.1f, 0.75f, 1.5f).Painted(Brickwork)
            + Arch(0.7f, 0.52f, 0.1f).Gradient(Palette.HotLava, Palette.Lava).Glowing().At(0, 0.05f, -0.74f);
        // The last point runs back down to the axis, which makes a hollow mouth. The rim ends at
        // 1.9 + 0.9 = 2.8, where the smoke starts.
        var funnel = Lathe([new(0.17f, 0), new(0.17f, 0.6f), new(0.3f, 0.9f), new(0, 0.7f)], 8).Painted(Iron);
        var gauge = Gauge(0.28f).Turned(x: 25).At(0, 1.66f, -0.74f);
        return new(Group(firebox, tank.Turned(z: 90).At(0, 1.3f, 0), funnel.At(0.85f, 1.9f, 0), gauge), 1.5f)
        {
            SolidBox = new(2.7f, 1.6f),
            Shade = 1.8f,
            Life = () => Smoke(Color.White, 0.22f).At(0.85f, 2.8f, 0),
        };
    }

    private static Shape Handwheel() =>
        (Torus(0.26f, 0.055f, 8, 3) + Block(0.5f, 0.05f, 0.06f).Around(4)).Painted(Colors.Red)
            + Rod(default, new(0, -0.3f, 0), 0.06f).Painted(Iron);

    /// <summary>
    /// Built at radius 1 and scaled last, so the proportions hold at any size. Dial and needle lie
    /// at rising heights so that neither is buried in the part beneath.
    /// </summary>
    private static Shape Gauge(float radius) => Group(
        Cylinder(1, 0.4f, sides: 10).Painted(Brass),
        Disc(0.78f, 10).At(0, 0.22f, 0).Painted(Colors.Cream).Glowing(0.6f),
        Sheet(0.16f, 0.75f).At(0, 0.26f, 0.28f).Turned(y: 50).Painted(Colors.Red)).Scaled(radius).Turned(x: -90);

    // White, for tinting, with a tooth pointing along x.
    private static Shape CogWheel(int teeth)
    {
        const float Depth = 0.24f;
        var radius = teeth * RadiusPerTooth;
        // These are dark discs just above the face, not real openings. There is one for every two
        // teeth.
        var holes = Disc(0.15f * radius, 6).At(0.5f * radius, 0.01f, 0).Around(teeth / 2).Painted(Color.White.Darker(0.6f));
        var hub = Cone(0.22f * radius, 0.12f, 6).Painted(Color.White.Darker(0.2f));
        // The faces that look along +z, the wheel's back, are dropped, so a cog is meant to be
        // seen from -z.
        var wheel = Extrude(CogOutline(teeth), Depth).Without(face => face.Normal.Z > 0.9f);
        return wheel + (holes + hub).At(0, Depth / 2, 0).Turned(x: -90);
    }

    private static IEnumerable<Vector2> CogOutline(int teeth)
    {
        // Added at the tip and taken away at the root, so a tooth is 0.22 deep. The big tip at
        // 1.13 and the small root at 0.57 add up to 1.7, the distance between centres.
        const float ToothHeight = 0.11f;
        (float Share, float Rise)[] tooth = [(-0.3f, -1), (-0.15f, 1), (0.15f, 1), (0.3f, -1)];
        // Gives four corners a tooth, anticlockwise, with tooth 0 centred on the x axis. With 12
        // teeth its corners are at -9, -4.5, 4.5 and 9 degrees.
        return Enumerable.Range(0, teeth).SelectMany(i => tooth.Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + corner.Share) / teeth);
            return new Vector2(cos, sin) * (teeth * RadiusPerTooth + corner.Rise * ToothHeight);
        }));
    }
}
