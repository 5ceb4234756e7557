/*
 * Builds the machines and buildings of the works, and three cave mouths among them. Still parts
 * are grouped into one Shape and given a footprint, while keys, trains, crane loads, gears and
 * smoke are separate scene objects made in a Life or Enlivened callback. The moving meshes are
 * modelled around the point they turn or swing about, so they can be placed and spun as they are.
 * Where a still and a moving part must meet, they share a constant or a local point, such as
 * CircuitRadius, the crane's tip or the foundry's hole.
 */
using static Pickpaw.Content.Liveliness;
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

// The buildings of the works.
internal static partial class Props
{
    /// <summary>
    /// Read by both the track and the train mesh, so the carts stay on the rails when either number
    /// changes.
    /// </summary>
    private const float CircuitRadius = 2.35f;
    private const float CircuitHeight = 0.55f;

    private static Mesh WindUpKeyMesh => field ??= Group(
        Torus(0.34f, 0.12f, 10, 5).Turned(x: 90).At(0.42f, 0.75f, 0).Mirrored(),
        Cylinder(0.13f, 0.95f, sides: 6).At(0, 0.45f, 0)).Painted(Brass).ToMesh();

    /// <summary>
    /// The carts are already set out at the circuit's radius, 33 degrees apart, with the origin at
    /// the centre of the track. Spinning the mesh about its own origin therefore drives the train
    /// round.
    /// </summary>
    private static Mesh OreTrainMesh => field ??= Many(3, i =>
        MineCart(i == 0 ? Coal : i == 1 ? Brass : Steel).Shape.At(CircuitRadius, CircuitHeight + 0.04f, 0)
            .Turned(y: 33 * i)).ToMesh();

    /// <summary>
    /// The rod hangs down from the origin, so a roll swings the load from its top end.
    /// </summary>
    private static Mesh CraneLoadMesh => field ??=
        (Rod(default, new(0, -1.1f, 0), 0.03f).Painted(Coal) + Cog(0.5f, Copper).At(0, -1.5f, 0)).ToMesh();

    /// <summary>The clockwork that drives the whole island, with its key going round.</summary>
    public static Prop WindUpTower()
    {
        var body = Group(
            Cylinder(1.45f, 1.4f, 0.12f, sides: 8).Faceted().Painted(Brickwork).Speckled(0.06f),
            Cylinder(1.1f, 2.4f, sides: 12).At(0, 1.7f, 0).Painted(Copper),
            Cylinder(1.16f, 0.16f, sides: 12).Repeated(2, new(0, 2, 0)).At(0, 0.85f, 0).Painted(Iron),
            Dome(1.1f, 0.6f, 12).At(0, 2.9f, 0).Painted(Verdigris),
            Gauge(0.3f).Turned(x: 20).At(0.6f, 2.5f, -0.98f));
        return Prop.Blocking(body, 1.45f).Enlivened(() =>
        [
            Showing("Key", WindUpKeyMesh).At(0, 3.4f, 0).Spinning(y: 50),
            Gears(Brass, Steel, towards: -25).At(-0.35f, 1.85f, -1.22f).Scaled(0.66f),
        ]);
    }

    /// <summary>A round of track on piles, standing in water, on which a train of ore never gets anywhere.</summary>
    public static Prop OreCircuit()
    {
        var sleepers = Block(1.05f, 0.08f, 0.22f).At(CircuitRadius, CircuitHeight - 0.05f, 0).Around(24).Painted(Bark);
        // The rails have radii of 1.99 and 2.71, which is 0.36 to either side of the line that the
        // carts follow.
        var rails = Many(2, i => Torus(CircuitRadius - 0.36f + 0.72f * i, 0.055f, 24, 3).At(0, CircuitHeight + 0.07f, 0))
            .Painted(Steel);
        // Eight piles against 24 sleepers put one under every third sleeper, as both rings start
        // at the same place.
        var piles = Block(0.9f, CircuitHeight, 0.14f).At(CircuitRadius, -0.05f, 0).Around(8).Painted(Iron);
        return new(Group(sleepers, rails, piles), 3) { Life = () => Showing("Train", OreTrainMesh).Spinning(y: -32) };
    }

    /// <summary>The mechanic's hut of corrugated iron, open at the front.</summary>
    public static Prop Workshop()
    {
        const int Ribs = 9;
        const float Radius = 1.75f;
        // Alternate ribs have radii of 1.75 and 1.83, which makes the corrugation. The arc starts
        // 20 degrees below its centre at 0.6, and 1.75 * sin 20 is also about 0.6, so the sheets
        // come down to the ground. The flat faces underneath are dropped.
        var roof = Many(Ribs, i => Extrude(Arc(new(0, 0.6f), Radius + i % 2 * 0.08f, -20, 200, 9), 0.3f)
            .Without(face => face.Normal.Y < -0.9f).At(0, 0, 0.3f * i - 1.2f)
            .Painted(i is 5 or 6 ? Rust : Verdigris.Darker(i % 2 * 0.12f)));
        var front = Extrude(Arc(new(0, 0.6f), Radius - 0.16f, -22, 202, 9), 0.1f).Painted(Colors.Parchment).Glowing(0.2f);
        var doorway = Block(1.7f, 1.4f, 0.1f).Gradient(Flame.Darker(0.25f), Colors.Dark).Glowing()
            + Many(3, i => Block(1.9f, 0.14f, 0.16f).At(0, 1.08f + 0.14f * i, -0.03f).Painted(Steel.Darker(i % 2 * 0.2f)));
        var anvil = Block(0.36f, 0.4f, 0.3f).Tapered(0.6f)
            + Extrude([new(-0.3f, 0.36f), new(0.25f, 0.36f), new(0.55f, 0.6f), new(-0.36f, 0.6f)], 0.3f);
        var flue = Pipe(Iron, 0.14f, new(0.8f, 1.8f, 0.5f), new(0.8f, 2.8f, 0.5f));
        return new(Group(roof, flue, front.At(0, 0, -1.36f), doorway.At(0, 0, -1.42f),
            anvil.At(-0.15f, 0, -1.65f).Painted(Iron)), 2.3f)
        {
            // A box suits the hut better than a circle: the roof is 3.66 wide, and 3.3 takes in
            // its depth of 2.7 and some of the anvil in front.
            SolidBox = new(3.6f, 3.3f),
            Shade = 2.6f,
            Life = () => new SceneObject("Works").Holding(
                Gears(Copper, Iron.Lighter(0.3f), towards: -8).At(-0.2f, 1.84f, -1.5f).Scaled(0.29f),
                Smoke(Color.White, 0.2f).At(0.8f, 3, 0.5f)),
        };
    }

    /// <summary>A quayside crane whose jib reaches along -x.</summary>
    public static Prop Crane()
    {
        // The jib, the stay, the pulley and the swinging load all end at tip, so moving it moves
        // them together.
        var (heel, tip) = (new Vector3(-0.2f, 1.3f, 0), new Vector3(-2.3f, 3.3f, 0));
        var jib = Rod(heel, tip, 0.12f) + Rod(new(0.3f, 1.8f, 0), new(0.4f, 2.8f, 0), 0.08f);
        var stays = Rod(new(0.4f, 2.8f, 0), tip, 0.03f) + Cylinder(0.2f, 0.14f, sides: 8).Turned(x: 90).At(tip);
        var cab = Box(1.2f, 1.05f, 1).At(0.15f, 1.3f, 0).Painted(Colors.Energy)
            + Block(0.5f, 0.4f, 0.06f).At(0, 1.25f, -0.5f).Painted(Color.Hex(0x8fd8e8));
        var whole = Group(Cylinder(0.7f, 1.6f, topRadius: 0.45f, sides: 8).Faceted().Painted(Iron), cab,
            jib.Painted(Colors.Energy), stays.Painted(Coal));
        // The footprint covers the pedestal alone, as the jib passes overhead. Bobbing gets a
        // height of 0, so the load sways without rising.
        return Prop.Blocking(whole, 0.75f).Enlivened(() => [Showing("Load", CraneLoadMesh).At(tip).Bobbing(0, roll: 7)]);
    }

    /// <summary>A cave mouth in a housing between great cogs that turn half under the ground.</summary>
    public static Prop CogPitMouth()
    {
        var housing = Arch(3, 2.8f, 2.6f).At(0, -0.1f, 1.4f).Painted(Rust).Speckled(0.06f)
            + Arch(3.16f, 2.88f, 0.2f).Repeated(2, new(0, 0, 1.1f)).At(0, -0.1f, 1.2f).Painted(Iron);
        // Iron beds at the x and z of the two side gears, which are set so low that the ground
        // hides part of them.
        var slots = Block(2.2f, 0.3f, 0.9f).At(2.1f, -0.1f, 1.2f).Mirrored().Painted(Iron);
        var body = Group(housing, slots, BlockArch(Steel));
        return Portal(body, (0, 1.6f, 1.5f), (-2.1f, 1.3f, 1.1f), (2.1f, 1.3f, 1.1f)).Enlivened(() =>
        [
            Gears(Brass, Verdigris, towards: 70).At(-2.1f, 0.5f, 1.2f).Scaled(0.9f),
            Gears(Steel, Copper, towards: 95).At(2.1f, 0.3f, 1.2f).Scaled(0.9f),
            Gears(Copper, Brass, towards: 200).At(0.2f, 2.3f, 2.85f).Scaled(1.2f),
        ]);
    }

    /// <summary>A cave mouth that is the end of the biggest pipe in a tangle of them.</summary>
    public static Prop PipeMazeMouth()
    {
        var main = Arch(2.5f, 2.45f, 3).Smoothed().At(0, 0, 1.6f).Painted(Copper)
            + Arch(2.8f, 2.6f, 0.3f).Repeated(2, new(0, 0, 1.9f)).At(0, 0, 0.25f).Painted(Brass.Darker(0.1f));
        // Bolts are raised by the arch's radius, turned from -64 to 64 degrees, then raised again
        // to the arch's centre. Turning after the last step would swing them about the ground
        // instead.
        var bolts = Many(5, i => Rock(0.09f, roughness: 0).At(0, 1.15f, 0).Turned(z: 32 * (i - 2))).At(0, 1.15f, 0.08f)
            .Painted(Iron);
        // Each pipe runs through its points in order, one axis at a time. The steel one ends at
        // 2.2, below the top of the main pipe at 2.45, so its end is hidden inside.
        var tangle = Group(
            Pipe(Verdigris, 0.27f, new(-2.3f, 0, 0.7f), new(-2.3f, 1.7f, 0.7f), new(-2.3f, 1.7f, 1.6f), new(-1, 1.7f, 1.6f)),
            Pipe(Steel, 0.2f, new(-1.7f, 0, 2.6f), new(-1.7f, 3.1f, 2.6f), new(0.4f, 3.1f, 2.6f), new(0.4f, 2.2f, 2.6f)),
            Pipe(Rust, 0.24f, new(1, 0.8f, 0.8f), new(2.4f, 0.8f, 0.8f), new(2.4f, 0, 0.8f)),
            Pipe(Verdigris, 0.2f, new(2.3f, 0, 1.8f), new(2.3f, 2, 1.8f), new(1.6f, 2, 1.8f), new(1.6f, 2.9f, 1.8f)),
            Handwheel().At(1.85f, 1.3f, 0.8f),
            Gauge(0.3f).Turned(x: 20).At(-2.3f, 1.05f, 0.36f));
        // The smoke rises just above (1.6, 2.9, 1.8), the open end of the last green pipe, and has
        // to move with it.
        return Portal(Group(main, bolts, tangle), (0, 1.7f, 1.55f), (-1.9f, 1.4f, 1.05f), (1.9f, 1.3f, 1.05f))
            .Enlivened(() => [Smoke(Color.White, 0.2f).At(1.6f, 3.1f, 1.8f)]);
    }

    /// <summary>A cave mouth in a brick hall. Light pours from the hole that the shard made in its roof.</summary>
    public static Prop FoundryMouth()
    {
        // A point on the inner slope of the east wing. Its ridge is 2.7 high at x 3 and falls 0.7
        // over 1.3, so at x 2.55 the wall line is near 2.46, and the roof sheets make up most of
        // the rest. The breach's 28-degree turn follows the same slope.
        var hole = new Vector3(2.55f, 2.66f, 1.3f);
        var hall = Gabled(3.4f, 2.9f, 3.9f, 3.6f).At(0, 0, 1.9f);
        var wing = Gabled(2.6f, 2, 2.7f, 3).At(3, 0, 2) + Many(2, i => FurnaceWindow().At(2.45f + 1.05f * i, 0.6f, 0.48f));
        var breach = Star(0.62f, 0.05f, points: 7, waist: 0.6f).Painted(Coal)
            + Star(0.46f, 0.14f, points: 7, waist: 0.55f).Painted(Palette.HotLava).Glowing();
        var body = Group(hall, wing.Mirrored(), BlockArch(Colors.Parchment), breach.Turned(x: 90).Turned(z: 28).At(hole));
        (float X, float Z, float Radius)[] eastWing = [(2.2f, 1.7f, 1.3f), (3.4f, 1.5f, 1.15f), (3.3f, 2.7f, 1.1f)];
        // One circle for the hall and three for the east wing, which are copied with x negated for
        // the west wing, making seven.
        var mouth = Portal(body, [(0, 1.9f, 1.75f), .. eastWing, .. eastWing.Select(circle => circle with { X = -circle.X })]);
        return (mouth with { SignHeight = 4.6f })
            .Enlivened(() =>
            [
                Gears(Brass, Steel, towards: 0).At(-0.25f, 2.95f, 0.02f).Scaled(0.36f),
                Lamp(Palette.Lava, 1.4f).At(hole),
                Motes(Colors.Lamplight, new(0.6f, 0.2f, 0.6f), rate: 5, drift: new(0, 0.8f, 0), size: 0.1f).At(hole),
            ]);

        // Makes a brick hall centred on the origin, with ridge above eaves. Its walls reach 0.3
        // below the ground.
        static Shape Gabled(float width, float eaves, float ridge, float depth)
        {
            var (half, rise) = (width / 2, ridge - eaves);
            var walls = Extrude([new(-half, -0.3f), new(half, -0.3f), new(half, eaves), new(0, ridge), new(-half, eaves)], depth);
            // The length from ridge to eaves plus 0.15 of overhang. For the hall, half is 1.7 and
            // rise is 1, which gives about 2.12.
            var slope = new Vector2(half, rise).Length() + 0.15f;
            // Six sheets, each 0.04 wider than a sixth of the depth, overhang the gables by 0.12
            // at either end.
            var sheet = depth / 6 + 0.04f;
            var roof = Many(6, i => Block(slope, 0.12f + i % 2 * 0.04f, sheet).At(slope / 2, 0, (i - 2.5f) * sheet)
                .Painted(Verdigris.Darker(0.14f + i % 2 * 0.1f)));
            // The cast drops the fraction, so eaves of 2.9 give 7 courses, the highest at 2.75 and
            // still below the eaves.
            var courses = Block(width + 0.04f, 0.04f, depth + 0.04f).Repeated((int)(eaves / 0.4f), new(0, 0.4f, 0))
                .At(0, 0.35f, 0);
            // A sheet starts at x 0, so it pivots on its ridge end. It has to be turned before it
            // is lifted to the ridge, and mirroring then adds the other slope.
            return Group(walls.Painted(Brickwork), courses.Painted(Brickwork.Darker(0.2f)),
                roof.Turned(z: -MathF.Atan2(rise, half) * Scalar.RadiansToDegrees).At(0, ridge, 0).Mirrored());
        }

        // The depths grow from 0.08 to 0.14 to 0.18 about one centre, so the glow stands proud of
        // the frame and the bars stand proud of the glow.
        static Shape FurnaceWindow() => Group(
            Arch(0.78f, 1.2f, 0.08f).Painted(Iron),
            Arch(0.6f, 1.03f, 0.14f).At(0, 0.08f, 0).Gradient(Palette.HotLava, Palette.Lava).Glowing(),
            (Block(0.05f, 1.1f, 0.18f) + Block(0.6f, 0.05f, 0.18f).At(0, 0.6f, 0)).Painted(Iron));
    }
}
