/*
 * Models the dog once as a tree of body parts, from which Build assembles a new scene object at
 * each call. Model hangs the head, tail, arms and legs on the trunk, with the hat and ears on the
 * head and the tool on an arm, so a part moves along with the one that carries it. Shapes and
 * joints are given in the standing dog's coordinates, not relative to their parent. StandIn is a
 * separate, simpler mesh that repeats some of these measures, so a change of proportions has to be
 * made there too.
 */
using static Pickpaw.Content.BodyPart;
using static Pickpaw.Content.Colors;
using static Pickpaw.Content.Features;
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

/// <summary>Pickpaw, the miner dog: standing on y = 0, facing +z, with the animator for both walking and fighting.</summary>
public static class DogModel
{
    /// <summary>
    /// The helmet's ridge reaches about this high: 1.085 + 0.315.
    /// </summary>
    public const float Height = 1.4f;
    public const float Radius = 0.36f;

    private static readonly Color Fur = Color.Hex(0xf2ad5c);
    private static readonly Color DarkFur = Color.Hex(0xa85e2a);
    private static readonly Color Denim = Color.Hex(0x3f8ae0);
    private static readonly Egg Skull = new(0.92f, 0.02f, new(0.35f, 0.3f, 0.31f));
    private static readonly Egg Muzzle = new(0.83f, 0.27f, new(0.17f, 0.125f, 0.17f));
    private static readonly Egg Belly = new(0.44f, 0, new(0.255f, 0.27f, 0.225f));
    /// <summary>
    /// Joints serve both as pivots and as ends of the limbs drawn to them, so moving one moves both
    /// together.
    /// </summary>
    private static readonly Vector3 Shoulder = new(0.21f, 0.56f, 0);
    private static readonly Vector3 EarRoot = new(0.33f, 1.05f, -0.04f);
    private static readonly Vector3 TailRoot = new(0, 0.33f, -0.18f);
    private static readonly Vector3 Paw = new(0.35f, 0.44f, 0.14f);
    /// <summary>
    /// This must stay below the other static fields: initialisers run in order, and Model reads the
    /// colours, eggs and joints above.
    /// </summary>
    private static readonly BodyPart Whole = Model();

    /// <summary>What shows of him behind a tree: a dark outline under his helmet, drawn from the feet up.</summary>
    public static Mesh StandIn => field ??= Group(
        Group(
            Ellipsoid(0.1f, 0.18f, 0.12f, 6).At(0.13f, 0.16f, 0).Mirrored(),
            Ellipsoid(0.3f, 0.29f, 0.24f, 8).At(0, 0.46f, 0),
            Limb(TailRoot, new(0, 0.56f, -0.44f), 0.06f, sides: 4),
            Ellipsoid(0.08f, 0.22f, 0.15f, 6).At(0.4f, 0.86f, 0).Mirrored(),
            Ellipsoid(0.17f, 0.13f, 0.19f, 6).At(0, 0.84f, 0.29f),
            Ellipsoid(0.35f, 0.3f, 0.31f, 8).At(0, 0.92f, 0)).Painted(Colors.Dark),
        Disc(0.39f, 12).At(0, 1.1f, 0).Painted(Colors.Dark),
        Dome(0.32f, 0.28f, 12).At(0, 1.1f, 0).Painted(Yellow)).Glowing().ToMesh();

    public static SceneObject Build()
    {
        var dog = Whole.Assemble("Dog", DogMoves.States, shadowRadius: 0.48f);
        var lamplight = new Glow { Radius = 0.3f, Lift = 0.7f, Color = Color.Hex(0xffe9a8).WithAlpha(0.45f) };
        // The light hangs on the hat, so it follows the head. The modelled lamp ends up about 0.22
        // above and 0.24 in front of the hat's pivot, so this glow floats just ahead of it. Find's
        // result is not checked, so Model must keep a Hat part.
        dog.Find(Hat)!.Holding(new SceneObject("Lamp").At(0, 0.23f, 0.33f).With(lamplight));
        return dog;
    }

    private static BodyPart Model()
    {
        // The ear is lowered first, so that its root lies near the origin and the 17 degree turn
        // swings it about that root.
        var ear = Ellipsoid(0.07f, 0.22f, 0.15f).Tapered(0.55f).At(0, -0.18f, 0).Turned(z: 17).At(EarRoot).Painted(DarkFur);
        // The cream tip starts at the tube's last point; change both together.
        var tail = Tube([TailRoot, new(0, 0.37f, -0.33f), new(0, 0.52f, -0.43f)], 0.055f, 0.062f, sides: 10).Painted(DarkFur)
            + Limb(new(0, 0.52f, -0.43f), new(0, 0.6f, -0.45f), 0.08f, 0.04f).Painted(Cream);
        var arms = Pair(Arm, Shoulder, Limb(Shoulder, Paw, 0.068f).Painted(Fur) + Sphere(0.088f, 12).At(Paw).Painted(Cream));
        // Only the second arm carries the sword. It is turned about its grip, at the origin,
        // before being moved to the paw.
        arms[1].Carrying(new BodyPart(Tool, Paw, Sword().Turned(y: 90).Turned(62, 16).At(Paw)));

        // Face is passed as a function, so the features can be drawn for each mood, while skull,
        // snout and helmet stay fixed.
        var head = new BodyPart(Head, new(0, 0.68f, 0), Skull.Painted(Fur, 28) + Snout(), Face)
            .Carrying([new(Hat, new(0, 1.08f, 0), Helmet()), .. Pair(Ear, EarRoot, ear)]);
        // The pickaxe belongs to the trunk's shape, slung across the back, and does not move on
        // its own.
        return new BodyPart(Trunk, default, Overalls() + Pickaxe().Turned(z: -52).At(-0.03f, 0.52f, -0.27f))
            .Carrying([head, new(Tail, TailRoot, tail), .. arms, .. Pair(Leg, new(0.115f, 0.3f, 0), HindLeg())]);
    }

    private static Shape Snout() => Group(
        Muzzle.Painted(Cream),
        Skull.Wearing(Spot(0.045f, 0.16f, Cream, 0.008f), up: 10),
        Skull.Wearing(Cheeks(0.05f, 0.235f, -0.06f)),
        Ellipsoid(0.068f, 0.05f, 0.052f, 12).At(0, 0.89f, 0.42f).Painted(Ink),
        Ellipsoid(0.022f, 0.01f, 0.016f, 8).At(0.015f, 0.93f, 0.44f).Glowing(0.6f));

    private static Shape Face(Mood mood)
    {
        // Half a lip, from the middle outwards; mirroring completes the smile. It is drawn flat
        // around the origin, and Wearing lays it on the muzzle.
        var lip = Stroke(0.009f, Ink, new(0, 0), new(0.045f, -0.035f), new(0.11f, -0.03f), new(0.17f, 0.01f));
        var smile = lip.Mirrored() + Spot(0.04f, 0.045f, Pink, 0.02f).At(0, -0.06f, 0);
        var mouth = IsWell(mood) ? smile : Mouth(mood, 0.09f).At(0, -0.02f, 0);
        return Skull.Wearing(ButtonEyes(mood, 0.066f, 0.145f), up: 13) + Muzzle.Wearing(mouth, up: -4);
    }

    private static Shape Helmet()
    {
        var rim = Color.Hex(0xe8a020);
        var lamp = Cylinder(0.098f, 0.12f, 0.02f).Painted(Color.Hex(0x6b7280))
            + Dome(0.078f, 0.04f).At(0, 0.06f, 0).Painted(Cream).Glowing();
        // The parts are built around the helmet's own origin, then tipped back 14 degrees and
        // raised together. The lamp's 98 degrees would point it slightly down, but after the tip
        // it looks 6 degrees up. The narrow dome stands 0.02 proud of the shell as a ridge.
        return Group(
                Dome(0.335f, 0.29f, 28).Painted(Yellow),
                Torus(0.34f, 0.033f, 28).Scaled(1.04f, 1, 1.13f).At(0, 0, 0.03f).Painted(rim),
                Cylinder(0.34f, 0.03f, sides: 28).Scaled(1.04f, 1, 1.13f).At(0, 0, 0.03f).Painted(rim),
                Dome(0.355f, 0.315f, 20).Scaled(0.2f, 1, 1).Painted(rim),
                lamp.Turned(x: 98).At(0, 0.15f, 0.3f))
            .Turned(x: -14).At(0, 1.085f, -0.015f);
    }

    private static Shape Overalls()
    {
        var seam = Denim.Darker(0.25f);
        var kerchief = Torus(0.16f, 0.048f).At(0, 0.655f, 0.01f)
            + Cone(0.09f, 0.13f, 4).Scaled(1, -1, 0.4f).Turned(x: -28).At(0, 0.66f, 0.18f);
        // Straps and buttons are drawn on one side and mirrored. Each button sits at its strap's
        // lower end, 0.125 across and 0.06 up, so the two move together.
        return Group(
            Belly.Solid().Gradient(Denim.Darker(0.12f), Denim.Lighter(0.08f)),
            Belly.Wearing(Stroke(0.024f, seam, new(0.125f, 0.06f), new(0.125f, 0.16f), new(0.13f, 0.26f))).Mirrored(),
            Belly.Wearing(Spot(0.033f, 0.033f, Yellow, 0.04f).At(0.125f, 0.06f, 0)).Mirrored(),
            Belly.Wearing(Spot(0.095f, 0.062f, seam), up: -12),
            kerchief.Painted(Red));
    }

    /// <summary>
    /// Drawn at x = 0 and then moved out by 0.115, which has to match the leg's pivot in Model. The
    /// limb starts at the pivot's height, 0.3, so it swings from its top.
    /// </summary>
    private static Shape HindLeg() => Group(
        Limb(new(0, 0.3f, 0), new(0, 0.08f, 0), 0.072f).Painted(Fur),
        Cylinder(0.105f, 0.15f, 0.025f).At(0, 0.235f, 0).Painted(Denim.Darker(0.12f)),
        Ellipsoid(0.095f, 0.065f, 0.13f, 12).At(0, 0.06f, 0.04f).Painted(Cream)).At(0.115f, 0, 0);

    /// <summary>
    /// The handle is centred on the origin, where the paw grips it, and the blade rises from its
    /// upper end.
    /// </summary>
    private static Shape Sword() => Group(
        Extrude([new(-0.065f, 0.1f), new(0.065f, 0.1f), new(0.075f, 0.5f), new(0, 0.62f), new(-0.075f, 0.5f)], 0.05f, 0.025f)
            .Painted(Steel.Lighter(0.4f)).Glowing(0.3f),
        RoundedBox(0.26f, 0.055f, 0.08f, 0.027f).At(0, 0.1f, 0).Painted(Yellow),
        Cylinder(0.03f, 0.2f, sides: 8).Painted(Wood),
        Sphere(0.042f, 8).At(0, -0.115f, 0).Painted(Yellow));

    /// <summary>
    /// One arm of the head is drawn from the middle to a thin point, then mirrored.
    /// </summary>
    private static Shape Pickaxe() => Group(
        Capsule(0.028f, 0.74f, 8).At(0, 0.04f, 0).Painted(Wood),
        Tube([new(0, 0.35f, 0), new(0.13f, 0.33f, 0), new(0.26f, 0.24f, 0)], 0.055f, 0.008f, sides: 6).Mirrored().Painted(Steel));
}
