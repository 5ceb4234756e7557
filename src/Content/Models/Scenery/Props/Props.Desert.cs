/*
 * Builds the plants, rocks, bones and ground markings of the dunes, along with two things that the
 * wind moves. Most methods return a still Prop, while Tumbleweed and DriftingSand return scene
 * objects that move by themselves. Ripples and gusts are both cut by Marking, which lays a flat
 * outline just above the ground and keeps its upward face. Sizes that must agree, such as a
 * flower's height and the top of its plant, are written as separate numbers and have to be changed
 * together.
 */
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

// What grows in the dunes, and what the wind makes of them.
internal static partial class Props
{
    private static readonly Color CactusGreen = Color.Hex(0x58ac5c);
    private static readonly Color CactusFlower = Color.Hex(0xff7fa8);
    private static readonly Color Bone = Color.Hex(0xfff6e4);

    /// <summary>
    /// Marking lays its outline flat, and the turn of -90 undoes that so the streak stands upright
    /// for particles that face the camera.
    /// </summary>
    private static Mesh GustMesh => field ??= Marking([new(-1, 0), new(0.3f, -0.03f), new(1, 0.05f), new(0.3f, 0.035f)])
        .Turned(x: -90).Glowing().ToMesh();

    /// <summary>
    /// Six thin hoops in three sizes, turned by unrelated angles so that they tangle into a ball of
    /// radius about 0.34.
    /// </summary>
    private static Mesh TumbleweedMesh => field ??=
        Many(6, i => Torus(0.26f + i % 3 * 0.04f, 0.025f, 7, 3).Turned(x: i * 53, z: i * 31)).Painted(Color.Hex(0x9a6a38))
            .ToMesh();

    /// <summary>
    /// A trunk with one arm to each side, and a flower on top if asked. The trunk's rounded end
    /// reaches 1.55 + 0.29 = 1.84, just under the flower at 1.86.
    /// </summary>
    public static Prop Cactus(bool blooms = false)
    {
        var trunk = Lathe([new(0.26f, -0.1f), .. Arc(new(0, 1.55f), 0.29f, 0, 90, 2)], 8);
        var arm = Tube([new(0.1f, 0, 0), new(0.52f, 0.1f, 0), new(0.6f, 0.62f, 0)], 0.16f, sides: 6, stepsPerPoint: 2);
        // The negative x scale flips the arm to the other side, where it is also a little smaller
        // and sits lower.
        var plant = Group(trunk, arm.At(0, 0.8f, 0), arm.Scaled(-0.95f, 0.9f, 1).At(0, 0.52f, 0))
            .Faceted().Gradient(CactusGreen.Darker(0.18f), CactusGreen.Lighter(0.16f));
        return new(blooms ? plant + Bloom(CactusFlower).At(0, 1.86f, 0) : plant, 0.7f) { Solid = 0.4f, Shade = 0.75f };
    }

    /// <summary>
    /// Three pads, two of them fruiting. A pad is modelled with its foot near the origin, so
    /// turning it before placing it makes it lean from where it joins.
    /// </summary>
    public static Prop PricklyPear()
    {
        var pad = Ellipsoid(0.22f, 0.3f, 0.09f, 6).At(0, 0.25f, 0).Painted(CactusGreen.Lighter(0.1f));
        var fruiting = pad.Scaled(0.75f) + Gem(0.07f, 4).At(0, 0.46f, 0).Painted(Colors.Red);
        return new(Group(pad, fruiting.Turned(z: 38).At(-0.08f, 0.4f, 0), fruiting.Turned(z: -42).At(0.1f, 0.34f, 0)), 0.45f);
    }

    public static Prop PincushionCactus() =>
        new(Dome(0.28f, 0.36f, 7).Faceted().Painted(CactusGreen).Grounded() + Bloom(Colors.Energy).At(0, 0.37f, 0), 0.35f);

    /// <summary>A palm whose crown hangs so far to the east of its foot.</summary>
    public static Prop Palm(float lean)
    {
        const float Height = 3.1f;
        var green = Color.Hex(0x3fae58);
        // Each of the six segments flares upwards and the next starts narrower, which gives the
        // trunk its ringed steps. Bending moves the top sideways by lean, and the crown is placed
        // at that same offset, so the two must agree.
        var trunk = Many(6, i => Lathe([new(0.16f - 0.008f * i, 0), new(0.23f - 0.012f * i, Height / 6)], 6)
            .At(0, i * Height / 6, 0).Painted(Timber.Darker(i % 2 * 0.1f))).Bent(lean).Faceted();
        Vector3[] rib = [default, new(0, 0.36f, 0.55f), new(0, 0.24f, 1.1f), new(0, -0.3f, 1.55f)];
        Vector3[] edge = [new(0.3f, 0.18f, 0.55f), new(0.26f, 0.06f, 1.08f)];
        // These four triangles are one half of a frond, wound the same way round. The rib lies at
        // x 0, so the mirrored half meets it without a gap.
        var frond = Triangles(rib[0], rib[1], edge[0], rib[1], rib[2], edge[1], rib[1], edge[1], edge[0], rib[2], rib[3], edge[1])
            .Mirrored().Gradient(green.Darker(0.2f), green.Lighter(0.22f), along: Vector3.UnitZ);
        var nuts = Rock(0.16f, roughness: 0).At(0, -0.16f, 0.22f).Around(3).Painted(Bark);
        var crown = Group(frond.Around(7), frond.Scaled(0.62f).Turned(x: -24, y: 30).Around(4), nuts);
        return new(trunk + crown.At(lean, Height, 0), 0.8f) { Solid = 0.28f, Shade = 1.2f };
    }

    /// <summary>A table of banded rock with sand on top.</summary>
    public static Prop Mesa(float radius, float height, int seed = 0)
    {
        const int Sides = 8;
        var rock = Palette.Dunes.Rock;
        Color[] bands = [rock.Darker(0.12f), rock, rock.Lighter(0.38f), rock.Darker(0.05f), rock.Lighter(0.14f)];
        (float Width, float Rise)[] ledges =
            [(1.14f, -0.3f), (1, 0.24f), (0.92f, 0.48f), (0.93f, 0.6f), (0.84f, 0.82f), (0.9f, 1)];
        // Band i spans rings i and i + 1, so there must be one more ledge than there are bands.
        // For radius 2 and height 3, the ledge (0.92, 0.48) becomes a ring of radius 1.84 at
        // height 1.44.
        var rings = Array.ConvertAll(ledges, ledge => new Vector2(ledge.Width * radius, ledge.Rise * height));
        var wall = Many(bands.Length, i => Lathe([rings[i], rings[i + 1]], Sides).Painted(bands[i]));
        var top = Lathe([rings[^1], new(0.72f * radius, height + 0.12f)], Sides).Painted(rock.Lighter(0.25f))
            + Disc(0.72f * radius, Sides).At(0, height + 0.12f, 0).Painted(Palette.Dunes.Ground);
        return Prop.Blocking((wall + top).Roughened(0.045f * radius, seed).Speckled(0.03f, seed).Turned(y: seed * 31), radius);
    }

    /// <summary>The lines that the wind leaves in sand or snow.</summary>
    public static Prop WindRipples(Color color)
    {
        // Six steps of 1.05 radians come to about one full turn, so a line holds a single wave
        // from x -0.75 to 0.75.
        var wave = Enumerable.Range(0, 7).Select(i => new Vector2(0.25f * i - 0.75f, 0.09f * MathF.Sin(i * 1.05f))).ToArray();
        // The way back skips both end points, so the two edges close there and the line tapers to
        // a tip at either end.
        var line = Marking([.. wave, .. wave[1..^1].Reverse().Select(point => point + new Vector2(0, 0.08f))]);
        var lines = Group(line, line.Scaled(0.7f, 1, 1).At(0.25f, 0, 0.34f), line.Scaled(0.55f, 1, 1).At(-0.1f, 0, -0.32f));
        return new(lines.Painted(color), 0.7f) { HugsGround = true };
    }

    /// <summary>The bones of something huge, lying along z. A dog can walk in between its ribs from the south.</summary>
    public static Prop Ribcage()
    {
        var rib = Tube([new(1.35f, -0.1f, 0), new(1.55f, 0.9f, 0), new(0.95f, 1.8f, 0)], 0.17f, 0.06f, sides: 5, stepsPerPoint: 2)
            .Mirrored();
        var ribs = Many(3, i => rib.Scaled(1, 1 - 0.12f * i, 1).At(0, 0, 0.85f - 0.85f * i));
        var horn = Tube([new(0.5f, 0.8f, 0), new(1.1f, 1, 0), new(1.2f, 1.7f, 0)], 0.2f, 0.03f, sides: 5, stepsPerPoint: 2)
            .Mirrored();
        var skull = Group(Rock(0.8f, 2, 0.06f, detailed: true).At(0, 0.45f, 0), Box(0.8f, 0.5f, 0.9f).At(0, 0.2f, -0.7f), horn)
            .Painted(Bone)
            + Ellipsoid(0.2f, 0.22f, 0.1f, 6).Turned(x: 25, y: -20).At(0.32f, 0.76f, -0.62f).Mirrored().Painted(Colors.Dark);
        // Range(-1, 3) counts -1, 0, 1, giving a small circle for each of the six rib feet. The
        // rows leave a lane 2.3 wide between them.
        var feet = Enumerable.Range(-1, 3).SelectMany(i => new[] { (1.4f, 0.85f * i, 0.25f), (-1.4f, 0.85f * i, 0.25f) });
        return new((ribs.Painted(Bone) + skull.At(0, 0, 2.5f)).Glowing(0.25f), 1.7f) { Bulk = [(0, 2.3f, 0.9f), .. feet] };
    }

    /// <summary>Bowls eastwards over level ground, so far, and then comes again.</summary>
    public static SceneObject Tumbleweed(float distance) => Liveliness.Showing("Weed", TumbleweedMesh).Moving((weed, time) =>
    {
        const float Speed = 1.7f;
        // The cycle is longer than the run, which makes a pause. For a distance of 10 it lasts 16
        // units, and the last 6 pass with the weed shrunk out of sight. The distance must be above
        // zero, or the remainder is not a number.
        var rolled = time * Speed % (1.6f * distance);
        weed.LocalPosition = new(rolled, 0.34f + 0.4f * Math.Abs(MathF.Sin(rolled * 1.8f)), 0);
        // A ball of radius 0.34 turns about 169 degrees for each unit rolled, so 170 looks like
        // rolling without slipping.
        weed.LocalRotation = Rotations.Euler(0, 0, -170 * rolled);
        // Grows over the first unit and shrinks over the last, so the jump back to the start is
        // not seen. The floor of 0.001 keeps the scale above zero.
        weed.LocalScale = new(Math.Clamp(Math.Min(rolled, distance - rolled), 0.001f, 1));
    });

    /// <summary>Streaks of sand that blow through the view from the west.</summary>
    public static SceneObject DriftingSand() => new SceneObject("Sand").At(-3, 0, 0).With(new ParticleSystem
    {
        Mesh = GustMesh,
        FacesCamera = true,
        Rate = 16,
        Area = new(22, 1, 28),
        Direction = Vector3.UnitX,
        Spread = 3,
        Speed = (4, 6),
        Lifetime = (1, 1.8f),
        Size = (0.4f, 0.9f),
        Gravity = 0,
        Spin = 0,
        StartColor = Color.Hex(0xfff4d4),
    });

    /// <summary>Three flat stones, sunk in a path.</summary>
    public static Prop Flagstones(Color stone)
    {
        // Placing a stone before turning it swings it about the centre, to 0, 130 and 260 degrees,
        // while the radius falls from 0.25 to 0.15.
        var stones = Many(3, i => Disc(0.25f - 0.05f * i, 5).Scaled(1.2f, 1, 0.9f).At(0.22f, 0.04f, 0).Turned(y: 130 * i));
        return new(stones.Painted(stone), 0.42f) { HugsGround = true };
    }

    /// <summary>An outline in x and z, drawn just above the ground.</summary>
    private static Shape Marking(IEnumerable<Vector2> outline) =>
        Extrude(outline, 0).Turned(x: 90).Without(face => face.Normal.Y < 0.5f).At(0, 0.045f, 0);

    private static Shape Bloom(Color petals) =>
        Petals(0.17f, 0.12f, waist: 0.62f).Painted(petals).Glowing(0.4f);
}
