/*
 * Builds the props of a snowy landscape, from footprints and a sledge to mountains and three
 * doorways, out of simple shapes. A method makes its parts about the origin, turns, moves and
 * paints them, joins them with + or Group, and wraps the result as a Prop together with the room
 * it takes up. Calls in a chain run from left to right and bind tighter than +, so a turn after a
 * move swings a part round the origin, and paint covers only the shape that its chain has built so
 * far. Fronts face negative z, where porches, windows and icicles lie. The doorways borrow other
 * props through their Shape alone.
 */
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

// Snow, ice, and a mountain guide's belongings.
internal static partial class Props
{
    public static readonly Color Snow = Color.Hex(0xf2f8ff);

    private static readonly Color Ice = Color.Hex(0x7fd0f4);
    private static readonly Color DeepIce = Color.Hex(0x4a90d8);

    public static Prop Igloo()
    {
        const int Courses = 4;
        const float Radius = 1.7f;
        // Each course has two blocks fewer than the one below and sits 20 degrees higher on the
        // sphere: 12 blocks at 9 degrees, then 10 at 29, 8 at 49 and 6 at 69.
        var blocks = Many(Courses, course =>
        {
            var (count, rise) = (12 - 2 * course, 20f * course + 9);
            // The ring shrinks with the cosine of its height angle, and the blocks share its
            // length: about 0.88 each in the lowest course, 0.64 in the highest.
            var width = MathF.Tau * Radius * float.CosPi(rise / 180) / count;
            // The block is pushed out to the wall first, so that the turn about x lifts it along
            // the sphere and the turn about y carries it round. Half a block's turn per course
            // keeps the joints from lining up. Only 0.96 of the width is used, which leaves gaps
            // for the dark dome to show through.
            return Many(count, i => Block(0.96f * width, 0.52f, 0.2f).Tapered(0.92f - 0.12f * course)
                .At(0, -0.27f, Radius - 0.05f).Turned(x: -rise)
                .Turned(y: (i + 0.5f * course) * 360 / count).Painted(Color.Lerp(Snow, Ice, 0.1f + (i + course) % 3 * 0.13f)));
        });
        var porch = Arch(1.4f, 1.25f, 1).Painted(Snow) + Arch(0.9f, 0.98f, 1.04f).Gradient(Flame, Color.Hex(0xe0743c)).Glowing();
        // The smoke in Life starts at 2.2, straight above this pipe, whose top is at 2.15; move
        // both together.
        var pipe = Cylinder(0.13f, 0.7f, sides: 6).At(0.5f, 1.8f, 0.3f).Painted(Iron);
        var joints = Dome(Radius - 0.04f, sides: 12).Painted(DeepIce);
        // Radius covers the round wall only. The porch sticks out in front of it, so it has its
        // own entry in Bulk, which must follow if the porch is moved.
        return Prop.Blocking(Group(joints, blocks.Glowing(0.25f), porch.At(0, 0, -1.6f), pipe), Radius) with
        {
            Bulk = [(0, -1.5f, 0.7f)],
            Life = () => new SceneObject("Hearth").Holding(
                Liveliness.Smoke(Color.White, 0.2f).At(0.5f, 2.2f, 0.3f), Liveliness.Lamp(Flame, 0.9f).At(0, 0.4f, -2.2f)),
        };
    }

    /// <summary>A cluster of clear spikes: ice, or amber.</summary>
    public static Prop Spires(Color color, float height) => Prop.Blocking(
        Many(5, i => Crystal(i == 0 ? 0.42f : 0.26f, height * (1 - 0.16f * i)).Turned(z: i == 0 ? 3 : 12 + 4 * i)
            .At(i == 0 ? 0 : -0.3f, -0.15f, 0).Turned(y: 97 * i))
            .Gradient(color.Darker(0.15f), color.Lighter(0.35f)).Speckled(0.1f).Glowing(0.25f),
        0.62f);

    /// <summary>A mountain with a cap of snow.</summary>
    public static Prop Peak(float radius, float height, int seed = 0)
    {
        // Pairs of distance from the axis and height, from foot to tip, for a mountain of radius 1
        // and height 1. The foot starts below zero so that it is sunk in the ground, and the last
        // point lies on the axis to close the top.
        Vector2[] slope = [new(1.08f, -0.15f), new(0.86f, 0.2f), new(0.6f, 0.45f), new(0.36f, 0.7f), new(0, 1)];
        // Painted before it is scaled, so the snow line is a share of the height: a peak 10 high
        // turns white above 5.6. Painting after the scaling would make 0.56 an absolute height.
        var mountain = Lathe(slope, 9).Roughened(0.06f, seed)
            .PaintedByFace(face => face.Centre.Y > 0.56f ? Snow : Palette.Frost.Rock).Speckled(0.04f, seed);
        // Its foot follows a slope, so that it meets the ground all round where it blocks the way.
        return Prop.Blocking(mountain.Scaled(radius, height, radius).Turned(y: seed * 31).Faceted(), 0.98f * radius) with
        {
            HugsGround = true,
        };
    }

    /// <summary>A snow dog, in a bucket for a helmet.</summary>
    public static Prop SnowDog() => Prop.Blocking(
        Group(
            Group(Sphere(0.52f, 10).At(0, 0.38f, 0), Sphere(0.38f, 10).At(0, 1.08f, 0), Sphere(0.18f, 6).At(0, 1.04f, -0.34f))
                .Painted(Snow).Glowing(0.3f),
            (Rock(0.075f).At(0, 1.12f, -0.5f) + Rock(0.05f).At(0.15f, 1.25f, -0.3f).Mirrored()).Painted(Colors.Ink),
            Ellipsoid(0.09f, 0.24f, 0.14f, 6).Turned(z: 20).At(0.41f, 1.08f, 0).Mirrored().Painted(Bark),
            (Torus(0.32f, 0.09f, 8, 4).At(0, 0.8f, 0) + Block(0.16f, 0.4f, 0.06f).Turned(x: 20).At(0.2f, 0.42f, -0.52f))
                .Painted(Colors.Red),
            Cylinder(0.24f, 0.28f, topRadius: 0.18f, sides: 8).Turned(x: 14).At(0, 1.52f, 0.08f).Painted(Colors.Energy)),
        0.52f);

    public static Prop Sledge()
    {
        var runner = Tube(
            [new(-0.8f, 0.05f, 0), new(0.55f, 0.05f, 0), new(0.9f, 0.2f, 0), new(0.8f, 0.48f, 0)], 0.05f, sides: 4,
            stepsPerPoint: 2);
        // The posts join one runner first, and then the whole side is repeated. Moving the pair
        // back by half of 0.64 centres it on z = 0.
        var frame = (runner + Block(0.08f, 0.3f, 0.08f).Repeated(2, new(0.9f, 0, 0)).At(-0.55f, 0, 0))
            .Repeated(2, new(0, 0, 0.64f)).At(0, 0, -0.32f);
        var slats = Block(1.4f, 0.06f, 0.2f).Repeated(3, new(0, 0, 0.26f)).At(-0.1f, 0.3f, -0.26f);
        // A cylinder stands upright, so it is turned to lie across the slats. With radius 0.2 its
        // underside is at 0.34, slightly sunk into their top at 0.36.
        var bedroll = Cylinder(0.2f, 0.7f, 0.04f, sides: 7).Turned(x: 90).At(-0.4f, 0.54f, 0);
        var sledge = Group(frame.Painted(Colors.Red), slats.Painted(Timber), bedroll.Painted(Color.Hex(0x3fae9b)));
        // The box follows the runners: from -0.8 to 0.9 along x makes 1.7, and 0.64 between them
        // plus the tube's thickness makes about 0.75.
        return new(sledge, 1) { SolidBox = new(1.7f, 0.75f), Shade = 0.8f };
    }

    /// <summary>A pennant that marks the trail.</summary>
    public static Prop TrailFlag(Color cloth) => new(
        Group(
            Block(0.07f, 1.4f, 0.07f).Painted(Bark),
            Extrude([new(0, 0.95f), new(0.62f, 1.14f), new(0, 1.38f)], 0.03f).Painted(cloth).Glowing(0.5f),
            Dome(0.22f, 0.14f, 6).Painted(Snow)),
        0.35f);

    public static Prop FishingHole()
    {
        // The ring is stretched upward into a bank of snow. The water's edge at 0.48 ends inside
        // the ring, whose tube reaches in to 0.39, so no rim of the disc shows. Only the water
        // glows.
        var hole = Torus(0.5f, 0.11f, 9, 4).Scaled(1, 3.5f, 1).Roughened(0.03f).Painted(Snow)
            + Disc(0.48f, 9).At(0, 0.04f, 0).Painted(Palette.Frost.Sea).Glowing();
        // The line hangs from the rod's tip at x 0.05: it starts at 0.05 and is 1.05 long, which
        // ends at the tip's height of 1.1. The red float at its lower end shares that x, so all
        // three move together.
        var rod = Limb(new(0.85f, 0, 0.2f), new(0.05f, 1.1f, 0), 0.035f, 0.02f, 4).Painted(Bark)
            + Block(0.015f, 1.05f, 0.015f).At(0.05f, 0.05f, 0).Painted(Colors.Ink);
        return new(Group(hole, rod, Sphere(0.08f, 6).At(0.05f, 0.08f, 0).Painted(Colors.Red)), 0.9f) { Solid = 0.55f };
    }

    /// <summary>The loops that a skater has left.</summary>
    public static Prop SkateMarks() => new(
        Many(2, i => Lathe([new(0.95f - 0.25f * i, 0), new(0.9f - 0.25f * i, 0)], 14).Scaled(1, 1, 0.75f)
            .At(1.6f * i - 0.8f, 0.03f, 0)).Painted(Snow), 0);

    /// <summary>A line of webbed footprints along z.</summary>
    public static Prop Footprints(Color color) =>
        new(Many(8, i => Marking([new(0, -0.12f), new(0.12f, 0.1f), new(0, 0.06f), new(-0.12f, 0.1f)]).Turned(y: i % 2 * 30 - 15)
            .At(i % 2 * 0.26f + 0.3f * MathF.Sin(0.6f * i), 0, 0.4f * i - 1.4f)).Painted(color), 0.8f)
        { HugsGround = true };

    /// <summary>A slab of ice afloat.</summary>
    public static Prop Floe(float radius, int seed = 0) => new(
        Lathe([new(1, -0.1f), new(0.95f, 0.16f), new(0, 0.22f)], 7)
            .Warped(point => point * new Vector3(1 + 0.2f * MathF.Sin(3 * point.Z + seed), 1, 1))
            .Scaled(radius, 1, radius).Turned(y: seed * 53).Faceted()
            .PaintedByFace(face => face.Normal.Y > 0.9f ? Snow.Darker(0.04f) : Ice).Speckled(0.03f, seed),
        radius);

    /// <summary>A doorway in a frozen waterfall, behind a fringe of icicles.</summary>
    public static Prop IcicleMouth()
    {
        var cliff = Group(
            Crag(Palette.Frost, 1.9f, 2.9f, 3).Shape.At(0, 0, 2.3f), Crag(Palette.Frost, 1.1f, 1.9f, 4).Shape.At(-1.9f, 0, 1.4f),
            Arch(2.8f, 2.7f, 1.4f).Roughened(0.06f).Gradient(DeepIce, Ice).Glowing(0.3f).At(0, 0, 0.8f));
        // The lumps sink with the square of their distance from the middle, 2.75, 2.64 and 2.31,
        // to follow the curve of the arch.
        var ledge = Many(5, i => Ellipsoid(0.55f, 0.26f, 0.7f, 8).At(0.62f * (i - 2), 2.75f - 0.11f * (i - 2) * (i - 2), 0.4f))
            .Painted(Snow);
        // Flipped to point downward before being hung in place; the other way round, the flip
        // would send them underground. The remainder gives lengths of 0.6, 1 and 0.8 in turn, so
        // neighbours differ without any random numbers.
        var icicles = Many(9, i => Cone(0.15f, 0.6f + i * 5 % 3 * 0.2f, 4).Scaled(1, -1, 1)
            .At(0.3f * (i - 4), 2.65f - 0.025f * (i - 4) * (i - 4), -0.16f))
            .Faceted().Painted(Ice.Lighter(0.55f)).Glowing(0.6f);
        // The first triple repeats the x, z and radius of the large crag in the cliff, 0, 2.3 and
        // 1.9. The others roughly cover the smaller crag and the tall spires, so they must follow
        // when those parts move.
        return Portal(
            Group(
                cliff, ledge, icicles, Spires(Ice, 2.4f).Shape.At(1.95f, 0, 0.9f), Spires(Ice, 1.1f).Shape.At(0.5f, 2.9f, 2.6f)),
            (0, 2.3f, 1.9f), (-1.85f, 1.3f, 1.15f), (1.75f, 0.95f, 0.85f));
    }

    /// <summary>A dome of cut ice with a great snowflake on top.</summary>
    public static Prop VaultMouth()
    {
        var dome = Dome(2.1f, 2.7f, 10).Roughened(0.05f).Gradient(DeepIce, Ice.Lighter(0.4f)).Speckled(0.07f).Glowing(0.3f)
            + Torus(2.05f, 0.28f, 10, 4).Painted(Snow) + Dome(0.95f, 0.4f, 10).At(0, 2.42f, 0).Painted(Snow);
        var twig = Block(0.1f, 0.4f, 0.1f).Turned(z: 48).Mirrored();
        // One arm of the snowflake, rising from the centre: a stem with a pair of twigs at 0.68
        // and a smaller pair at 0.38.
        var arm = Group(Block(0.13f, 1.15f, 0.13f), twig.At(0, 0.68f, 0), twig.Scaled(0.7f).At(0, 0.38f, 0));
        // The arm at 180 degrees points straight down and carries the flake. After the lean of 25
        // degrees its end is at 3.85 - 1.15 * cos 25, about 2.81, which meets the top of the snow
        // cap at 2.82, and z 0.5 brings that end back over the middle.
        var flake = Many(6, i => arm.Turned(z: 60 * i)).Turned(x: 25).At(0, 3.85f, 0.5f).Painted(Color.Hex(0x3f8ae0))
            .Glowing(0.7f);
        var porch = Porch(Snow, 1.2f, Ice, 0.8f);
        return Portal((dome + flake).At(0, 0, 2.3f) + porch, (0, 2.25f, 2.2f));
    }

    /// <summary>The gatehouse of a castle of ice.</summary>
    public static Prop KeepMouth()
    {
        // Courses shift by 0.15 to the left and right in turn, so that joints do not run straight
        // up. Blocks are 0.04 smaller than their spacing both ways, and the dark block behind
        // shows in the gaps as mortar.
        var masonry = Many(5, course => Many(
            5, i => Block(0.76f, 0.56f, 0.5f).At(0.8f * (i - 2) + course % 2 * 0.3f - 0.15f, 0.6f * course, 0.35f)
            .Painted(Color.Lerp(Ice, DeepIce, (i + 2 * course) % 3 * 0.16f))));
        // The large block stands 0.1 behind the masonry's face and backs it up to a height of 3.
        // The battlements start at 2.98, slightly sunk into it.
        var roof = Block(4, 3.2f, 2.6f).At(0, -0.2f, 1.5f).PaintedByFace(face => face.Normal.Y > 0.9f ? Snow : DeepIce)
            + Block(0.46f, 0.42f, 0.45f).Repeated(4, new(0.8f, 0, 0)).At(-1.2f, 2.98f, 0.33f)
                .PaintedByFace(face => face.Normal.Y > 0.9f ? Snow : Ice);
        // Only the front tower is mirrored, after its move to the side, which makes a pair at
        // -2.45 and 2.45. The taller one stands alone behind.
        var towers = IceTower(0.85f, 3.3f).At(2.45f, 0, 0.9f).Mirrored() + IceTower(1.05f, 4.8f).At(0, 0, 2.5f);
        return Portal(
            Group(masonry.Glowing(0.3f), roof, towers, BlockArch(Snow)),
            (0, 2, 1.85f), (-2.45f, 0.9f, 0.95f), (2.45f, 0.9f, 0.95f), (-1.3f, 1.1f, 1), (1.3f, 1.1f, 1));
    }

    /// <summary>
    /// The profile ends at the rim and leaves the top open, so the disc of snow closes it. The roof
    /// is narrower than the rim, which leaves a ring of snow in sight. The flag's foot is inside
    /// the roof, 0.4 below its tip. The sizes that use radius or height grow with the tower; the
    /// roof's height, window and flag stay the same.
    /// </summary>
    private static Shape IceTower(float radius, float height) => Group(
        Lathe([new(radius * 1.1f, -0.3f), new(radius * 0.92f, height - 0.5f), new(radius * 1.15f, height - 0.25f),
            new(radius * 1.15f, height)], 8)
            .Faceted().Gradient(DeepIce, Ice.Lighter(0.4f)).Glowing(0.3f),
        Disc(radius * 1.15f, 8).At(0, height, 0).Painted(Snow),
        Cone(radius, 1.6f, 8).Faceted().At(0, height, 0).Gradient(Color.Hex(0x3f5cc0), Color.Hex(0x7f9cf0)),
        Arch(0.32f, 0.62f, 0.2f).At(0, height - 1.35f, -radius * 0.84f).Painted(Flame).Glowing(),
        TrailFlag(Colors.Red).Shape.Scaled(0.7f).At(0, height + 1.2f, 0));
}
