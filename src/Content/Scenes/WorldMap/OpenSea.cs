/*
 * Makes the world map's sea: still water with shoals, route and rocks in one mesh, and waves,
 * ferry, whales, gulls and clouds moving over it. The meshes are static fields, made together when
 * the class is first used, and Build only wraps them in scene objects. Fields are filled from top
 * to bottom, so Land must stay below the skerries and above the waves and the still mesh, which
 * are worked out from it.
 */
using static Pickpaw.Content.Liveliness;
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

/// <summary>The sea of the world map, with its shoals, the ferry's route, and what swims and flies there.</summary>
internal static class OpenSea
{
    private const float SkerryRadius = 0.5f;

    private static readonly Palette Water = Palette.Moss;
    private static readonly Rect Area = new(-16, -26, 32, 100);
    private static readonly Vector2[] Skerries =
        [new(5.6f, -3.4f), new(-6.6f, 6.4f), new(7.4f, 16.4f), new(-7.6f, 22.6f), new(6.4f, 45)];

    /// <summary>
    /// Both the waves and the route keep clear of this region, so a new rock belongs in Skerries
    /// rather than in the mesh alone.
    /// </summary>
    private static readonly Region Land = Dioramas.All
        .Select(island => Region.Round(island.Place.X, island.Place.Z, Diorama.Radius + 0.15f))
        .Concat(Skerries.Select(place => Region.Round(place.X, place.Y, SkerryRadius))).Aggregate((a, b) => a | b);

    private static readonly Waters Waves = new(Land, Area, Water.Foam, scale: 0.75f);
    private static readonly Mesh Still = Group(Shoals(), Route(), Group(Skerries.Select(Skerry))).ToMesh();
    private static readonly Mesh Ferry = Props.Boat().Scaled(0.42f).ToMesh();
    private static readonly Mesh Whale = WhaleShape().ToMesh();
    private static readonly Mesh Cloud = CloudShape().ToMesh();

    public static Color Color => Water.Sea;

    /// <summary>The part that never moves. Its first use makes all of the sea's meshes.</summary>
    public static Mesh Mesh => Still;

    public static SceneObject Build() => Showing("Sea", Still).Holding(
        Waves.Build(),
        Showing("Ferry", Ferry).Moving(Cruise),
        Swimmer(-4.4f, -9),
        Swimmer(5.6f, 29.6f),
        Gulls(radius: 1.5f).Scaled(0.55f).At(-1.4f, 4.2f, 0.9f),
        Drifter(z: -12.5f, start: 22),
        Drifter(z: 15, start: 2),
        Drifter(z: 33, start: 9),
        Drifter(z: 48, start: 24));

    /// <summary>
    /// Laid from the widest to the narrowest, so that the pale shallows within 0.8 of land lie on
    /// the half-tone that reaches 1.7.
    /// </summary>
    private static Shape Shoals() => new Patchwork(Area, cell: 0.8f)
        .Lay(Region.Blotches(9, seed: 2).Grown(-2.2f) & Region.Trail(26, (0, -10), (0, 58)), Flat(Water.Sea.Darker(0.06f)))
        .Lay(Land.Grown(1.7f).Ragged(0.4f), Flat(Color.Lerp(Water.Shallows, Water.Sea, 0.62f)))
        .Lay(Land.Grown(0.8f).Ragged(0.15f), Flat(Water.Shallows))
        .ToShape();

    private static Patchwork.Coat Flat(Color color) => point => new(new(point.X, -0.02f, point.Y), Vector3.UnitY, color, Glow: 1);

    // Dots from each island to the next, which tell their order.
    private static Shape Route() => Group(Dioramas.All.Zip(Dioramas.All.Skip(1)).SelectMany(leg =>
    {
        const int Dots = 18;
        var (from, to) = (leg.First.Place, leg.Second.Place);
        // The cross product times the sign of the step in x always bends a leg north: its z part
        // is the size of that step. Two islands with the same x would get a straight leg.
        var bow = Vector3.Cross(to - from, Vector3.UnitY).Normalized() * Math.Sign(to.X - from.X) * 0.9f;
        // The sine is 0 where a leg starts and 1 at dot 9, where the bow reaches its full 0.9.
        // Dots on land or within 0.3 of it are dropped, which also removes those under the
        // islands.
        return Enumerable.Range(0, Dots)
            .Select(i => Vector3.Lerp(from, to, (float)i / Dots) + bow * MathF.Sin(MathF.PI * i / Dots))
            .Where(place => Land.DistanceTo(place.XZ()) > 0.3f)
            .Select(place => Disc(0.14f, 8).At(place with { Y = 0.05f }));
    })).Painted(Colors.Cream).Glowing();

    /// <summary>
    /// The seed is the rock's index, passed in by Select, so reordering Skerries reshapes the
    /// rocks.
    /// </summary>
    private static Shape Skerry(Vector2 place, int seed) =>
        Props.Skerry(Water, seed).Shape.Scaled(SkerryRadius / 0.8f).At(place.X, 0, place.Y);

    /// <summary>
    /// Sails an ellipse round (3.9, 0.4), one lap in 2π / 0.22, about 28.6 of the time unit. The
    /// heading is the direction of the position's own change, so 1.5 and 1.7 must be altered in
    /// both lines.
    /// </summary>
    private static void Cruise(Transform ferry, float time)
    {
        var (sin, cos) = MathF.SinCos(time * 0.22f);
        ferry.LocalPosition = new(3.9f + 1.5f * cos, 0.02f * MathF.Sin(2 * time), 0.4f + 1.7f * sin);
        ferry.LocalRotation = Rotations.Look(new(-1.5f * sin, 0, 1.7f * cos)) * Rotations.Euler(0, 0, 4 * MathF.Sin(1.7f * time));
    }

    private static SceneObject Swimmer(float x, float z) => Showing("Whale", Whale).At(x, 0, z).Turned(y: x < 0 ? 115 : -115)
        .Holding(Smoke(Water.Foam, 0.13f).At(0, 0.6f, 0.3f)).Bobbing(0.05f, roll: 3, pace: 1.1f);

    /// <summary>
    /// The remainder runs x from -18 to 18, 2 beyond the area on either side, so a cloud jumps back
    /// outside it. A start of 22 begins at x 4.
    /// </summary>
    private static SceneObject Drifter(float z, float start) => Showing("Cloud", Cloud)
        .Moving((cloud, time) => cloud.LocalPosition = new(Area.X - 2 + (start + 0.25f * time) % (Area.Width + 4), 5, z));

    private static Shape WhaleShape()
    {
        var skin = Color.Hex(0x3f5c9c);
        var fluke = Ellipsoid(0.3f, 0.05f, 0.15f, 8).Turned(y: 25, z: 20).At(0.22f, 0.62f, -1.35f).Mirrored();
        var body = Dome(0.62f, 0.6f, 12).Scaled(1, 1, 1.45f)
            + Tube([new(0, 0.1f, -0.6f), new(0, 0.2f, -1.1f), new(0, 0.56f, -1.3f)], 0.26f, 0.08f, 6);
        var eye = Sphere(0.1f, 6).Painted(Color.White) + Sphere(0.06f, 6).At(0.06f, 0.01f, 0.02f).Painted(Colors.Ink);
        // Eyes and foam stay outside the gradient to keep their own colours, and the foam is
        // stretched by 1.45 like the body so that it fits round it.
        return Group((body + fluke).Gradient(skin, skin.Lighter(0.25f)), eye.At(0.44f, 0.24f, 0.42f).Mirrored(),
            Disc(0.75f, 12).Scaled(1, 1, 1.45f).At(0, 0.06f, 0).Painted(Water.Foam).Glowing());
    }

    private static Shape CloudShape() =>
        Group(Dome(0.85f, sides: 12), Dome(0.6f, sides: 10).At(-0.95f, 0, -0.1f), Dome(0.66f, sides: 10).At(0.9f, 0, -0.15f),
            Dome(0.5f, sides: 10).At(0, 0, -0.7f))
            .Gradient(Color.Hex(0xd8ecfa), Color.White).Glowing(0.75f);
}
