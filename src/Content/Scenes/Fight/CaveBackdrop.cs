using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

/// <summary>A mine gallery that repeats along x. Its rows stand at different depths, so they pass at different speeds.</summary>
internal static class CaveBackdrop
{
    /// <summary>The length of one repeat.</summary>
    public const float Span = 12;

    private const float FloorEnd = 2.6f;
    private static readonly Color Timber = Color.Hex(0x7a4c2c);

    /// <summary>Two repeats, the first of them centred on x = 0.</summary>
    public static Shape Build(StageLook look)
    {
        var stretch = Group(
            Dripstones(look, depth: 9, mist: 0.72f, count: 13),
            Dripstones(look, depth: 5.5f, mist: 0.42f, count: 9),
            Floor(look),
            Track(look),
            Along(7, 1, i => Stone(0.16f + 0.22f * Scatter(i, 2), i).At(0, 0.08f, 2.3f)).Painted(look.Rock).Grounded(),
            Along(3, 5, i => look.Landmark().Scaled(0.8f + 0.3f * Scatter(i, 6)).At(3.6f, 0, 2)),
            PitProp().At(1.3f, 0, 2.3f),
            PitProp().At(-4.9f, 0, 2.3f));

        // The camera never sees the backs and undersides, which are half of the triangles.
        return stretch.Without(face => face.Normal is { Z: > 0.45f } or { Y: < -0.9f }).Repeated(2, Vector3.UnitX * Span);
    }

    /// <summary>Silhouettes that rise from the floor and hang from the roof, the paler the more mist lies before them.</summary>
    private static Shape Dripstones(StageLook look, float depth, float mist, int count)
    {
        var seed = (int)depth;
        var (low, high) = (Color.Lerp(look.Gloom, look.Haze, mist), Color.Lerp(look.Gloom.Darker(0.45f), look.Gloom, mist));
        var roof = 2 + depth * 0.055f;
        var rising = Along(count, seed, i => Spike(i, 1.1f, 1.1f).Gradient(low, Color.Lerp(low, look.Gloom, 0.35f)));
        var hanging = Along(count, seed + 1, i => Spike(i + count, 0.45f, 0.85f).Painted(high).Turned(z: 180));
        return (rising.At(0, -0.9f, depth) + hanging.At(0, roof, depth)).Glowing(0.7f);

        Shape Spike(int i, float least, float more) =>
            Cone(0.34f + 0.24f * Scatter(i, seed + 2) + 0.2f * least, least + more * Scatter(i, seed + 3), 5)
                .Turned(y: i * 31).Faceted();
    }

    private static Shape Floor(StageLook look)
    {
        var ground = Sheet(Span, 2 * FloorEnd).Gradient(look.Floor.Darker(0.3f), look.Floor, Vector3.UnitZ);
        var verge = Along(22, 7, i => Dome(0.5f, 0.09f + 0.09f * Scatter(i, 8), 7).Faceted().At(0, 0, FloorEnd - 0.2f));
        var pebbles = Along(26, 9, i => Stone(0.025f + 0.035f * Scatter(i, 10), i).At(0, 0.01f, 2.6f * Scatter(i, 11) - 1.7f));
        return ground + verge.Painted(look.Verge).Speckled(0.04f) + pebbles.Painted(Color.Lerp(look.Floor, look.Rock, 0.5f));
    }

    private static Shape Stone(float radius, int seed) => Rock(radius, seed).Scaled(1.4f, 1, 1);

    private static Shape Track(StageLook look)
    {
        const int Sleepers = 24;
        var sleeper = Box(0.16f, 0.04f, 0.7f, bevel: 0).Painted(Color.Lerp(Timber, look.Gloom, 0.3f));
        var rail = Box(Span, 0.035f, 0.04f, bevel: 0.005f).Painted(Color.Lerp(Color.Hex(0x9aa0ac), look.Floor, 0.35f));
        return sleeper.At(-Span / 2, 0.02f, 1.3f).Repeated(Sleepers, Vector3.UnitX * Span / Sleepers)
            + rail.At(0, 0.055f, 1.1f).Repeated(2, new(0, 0, 0.4f));
    }

    /// <summary>A timber that holds up the roof, with a lantern on its bracket.</summary>
    private static Shape PitProp()
    {
        var timbers = Group(
            Box(0.2f, 2.6f, 0.2f).Standing(),
            Box(1.1f, 0.15f, 0.24f).At(0.1f, 1.86f, 0),
            Box(0.1f, 0.56f, 0.1f).Turned(z: -42).At(0.24f, 1.62f, 0));
        var cage = Group(
            Cylinder(0.012f, 0.2f, sides: 4).At(0, 0.22f, 0),
            Cone(0.11f, 0.08f, 6).At(0, 0.08f, 0),
            Cylinder(0.09f, 0.03f, sides: 6).At(0, -0.09f, 0));
        var flame = Cylinder(0.07f, 0.17f, sides: 6).Painted(Colors.Lamplight).Glowing();
        var halo = SoftDisc(0.5f, Colors.Lamplight.WithAlpha(0.4f)).Turned(x: -90).At(0, 0, -0.15f);
        return timbers.Gradient(Timber, Timber.Darker(0.45f)) + (cage.Painted(Colors.Ink) + flame + halo).At(0.56f, 1.48f, -0.1f);
    }

    /// <summary>Things spread unevenly over one repeat.</summary>
    private static Shape Along(int count, int seed, Func<int, Shape> thing) =>
        Many(count, i => thing(i).At(Span * ((i + 0.2f + 0.6f * Scatter(i, seed)) / count - 0.5f), 0, 0));

    /// <summary>A number from 0 to 1 that is the same in every run.</summary>
    private static float Scatter(int index, int seed) =>
        new Random(index * 7919 + seed * seed * 104729 + index * index * 31).NextSingle();
}
