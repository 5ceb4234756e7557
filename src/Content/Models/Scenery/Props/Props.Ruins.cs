/*
 * Builds the monuments and wares of the dunes from stacked blocks, lathes and cylinders. The
 * entrances TombMouth, WellMouth and HourglassMouth assemble their shape around the origin, with
 * the bulk towards +z, and hand it to Portal. The rest return a Prop directly. Block stands on its
 * base while Box and Cylinder are centred on their height, which matters whenever pieces are
 * stacked. Symmetrical parts are given for +x only and then mirrored.
 */
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

// What has been built in the dunes, long ago and lately.
internal static partial class Props
{
    private static readonly Color Limestone = Color.Hex(0xf4d7a0);
    private static readonly Color Sandstone = Color.Hex(0xdc9c58);
    private static readonly Color Terracotta = Color.Hex(0xc8603a);
    private static readonly Color Turquoise = Color.Hex(0x2fb4b0);

    /// <summary>Steps of stone under a golden tip, 7.4 wide at the foot.</summary>
    public static Prop Pyramid()
    {
        const int Steps = 7;
        const float Rise = 0.58f;
        var tread = Limestone.Darker(0.05f);
        // Dividing by the width makes the taper take the same 0.4 off each step. The lowest goes
        // from 7.4 to 7, and the next starts at 6.52, which leaves a tread of 0.24 on either side.
        // The sixth step is the turquoise band.
        var steps = Many(Steps, i => Block(7.4f - 0.88f * i, Rise, 7.4f - 0.88f * i).Tapered(1 - 0.4f / (7.4f - 0.88f * i))
            .PaintedByFace(face => face.Normal.Y > 0.9f ? tread : i == 5 ? Turquoise : Sandstone.Darker(i % 2 * 0.08f))
            .At(0, Rise * i, 0));
        var tip = Cone(1, 1.15f, 4).Faceted().At(0, Steps * Rise, 0).Painted(Brass).Glowing(0.35f);
        var drift = Lathe([new(2.6f, -0.3f), new(1.5f, 0.75f), new(0, 1.5f)], 10, smooth: true).Painted(Palette.Dunes.Meadow);
        // Scaling comes before moving, so that the offsets stay in plain units and are not
        // stretched along with the drift.
        var drifts = drift.Scaled(0.7f, 1.25f, 1.3f).At(2.5f, 0, -0.3f) + drift.Scaled(0.6f, 0.9f, 1).At(-2.7f, 0, 0.6f);
        // The steps are sunk by 0.25 while the drifts stay put. That puts the tip between about
        // 3.8 and 5, with the lamp at 4.4 inside it. A box suits the square foot better than a
        // circle.
        return new((steps + tip).At(0, -0.25f, 0) + drifts, 4.4f)
        {
            SolidBox = new(7.3f, 7.3f),
            Shade = 4.6f,
            Life = () => Liveliness.Lamp(Flame, 1.3f).At(0.3f, 4.4f, 0),
        };
    }

    /// <summary>A gate with a winged sun over it, to stand against the foot of the pyramid.</summary>
    public static Prop TombMouth()
    {
        var gate = Block(3.2f, 2.9f, 2.6f).At(0, -0.2f, 1.4f).Painted(Sandstone.Lighter(0.15f)).Grounded(0.15f);
        // The slabs rise by 0.16 but are 0.2 thick, so they overlap. Going up, each is 0.7
        // narrower and 0.3 further back.
        var cornice = Block(3.35f, 0.22f, 0.7f).At(0, 2.6f, 0.38f).Painted(Turquoise)
            + Many(3, i => Box(3.2f - 0.7f * i, 0.2f, 2.9f).At(0, 2.8f + 0.16f * i, 1.7f + 0.3f * i)
                .Painted(Sandstone.Darker(i % 2 * 0.1f)));
        var jambs = Many(5, i => Block(0.26f, 0.4f, 0.3f).At(0.98f, 0.4f * i, 0).Painted(i % 2 == 0 ? Terracotta : Turquoise))
            .Mirrored();
        // The outline starts at x 0.2, inside the sun's radius of 0.26, so both wings join the
        // disc without a gap.
        var wing = Extrude([new(0.2f, -0.14f), new(0.8f, -0.08f), new(1.25f, 0.18f), new(0.2f, 0.14f)], 0.16f).Mirrored();
        var sun = (wing + Cylinder(0.26f, 0.24f, sides: 8).Turned(x: 90)).At(0, 2.26f, 0.05f).Painted(Brass).Glowing(0.4f);
        return Portal(Group(gate, cornice, jambs, sun), (-0.85f, 1, 0.85f), (0.85f, 1, 0.85f)) with { SignHeight = 3.7f };
    }

    /// <summary>A huge well, broken open at the front, with its bucket still on the rope.</summary>
    public static Prop WellMouth()
    {
        const float Radius = 1.65f;
        var stone = Color.Hex(0xb89c84);
        // Each course is a ring of eleven stones, and half a stone of turn, about 16 degrees,
        // staggers the joints between courses. A stone is 1.02 wide where the ring allows about
        // 0.94, which closes the ring. Courses are 0.53 apart and stones 0.5 high, which leaves a
        // thin seam.
        var wall = Many(3, course => Many(11, i => Block(1.02f, 0.5f, 0.5f).At(0, 0.53f * course - 0.05f, Radius)
            .Turned(y: (i + course * 0.5f) * 360 / 11).Painted(stone.Darker((i + course) % 3 * 0.09f))));
        // The dark top ends at about 1.16, below the wall's rim at 1.51, and so reads as depth.
        // Nothing is hollowed out.
        var shaft = Cylinder(Radius - 0.2f, 1.15f, sides: 11).At(0, 0.58f, 0).Painted(Color.Hex(0x2a1812)).Glowing();
        // The axle reaches 2 from the middle, and the crank is fixed at 2.01, right at its end.
        // The rope comes down to 2.3, just inside the bucket's rim at 2.33.
        var windlass = Group(
            Block(0.22f, 1.9f, 0.22f).At(Radius, 1.4f, 0).Mirrored().Painted(Bark),
            Cylinder(0.13f, 2 * Radius + 0.7f, sides: 6).Turned(z: 90).At(0, 3, 0).Painted(Timber),
            (Cylinder(0.22f, 0.8f, sides: 7).Turned(z: 90).At(0, 3, 0) + Block(0.05f, 0.7f, 0.05f).At(0.3f, 2.3f, -0.2f))
                .Painted(Colors.Parchment),
            (Block(0.08f, 0.55f, 0.08f).At(0, -0.5f, 0) + Block(0.35f, 0.08f, 0.08f).At(0.15f, -0.5f, 0))
                .At(Radius + 0.36f, 3, 0).Painted(Iron),
            Cylinder(0.2f, 0.36f, topRadius: 0.27f, sides: 7).At(0.3f, 2.15f, -0.2f).Painted(Turquoise));
        // Moved back by more than its radius, so that the front of the wall lies just behind the
        // origin.
        var well = Group(wall, shaft, windlass).At(0, 0, Radius + 0.45f);
        var porch = Porch(Sandstone, 0.9f, stone, 0.6f);
        return Portal(well + porch, (0, 2.05f, 1.95f)) with { SignHeight = 2.7f };
    }

    /// <summary>A doorway in the mesas, under an hourglass that has never run out.</summary>
    public static Prop HourglassMouth()
    {
        // Only the Shape of a Mesa is used here; whatever else that prop carries is dropped, and
        // Portal wraps the whole anew.
        var cliff = Group(
            Mesa(2.1f, 2.9f, 3).Shape.At(0, 0, 2.5f), Mesa(1.15f, 2, 4).Shape.At(-2.1f, 0, 1.4f),
            Mesa(1.1f, 1.5f, 5).Shape.At(2.1f, 0, 1.35f),
            Arch(2.6f, 2.5f, 1.4f).Painted(Palette.Dunes.Rock).At(0, 0, 0.8f));
        // One half of the glass. Its neck is at 1.1, so the flipped copy must be raised by 2.2 for
        // the necks to meet.
        var bulb = Lathe([new(0.62f, 0), new(0.7f, 0.35f), new(0.5f, 0.75f), new(0.09f, 1.1f)], 10, smooth: true);
        // The trickle runs from 0.5 to 1.2, and so ends inside both the lower heap and the point
        // of the upper one, at 1.15.
        var sand = Group(
            Cone(0.6f, 0.6f, 8), Block(0.06f, 0.7f, 0.06f).At(0, 0.5f, 0), Cone(0.52f, 0.5f, 8).Scaled(1, -1, 1).At(0, 1.65f, 0));
        // The glass is opaque paint, so it is turned inside out: the far wall shows, while the
        // near one does not hide the sand.
        var hourglass = Group(
            sand.Painted(Color.Hex(0xff9a1f)).Glowing(0.6f),
            (bulb + bulb.Scaled(1, -1, 1).At(0, 2.2f, 0)).InsideOut().Painted(Color.Hex(0xc4f0f0)).Glowing(0.7f),
            (Cylinder(0.95f, 0.2f, 0.05f, sides: 8) + Torus(0.74f, 0.16f, 8, 4).At(0, 2.25f, 0)).Painted(Brass),
            Block(0.13f, 2.2f, 0.13f).At(0.8f, 0, 0).Mirrored().Painted(Bark));
        return Portal(
            Group(cliff, BlockArch(Limestone), hourglass.At(0, 3.15f, 2.8f)), (0, 2.4f, 2.1f), (-2.1f, 1.3f, 1.2f),
            (2.1f, 1.3f, 1.15f));
    }

    public static Prop CatStatue()
    {
        var basalt = Color.Hex(0x3c4878);
        // The body starts at 0.35, slightly inside the plinth, whose top is at 0.37. Collar and
        // eyes are kept apart, because painting the cat would cover them.
        var cat = Group(
            Lathe([new(0.4f, 0.35f), new(0.38f, 0.7f), new(0.2f, 1.25f)], 7).Faceted(),
            Block(0.14f, 0.6f, 0.16f).At(0.12f, 0.35f, -0.34f).Mirrored(),
            Ellipsoid(0.34f, 0.28f, 0.3f, 8).At(0, 1.42f, -0.05f),
            Cone(0.17f, 0.38f, 4).Faceted().Turned(z: -14).At(0.18f, 1.56f, 0).Mirrored());
        var gold = Torus(0.23f, 0.06f, 7, 3).At(0, 1.14f, 0) + Gem(0.075f, 4).At(0.14f, 1.5f, -0.3f).Mirrored();
        return Prop.Blocking(Group(
            Box(1, 0.5f, 1).At(0, 0.12f, 0).Painted(Limestone), cat.Painted(basalt), gold.Painted(Brass).Glowing(0.6f)), 0.58f);
    }

    /// <summary>What is left of a column, so many drums high.</summary>
    public static Prop BrokenColumn(int drums) => Prop.Blocking(
        Box(1, 0.4f, 1).At(0, 0.05f, 0).Painted(Limestone.Darker(0.08f))
        + Many(drums, i => Cylinder(0.38f, 0.48f, 0.04f, sides: 8).Faceted().Turned(z: i * 3)
            .At(i % 2 * 0.04f, 0.48f + 0.48f * i, 0).Painted(i == 1 ? Turquoise : Limestone)),
        0.55f);

    /// <summary>Saffron's stall, which sells sand in four colours.</summary>
    public static Prop SandStall()
    {
        int[] sands = [0xf0cd84, 0xe0643c, 0xffb02a, 0xf09ab0];
        var cloth = Block(0.44f, 0.05f, 1.5f) + Cylinder(0.22f, 0.05f, sides: 8).Turned(x: 65).At(0, -0.04f, -0.76f);
        // The strips are joined before they are tilted, so they form one slope, lower at the
        // front.
        var awning = Many(7, i => cloth.At(0.44f * (i - 3), 0, 0).Painted(i % 2 == 0 ? Turquoise : Colors.Cream)).Turned(x: -16)
            .At(0, 2.25f, 0.6f);
        // The poles follow that slope: the awning is at about 2.08 over the front pair and 2.42
        // over the back pair.
        var poles = Block(0.12f, 2.1f, 0.12f).At(1.42f, 0, 0).Mirrored()
            + Block(0.12f, 2.4f, 0.12f).At(1.42f, 0, 1.2f).Mirrored();
        var counter = Block(2.7f, 0.7f, 0.9f).Painted(Terracotta) + Box(2.9f, 0.12f, 1.05f).At(0, 0.72f, 0).Painted(Timber);
        // The bowls stand at 0.78, the top of the counter. The 1.5 centres four of them, at -0.99
        // to 0.99; another number of sands needs half of the count less one.
        var wares = Many(sands.Length, i =>
            (Lathe([new(0.18f, 0), new(0.3f, 0.16f)], 7).Painted(Bark)
                + Cone(0.28f, 0.36f, 7).At(0, 0.14f, 0).Painted(Color.Hex(sands[i])))
            .At(0.66f * (i - 1.5f), 0.78f, -0.1f));
        var stall = Group(awning.Glowing(0.25f), poles.Painted(Bark), (counter + wares).At(0, 0, -0.5f));
        return new(stall, 1.9f) { SolidBox = new(3, 2.2f), Shade = 1.9f };
    }

    public static Prop Rug()
    {
        var diamond = Marking([new(-0.3f, 0), new(0, -0.4f), new(0.3f, 0), new(0, 0.4f)]).Repeated(3, new(0.62f, 0, 0))
            .At(-0.62f, 0.03f, 0);
        // Each strip is longer than the cloth by 0.15 at either end, and only those ends show.
        // Seven strips at steps of 0.22 span 1.32, hence the start at -0.66.
        var fringe = Sheet(2.7f, 0.08f).Repeated(7, new(0, 0, 0.22f)).At(0, 0.03f, -0.66f);
        var cloth = Sheet(2.4f, 1.5f).At(0, 0.045f, 0).Painted(Turquoise)
            + Sheet(2.1f, 1.2f).At(0, 0.06f, 0).Painted(Colors.Red.Darker(0.15f));
        return new(cloth + (fringe + diamond).Painted(Colors.Cream), 1.3f);
    }

    public static Prop Jars()
    {
        // Neighbouring bands repeat the same radius and height where they meet. Change both, or
        // the jar splits.
        var jar = Group(
            Lathe([new(0.18f, 0), new(0.36f, 0.36f)], 8).Painted(Terracotta),
            Lathe([new(0.36f, 0.36f), new(0.34f, 0.5f)], 8).Painted(Colors.Cream),
            Lathe([new(0.34f, 0.5f), new(0.15f, 0.72f), new(0.22f, 0.86f), new(0.15f, 0.86f)], 8).Painted(Terracotta),
            Disc(0.15f, 8).At(0, 0.85f, 0).Painted(Colors.Ink));
        // Each entry of Bulk gives the x and z of a jar and a radius slightly larger than its
        // belly: 0.38 for 0.36, and 0.26 for about 0.23.
        return new(jar.At(-0.2f, 0, 0.1f) + jar.Scaled(0.65f).At(0.34f, 0, -0.2f), 0.55f)
        {
            Bulk = [(-0.2f, 0.1f, 0.38f), (0.34f, -0.2f, 0.26f)],
            Shade = 0.66f,
        };
    }
}
