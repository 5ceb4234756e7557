/*
 * Builds the marsh's plants, its furnishings, three large doorways and the drifting lights and
 * mist. Small plants are made from one frond, petal or stalk that is mirrored and turned round the
 * middle. SpottedCap makes the cap of the giant, learned and doorway mushrooms. The three mouths
 * model a body whose front lies near z = 0.1 and pass it to Portal, which adds the dark doorway,
 * the lanterns and the circles that block the way. Mist and WillOWisp return moving scene objects
 * instead, placed anew from the time and a delay that sets them out of step.
 */
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

// Damp things, most of which shine.
internal static partial class Props
{
    public static readonly Color Glowcap = Color.Hex(0x6ff5dc);

    private static readonly Color Stem = Color.Hex(0xe8dcf0);
    private static readonly Color BogWood = Color.Hex(0x6c5870);
    /// <summary>
    /// Shared by the log, the stump and the lily on the frog's head.
    /// </summary>
    private static readonly Color BogMoss = Color.Hex(0x58b890);

    /// <summary>A mushroom as tall as a tree, whose cap hangs so far to the east of its foot.</summary>
    public static Prop GiantMushroom(Color cap, float lean = 0)
    {
        // The outline starts at -0.5, so the foot is sunk in the ground.
        var stem = Lathe([new(0.5f, -0.5f), new(0.36f, 0.3f), new(0.26f, 1.3f), new(0.28f, 2.4f)], 7, smooth: true).Bent(lean)
            .Gradient(Stem.Darker(0.25f), Stem).Glowing(0.3f);
        // The cap shifts and tilts with the lean so that it stays on the bent stem: a lean of 0.5
        // moves it 0.5 along x and tips it by 9 degrees. It sits at 2.15, below the stem's end at
        // 2.4, which hides the joint.
        var head = SpottedCap(cap, 1.3f, spots: 8).Turned(x: 12, z: -18 * lean).At(lean, 2.15f, 0);
        // Solid fits the foot, not the cap, and does not move with the lean.
        return new(stem + head, 1.2f) { Solid = 0.42f, Shade = 1.4f };
    }

    /// <summary>Three slender caps that light the way, as lamp posts do elsewhere.</summary>
    public static Prop Glowcaps(Color light)
    {
        var stalk = Lathe([new(0.07f, -0.1f), new(0.04f, 0.9f)], 4).Painted(Stem).Glowing(0.5f);
        var bell = Lathe([new(0.3f, 0), new(0.22f, 0.2f), new(0, 0.34f)], 7, smooth: true)
            .Gradient(light.Darker(0.25f), light.Lighter(0.3f)).Glowing();
        var one = stalk + bell.At(0, 0.8f, 0);
        // The order matters: each copy is shrunk, tilted, pushed off centre and only then turned
        // about the middle, so all three lean outwards. Their sizes are 1, 0.76 and 0.52, and
        // their tilts 6, 15 and 24 degrees.
        return new(Many(3, i => one.Scaled(1 - 0.24f * i).Turned(z: 6 + 9 * i).At(-0.12f, 0, 0).Turned(y: 140 * i)), 0.45f)
        {
            Light = (light.WithAlpha(0.24f), 2.4f),
            Life = () => Liveliness.Lamp(light.Darker(0.45f), 1.1f).At(0, 0.75f, 0),
        };
    }

    public static Prop Fern(Color green)
    {
        // Every three points are one triangle. These two make half a frond that rises to 0.36 and
        // droops to 0.24 at its tip, and Mirrored adds the other half.
        var frond = Triangles(
            default, new(0, 0.36f, 0.34f), new(0.14f, 0.26f, 0.32f), new(0, 0.36f, 0.34f), new(0, 0.24f, 0.68f),
            new(0.14f, 0.26f, 0.32f));
        // The gradient runs along z before the frond is copied round, so each one is dark at the
        // root and light at the tip.
        return new(frond.Mirrored().Gradient(green.Darker(0.2f), green.Lighter(0.2f), along: Vector3.UnitZ).Around(6), 0.5f);
    }

    /// <summary>A lily pad in flower.</summary>
    public static Prop WaterLily(Color leaf, Color petals)
    {
        // Both sides are needed because the raised petals are seen from within the flower as well
        // as from outside.
        var petal = Triangles(default, new(0, 0.2f, 0.3f), new(0.1f, 0.08f, 0.15f)).Mirrored().TwoSided();
        // The inner ring reuses the petal, narrower and steeper, so it stands up inside the outer
        // one.
        var flower = (petal.Around(6) + petal.Scaled(0.6f, 1.3f, 0.6f).Around(4)).Gradient(petals, Color.White).Glowing(0.8f);
        return new(LilyPad(leaf).Shape.Scaled(1.3f, 1, 1.3f) + flower.At(0, 0.05f, 0), 0.5f);
    }

    public static Prop MossyLog()
    {
        // Painted by the direction of the faces after the log is laid along x: the ends show cut
        // wood, the top moss and the rest bark. The limits leave room for the roughened surface.
        var trunk = Cylinder(0.36f, 2, sides: 7).Turned(z: 90).Roughened(0.03f)
            .PaintedByFace(face => Math.Abs(face.Normal.X) > 0.8f ? Colors.LightWood : face.Normal.Y > 0.7f ? BogMoss : BogWood);
        var sprouts = Many(3, i => Toadstool(Color.Hex(0xff9a5a), Colors.Cream, 1).Shape.Scaled(0.9f - 0.2f * i)
            .At(0.45f * i - 0.55f, 0.3f, -0.05f));
        // The log is modelled round its axis at y = 0. Raised by 0.26 with a radius of 0.36, it
        // lies 0.1 deep in the ground.
        return new((trunk + sprouts).At(0, 0.26f, 0), 1.1f) { SolidBox = new(2, 0.7f), Shade = 0.9f };
    }

    /// <summary>The professor's colleague, in spectacles and a mortarboard.</summary>
    public static Prop LearnedMushroom()
    {
        var stem = Lathe([new(0.34f, 0), new(0.24f, 0.95f)], 8).Painted(Stem).Glowing(0.4f);
        // The rings are 0.13 either side of the middle with a radius of 0.11, so they meet over
        // the nose.
        var spectacles = Torus(0.11f, 0.022f, 8, 3).Turned(x: 90).At(0.13f, 0.42f, -0.31f).Mirrored().Painted(Colors.Ink);
        var hat = (Cylinder(0.22f, 0.2f, sides: 8) + Block(0.66f, 0.05f, 0.66f).Turned(y: 35).At(0, 0.1f, 0))
            .Painted(Color.Hex(0x2a2440))
            + (Block(0.42f, 0.03f, 0.04f).At(0.21f, 0.15f, 0) + Cone(0.06f, 0.28f, 4).At(0.44f, -0.1f, 0)).Painted(Brass)
                .Glowing(0.5f);
        // Cap and hat are tilted together before they are raised, so the hat stays seated on the
        // cap.
        return Prop.Blocking(Group(
            stem, spectacles, (SpottedCap(Color.Hex(0xff8a5a), 0.58f, 6) + hat.At(0, 0.42f, 0)).Turned(x: 20).At(0, 0.9f, 0)),
            0.42f);
    }

    public static Prop Books()
    {
        Color[] covers = [Colors.Red, Colors.Blue, Colors.Gold];
        // Each book lies one thickness, 0.18, above the last, at -25, 25 and 5 degrees. The pages
        // are shifted by 0.02 so that they show on two sides of the cover and stay hidden on the
        // others.
        return Prop.Blocking(
            Many(covers.Length, i => (Block(0.62f, 0.18f, 0.46f).Painted(covers[i])
                + Block(0.6f, 0.11f, 0.44f).At(0.02f, 0.035f, -0.02f).Painted(Colors.Cream))
                .Turned(y: i * 50 % 70 - 25).At(0, 0.18f * i, 0)),
            0.36f);
    }

    /// <summary>A doorway in the hollow stump of a great tree.</summary>
    public static Prop StumpMouth()
    {
        var wood = Color.Hex(0xa87460);
        // The outline ends at the rim's inner edge, 1.2, and leaves the top open for the rings to
        // close.
        var trunk = Lathe([new(2, -0.2f), new(1.62f, 0.6f), new(1.5f, 2.5f), new(1.2f, 2.5f)], 11).Roughened(0.07f, 2)
            .PaintedByFace(face => face.Normal.Y > 0.8f ? BogMoss : wood).Grounded(0.25f).Speckled(0.08f);
        // Each smaller disc lies 0.01 higher than the last, or they would share a plane and
        // flicker. The widest, 1.3, tucks its edge under the rim.
        var rings = Many(4, i => Disc(1.3f - 0.3f * i, 11).At(0, 2.42f + 0.01f * i, 0)
            .Painted(Color.Hex(0xe0b888).Darker(i % 2 * 0.12f)));
        var root = Tube(
            [new(0.9f, 1.1f, 0.6f), new(1.45f, 0.4f, 0.3f), new(2.1f, -0.05f, 0)], 0.36f, 0.1f, sides: 5, stepsPerPoint: 2)
                .Mirrored();
        var frame = Tube(
            [new(-1.05f, 0, 0), new(-0.98f, 1.4f, 0), new(0, 2.15f, 0), new(0.98f, 1.4f, 0), new(1.05f, 0, 0)], 0.22f, sides: 5);
        // The remainders vary size and height, and 67 degrees a step sets the five fungi round the
        // trunk without stacking them.
        var shelves = Many(5, i => Dome(0.42f - i % 2 * 0.1f, 0.16f, 7).At(1.55f, 1.5f + i % 3 * 0.35f, 0)
            .Turned(y: i * 67 + 20)).Painted(Glowcap).Glowing(0.8f);
        // The arch runs from z = 0.1 back to 1.1 and joins the doorway to the trunk, which curves
        // away from it.
        var doorway = Group(root, frame, Arch(2.1f, 2.2f, 1).At(0, 0, 0.6f)).Faceted().Painted(wood.Darker(0.1f));
        // The trunk is moved back by 2 while the doorway stays at the front. The triples are x, z
        // and radius, and follow the trunk and its two roots, so move them with the shape.
        return Portal(
            Group(trunk, rings, shelves).At(0, 0, 2) + doorway, (0, 1.95f, 1.85f), (-1.5f, 0.5f, 0.45f), (1.5f, 0.5f, 0.45f));
    }

    /// <summary>A stone frog whose open mouth is the way in.</summary>
    public static Prop FrogMouth()
    {
        var jade = Color.Hex(0x6cc488);
        // Parts on one side are mirrored to the other. The arch starts at z = 0.1, where Portal
        // expects the front.
        var body = Group(
            Dome(2.15f, 2.9f, 14).Scaled(1, 1, 0.85f).At(0, -0.1f, 1.95f),
            Ellipsoid(1.75f, 0.75f, 1.2f, 12).At(0, 2.2f, 1.15f),
            Arch(2.5f, 2.3f, 1.2f).At(0, 0, 0.7f),
            Ellipsoid(0.7f, 0.85f, 1, 8).At(1.95f, 0.45f, 1.9f).Mirrored(),
            Limb(new(1.5f, 1.3f, 0.8f), new(1.75f, 0.2f, 0.3f), 0.32f, 0.26f, 6).Mirrored(),
            Many(3, i => Ellipsoid(0.14f, 0.14f, 0.34f, 6).At(0, 0, -0.3f).Turned(y: 40 * i - 50)).At(1.78f, 0.1f, 0.25f)
                .Mirrored(),
            Sphere(0.56f, 8).At(0.95f, 2.95f, 0.95f).Mirrored());
        // Kept apart from the body so that its gradient does not paint over them. One eye is made
        // here and mirrored below.
        var eyes = Sphere(0.42f, 8).At(0.95f, 3.05f, 0.68f).Painted(Flame).Glowing()
            + Ellipsoid(0.24f, 0.11f, 0.08f, 6).Turned(x: 30).At(0.95f, 3.23f, 0.33f).Painted(Colors.Ink);
        // A straight edge 1 wide, then an arc from (-0.5, -1) to (0.5, -1) that closes the far end
        // 1.5 away.
        var tongue = Marking([new(0.5f, 0), new(-0.5f, 0), .. Arc(new(0, -1), 0.5f, 180, 360, 5)]).Painted(Color.Hex(0xf07fa0));
        var crown = WaterLily(BogMoss, Color.Hex(0xff9fd0)).Shape.Scaled(1.7f).At(0, 2.88f, 1.9f);
        return Portal(
            Group(body.Gradient(jade.Darker(0.3f), jade.Lighter(0.1f)), eyes.Mirrored(), tongue, crown),
            (0, 2, 1.9f), (-1.8f, 1.7f, 0.95f), (1.8f, 1.7f, 0.95f), (-1.7f, 0.4f, 0.5f), (1.7f, 0.4f, 0.5f))
            with
        { SignHeight = 5.3f };
    }

    /// <summary>The greatest toadstool of all, crowned, with a doorway in its stem.</summary>
    public static Prop ToadstoolMouth()
    {
        var stem = Lathe([new(1.95f, -0.2f), new(1.85f, 0.9f), new(1.45f, 2.6f), new(1.3f, 4.4f)], 12, smooth: true)
            .Gradient(Stem.Darker(0.2f), Stem).Glowing(0.35f);
        var crown = (Cylinder(0.6f, 0.35f, sides: 10) + Cone(0.2f, 0.5f, 4).At(0, 0.15f, 0.46f).Around(6)).Painted(Brass)
            .Glowing(0.6f);
        // The crown's foot is at 1.85 - 0.175 = 1.675, just inside the cap's top at 1.74. Both are
        // tilted as one.
        var cap = (SpottedCap(Color.Hex(0xb84fd8), 2.9f, spots: 15, sides: 18) + crown.At(0, 1.85f, 0)).Turned(x: 12)
            .At(0, 3.9f, 0.4f);
        var porch = Porch(Palette.Marsh.Rock.Lighter(0.25f), 1, Stem, 0.6f);
        // Only stem and cap move back. The porch already places itself at the front and bridges
        // the space to the round stem.
        return Portal((stem + cap).At(0, 0, 2.1f) + porch, (0, 2.05f, 1.95f));
    }

    /// <summary>A bank of mist that drifts to and fro. It shines a little, as the marsh does.</summary>
    public static SceneObject Mist(float radius, float delay) => Liveliness.Showing("Mist", MistMesh).Scaled(radius)
        .Moving((mist, time) => mist.LocalPosition = new(1.3f * MathF.Sin(0.22f * time + delay), 0, 0));

    /// <summary>A marsh light that wanders about its place.</summary>
    public static SceneObject WillOWisp(Color light, float delay) => Liveliness.Lamp(light, 0.55f)
        .Holding(Liveliness.Lamp(Color.White, 0.16f))
        .Moving((wisp, time) => wisp.LocalPosition =
            new(MathF.Sin(0.6f * time + delay), 0.2f * MathF.Sin(1.9f * time), MathF.Sin(0.43f * time + 2 * delay)));

    /// <summary>
    /// One mesh of radius 1 for all banks of mist, which Mist scales to size. It is flattened along
    /// z to 0.45.
    /// </summary>
    private static Mesh MistMesh => field ??= SoftDisc(1, Color.Hex(0xd8e8ff).WithAlpha(0.45f)).Scaled(1, 1, 0.45f).ToMesh();

    /// <summary>
    /// Everything is built on a dome of radius 1 and scaled at the end, to a height of 0.6 times
    /// the radius.
    /// </summary>
    private static Shape SpottedCap(Color color, float radius, int spots, int sides = 12)
    {
        var dome = Lathe(Arc(default, 1, 0, 90, 4), sides, smooth: true).Gradient(color.Darker(0.22f), color.Lighter(0.12f))
            .Glowing(0.45f);
        var rim = Lathe([new(0.85f, -0.16f), new(1, 0)], sides).Painted(color.Lighter(0.6f)).Glowing();
        // Each spot is a shallow cone set on the dome's surface, its edge slightly sunk. The
        // square root spreads the spots evenly from 20 to under 75 degrees off the top: with 8
        // spots, number 2 is at 47.5. The cast matters, since whole-number division would put them
        // all at 20. Steps of 137.5 degrees keep them from lining up.
        var dots = Many(spots, i => Lathe([new(0.11f + i % 3 * 0.03f, 0.975f), new(0, 1.03f)], 7)
            .Turned(x: 20 + 55 * MathF.Sqrt((float)i / spots)).Turned(y: i * 137.5f));
        // Scaling comes last so that the spots are flattened with the dome and stay on its
        // surface.
        return Group(dome, rim, dots.Painted(Glowcap.Lighter(0.35f)).Glowing()).Scaled(radius, 0.6f * radius, radius);
    }
}
