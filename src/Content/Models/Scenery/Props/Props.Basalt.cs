/*
 * Builds the volcano, the lava that runs over it, and three cave mouths for it. The columns are
 * cut by BasaltColumn and gathered by BasaltColumns into stacks, which LavaFall and ColumnMouth
 * place through their Shape. Each prop first assembles a still Shape, then gets its footprint from
 * Prop or Portal, and the two with lava add moving things through Enlivened. A lava path is one
 * array of points, read by both the still tube and the gobs that drift along it, so the two stay
 * aligned. Low z is the front.
 */
using static Pickpaw.Content.Liveliness;
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

// The volcano, its stone, and the caves in it.
internal static partial class Props
{
    private static readonly Color BasaltSide = Color.Hex(0x524a60);
    private static readonly Color BasaltTop = Color.Hex(0x857c90);

    /// <summary>A raft of cooled crust, for lava to carry along.</summary>
    public static Mesh CrustMesh => field ??=
        (Rock(0.24f, 2) + Rock(0.13f, 4).At(0.32f, 0, 0.1f)).Scaled(1, 0.35f, 1).Painted(Color.Hex(0x7a2c24)).ToMesh();

    /// <summary>
    /// Built on first read and then kept, so the gobs of the cone and of the fall share one mesh.
    /// </summary>
    private static Mesh LavaGobMesh => field ??=
        Ellipsoid(0.17f, 0.3f, 0.17f, 6).Painted(Palette.HotLava.Lighter(0.3f)).Glowing().ToMesh();

    /// <summary>A sheaf of six-sided columns that step down from the tallest, towards the camera.</summary>
    public static Prop BasaltColumns(float height, int seed = 0)
    {
        const float Radius = 0.42f;
        var columns = Many(7, i =>
        {
            // Column 0 stands in the middle and six ring it at 60-degree steps. A hexagon of
            // radius 0.42 is 0.727 across its flats and the ring lies 0.739 out, so the columns
            // stand almost edge to edge.
            var place = i == 0 ? default : Rotations.Euler(0, 60 * i, 0).Turn(Vector3.UnitZ) * Radius * 1.76f;
            // With z between -0.739 and 0.739, the first factor runs from about 0.50 at the front
            // to 0.94 at the back. Shares are drawn from seed * 7 onwards, so seed 1 uses 7 to 13
            // and seed 2 uses 14 to 20, without overlap.
            var tall = height * (0.72f + 0.3f * place.Z) * float.Lerp(0.72f, 1.1f, Spread.Share(seed * 7 + i));
            return BasaltColumn(Radius, tall).At(place).Speckled(0.05f, seed);
        });
        return Prop.Blocking(columns, 1.1f);
    }

    /// <summary>Six-sided flagstones along z from the origin, between stumps of columns.</summary>
    public static Shape Causeway(float length, float width)
    {
        const float Pitch = 0.66f;
        var rows = (int)(length / Pitch) + 1;
        // Three flags make a row, and i % 3 % 2 is 1 just for the middle one, which shifts half a
        // pitch along z. A length of 4 gives 7 rows, the last starting at z 3.96. Width moves the
        // stumps but not the flags.
        var flags = Many(3 * rows, i => BasaltColumn(0.375f, 0.05f).At((i % 3 - 1) * 0.58f, 0, (i / 3 + i % 3 % 2 * 0.5f) * Pitch)
            .Painted(vertex => vertex.Color.Lighter(0.12f + i * 7 % 4 * 0.05f)));
        return flags + BasaltColumn(0.2f, 0.5f).At(width / 2 + 0.1f, 0, 0.5f).Repeated(2, new(0, 0, length - 1)).Mirrored();
    }

    /// <summary>A smoking cone of radius 5, with lava running down to either side of its front.</summary>
    public static Prop SmokingCone()
    {
        const int Sides = 14;
        const float Height = 4.2f;
        // Radius and height from the buried foot up to the rim. Stream lays the lava on these same
        // points, so a changed profile carries the streams with it.
        Vector2[] slope = [new(5.2f, -0.6f), new(4.1f, 0.7f), new(3, 2), new(2.1f, 3.3f), new(1.75f, Height)];
        var cone = Lathe([.. slope, new(1.4f, Height), new(1.1f, Height - 0.5f)], Sides).Roughened(0.11f, 3)
            .Gradient(BasaltSide, Color.Hex(0x9a5a50)).Speckled(0.09f);
        var lake = Lathe([new(1.35f, 0), new(0.7f, 0.02f), new(0, 0.04f)], Sides)
            .Gradient(Palette.Lava, Palette.HotLava.Lighter(0.4f)).Glowing();
        Vector3[][] streams = [Stream(-130), Stream(132)];
        var flows = Group(streams.Select(stream => Tube(stream, 0.24f, 0.5f, sides: 6, stepsPerPoint: 2)))
            .Gradient(Palette.Lava, Palette.HotLava).Glowing();
        return Prop.Blocking(Group(cone, lake.At(0, Height - 0.25f, 0), flows), 4.7f).Enlivened(() =>
        [
            Lamp(Palette.Lava, 2.6f).At(0, Height, 0),
            Smoke(Color.Hex(0x8a7880), 0.7f).At(0.2f, Height + 0.5f, 0.5f),
            Motes(Palette.HotLava, new(1.6f, 0.2f, 1.6f), rate: 6, drift: new(0, 1.4f, 0), size: 0.13f).At(0, Height, 0),
            .. streams.Select(stream => Drifting(LavaGobMesh, 4, seconds: 7, stream).At(0, 0.2f, -0.1f)),
        ]);

        // Reversing puts the rim first, so the path runs downhill. It must not reorder slope in
        // place, because the second stream reads it again. Bearings swing 3 degrees to alternate
        // sides for a winding course, and 0.04 beds the tube in the stone.
        Vector3[] Stream(float bearing) =>
        [
            .. Enumerable.Reverse(slope).Select((point, i) =>
                Rotations.Euler(0, bearing + (i % 2 == 0 ? 3 : -3), 0).Turn(new Vector3(0, point.Y - 0.04f, point.X))),
        ];
    }

    /// <summary>Lava that pours over a cliff of columns, towards the camera, into the stream that it stands in.</summary>
    public static Prop LavaFall()
    {
        Vector3[] course = [new(0, 2.75f, 1.7f), new(0, 2.75f, 0.5f), new(0, 2.4f, -0.1f), new(0, 1.2f, -0.4f), new(0, 0, -0.5f)];
        var cliff = Group(
            BasaltColumns(3.9f, 1).Shape.At(-1.55f, 0, 1),
            BasaltColumns(3.6f, 2).Shape.At(1.55f, 0, 1),
            Block(1.6f, 2.6f, 2).At(0, 0, 1.1f).Painted(BasaltSide));
        // Scaling turns the round tube into a ribbon about 1.2 wide, centred because the course
        // keeps to x 0. Painting has to follow it, since the 0.25 limit for the hot middle is
        // measured on the widened shape.
        var fall = Tube(course, 0.2f, 0.24f, sides: 8, stepsPerPoint: 2).Scaled(3, 1, 1)
            .PaintedByFace(face => Math.Abs(face.Centre.X) < 0.25f ? Palette.HotLava : Palette.Lava).Glowing();
        return new Prop(cliff + fall, 1.2f) { Bulk = [(-1.55f, 1, 1.1f), (0, 1.1f, 1.1f), (1.55f, 1, 1.1f)] }.Enlivened(() =>
        [
            Drifting(LavaGobMesh, 3, seconds: 1.7f, course).At(-0.3f, 0.1f, -0.1f),
            Drifting(LavaGobMesh, 3, seconds: 2.1f, course).At(0.3f, 0.1f, -0.1f),
            Lamp(Palette.Lava, 1.8f).At(0, 0.3f, -0.8f),
            Motes(Palette.HotLava, new(1.2f, 0.1f, 0.5f), rate: 5, drift: new(0, 0.5f, -0.2f), size: 0.14f).At(0, 0, -0.8f),
        ]);
    }

    /// <summary>A cave mouth in a wall of columns.</summary>
    public static Prop ColumnMouth()
    {
        var wall = Group(
            Arch(2.6f, 2.5f, 1.4f).At(0, 0, 0.8f).Painted(BasaltSide),
            BasaltColumns(4.3f, 3).Shape.Scaled(1.25f, 1, 1.25f).At(0, 0, 2.1f),
            BasaltColumns(2.8f, 4).Shape.At(-1.9f, 0, 1.3f),
            BasaltColumns(3.2f, 5).Shape.At(1.9f, 0, 1.3f));
        // Circles are x, z and radius. The side pair ends at x -0.8 and 0.8, which leaves an
        // opening 1.6 wide in front of the arch.
        return Portal(wall + BlockArch(BasaltTop.Lighter(0.15f)), (0, 1.9f, 1.6f), (-1.9f, 1.3f, 1.1f), (1.9f, 1.3f, 1.1f));
    }

    /// <summary>A cave mouth that is the yawn of a stone newt, whose tail is coiled behind it.</summary>
    public static Prop NewtMouth()
    {
        var skin = Color.Hex(0xd8603a);
        var head = RoundedBox(3.1f, 3.2f, 2.4f, 0.95f).At(0, 1, 1.25f).Painted(skin)
            + Arch(2.1f, 2.2f, 0.5f).At(0, 0, 0.33f).Painted(Color.Hex(0xf5c078));
        var eye = Sphere(0.48f, 8).Painted(skin) + Sphere(0.37f, 8).At(0.03f, 0.05f, -0.2f).Painted(Colors.Energy).Glowing(0.8f)
            + Ellipsoid(0.09f, 0.22f, 0.1f, 6).Turned(x: 30).At(0.03f, 0.2f, -0.48f).Painted(Colors.Ink);
        var teeth = Cone(0.13f, 0.3f, 4).Turned(z: 180).At(0.42f, 1.9f, -0.05f).Mirrored().Painted(Colors.Cream);
        Vector3[] spine =
        [
            new(0, 0.7f, 2), new(0.5f, 0.7f, 3.4f), new(2.2f, 0.55f, 3.7f), new(3.3f, 0.4f, 2.5f),
            new(3, 0.3f, 1.2f), new(2.2f, 0.3f, 1.4f), new(2.4f, 0.4f, 2.1f),
        ];
        // Takes spine points 1 to 4, leaving out the one inside the head and the inner coil.
        // Height and lift shrink with i because the tail tapers under the crystals.
        var crest = Group(spine[1..5].Select((point, i) =>
                Crystal(0.26f, 0.75f - 0.1f * i, 4).At(point + Vector3.UnitY * (0.68f - 0.13f * i))))
            + Crystal(0.24f, 0.6f, 4).Repeated(2, new(0, 0, 0.7f)).At(0, 2.5f, 1.1f);
        var paw = Ellipsoid(0.45f, 0.5f, 0.6f, 8).At(0, 0.1f, 0.3f)
            + Many(3, i => Ellipsoid(0.14f, 0.14f, 0.3f, 6).At(0, 0.08f, -0.35f).Turned(y: 35 * (i - 1)));
        var newt = Group(
            head, teeth, eye.At(1.05f, 2.55f, 0.75f).Mirrored(), crest.Gradient(Palette.Lava, Palette.HotLava).Glowing(0.8f),
            (Tube(spine, 0.95f, 0.14f, stepsPerPoint: 2) + paw.At(1.75f, 0, 0.55f).Mirrored()).Painted(skin.Darker(0.08f)));
        // The last two circles cover the tail, which lies on the +x side alone, so they must
        // follow any change to the spine.
        var mouth = Portal(newt, (0, 1.6f, 1.5f), (-1.5f, 0.9f, 0.8f), (1.5f, 0.9f, 0.8f), (2.5f, 2, 1.15f), (1.3f, 3.2f, 1.3f));
        return mouth with { SignHeight = 4.6f };
    }

    /// <summary>A gate between horns of black glass, to be set into the foot of the volcano.</summary>
    public static Prop CalderaMouth()
    {
        var tunnel = Arch(2.9f, 2.7f, 3.4f).Roughened(0.06f).At(0, -0.1f, 1.85f).Painted(BasaltSide).Speckled();
        var horns = Crystal(0.42f, 3, 5).Turned(z: -12).At(1.7f, -0.1f, 0.5f)
            + Crystal(0.3f, 1.6f, 5).Turned(z: -28).At(2, -0.1f, 0.3f);
        var gate = Group(tunnel, BlockArch(Color.Hex(0xb0483a)),
            horns.Gradient(Color.Hex(0x2c2040), Color.Hex(0x7a58a8)).Mirrored());
        return Portal(gate, (0, 1.6f, 1.45f), (-1.8f, 0.9f, 0.85f), (1.8f, 0.9f, 0.85f));
    }

    /// <summary>
    /// Faceting comes before painting so that a face has one flat normal to test. The bevel's
    /// normal has a y of about 0.65, so it takes the top colour and edges the column in light. The
    /// sides start 0.6 below the ground.
    /// </summary>
    private static Shape BasaltColumn(float radius, float height) =>
        Lathe([new(radius, -0.6f), new(radius, height - 0.06f), new(radius - 0.06f, height), new(0, height)], 6)
            .Faceted().PaintedByFace(face => face.Normal.Y > 0.5f ? BasaltTop : BasaltSide).Grounded(0.25f);
}
