/*
 * Builds flat or low shapes that callers add to a plain brick, with a seed to vary most of them.
 * Two helpers do the placing: Strewn spreads round marks in a spiral, and Line joins points into
 * stripes. Both work in the brick's own space, x across and z in depth, and set the height
 * themselves, so a caller shifts their results only sideways or by a small extra lift.
 */
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

/// <summary>The marks that tell one plain brick from another. All lie on a brick's top.</summary>
internal static class Grain
{
    /// <summary>
    /// Just above the stone, so that a flat mark does not share a plane with it and flicker.
    /// </summary>
    private const float Paint = Blocks.Top + 0.004f;

    /// <summary>Places spread over a brick's top in a loose spiral, the outermost first.</summary>
    public static Shape Strewn(int count, int seed, Func<int, Shape> thing, float reach = 0.3f) => Many(count, i =>
    {
        // A step of 2.4 radians is close to the golden angle, so neighbours do not line up; the
        // seed turns the whole spiral.
        var (sin, cos) = MathF.SinCos(i * 2.4f + seed * 2.1f);
        // The cast keeps the division from truncating to 0, which would put all marks at full
        // reach. With 6 marks and a reach of 0.3, distances shrink from 0.3 to 0.12, so none sits
        // in the middle.
        var distance = reach * MathF.Sqrt(1 - (float)i / count);
        return thing(i).At(cos * distance, Paint, sin * distance);
    });

    /// <summary>
    /// Size cycles by three and shade by two, so the six specks all differ.
    /// </summary>
    public static Shape Specks(Color ground, int seed) => Strewn(6, seed, i =>
        Disc(0.04f + 0.018f * (i % 3), sides: 8).Scaled(1.3f, 1, 1)
            .Painted(i % 2 == 0 ? ground.Darker(0.17f) : ground.Lighter(0.25f)));

    public static Shape Pebbles(Color color, int seed) =>
        Strewn(3, seed + 1, i => Rock(0.085f - 0.015f * i, seed + i).Scaled(1.2f, 0.6f, 1).Painted(color), reach: 0.26f);

    /// <summary>Wind-blown lines across sand or snow.</summary>
    public static Shape Ripples(Color color, int seed) => Many(3, row => Line(
        0.035f,
        [.. Enumerable.Range(0, 7).Select(i => new Vector2(i * 0.1f - 0.3f, 0.04f * MathF.Sin(i * 1.1f + seed * 2 + row)))])
        .At(0, 0, row * 0.23f - 0.23f)).Painted(color);

    /// <summary>Drops of lava, glowing in the stone.</summary>
    public static Shape Embers(Color color, int seed) => Strewn(3, seed + 3, i =>
        Disc(0.055f - 0.012f * i, sides: 7).Scaled(1.25f, 1, 1).Painted(color).Glowing(), reach: 0.27f);

    /// <summary>Bands of sediment, which run on down the front.</summary>
    public static Shape Layers(Color color, int seed) => Group(
        Many(3, row => Line(0.07f, new(-0.37f, 0), new((row + seed) % 3 * 0.15f - 0.15f, 0.035f), new(0.37f, -0.01f))
            .At(0, 0, row * 0.25f - 0.25f)).Painted(color),
        Box(0.78f, 0.1f, 0.01f, bevel: 0).At(0, 0.34f, -Blocks.Width / 2).Painted(color.Darker(0.35f)));

    /// <summary>The gleam on ice.</summary>
    public static Shape Gleam(Color color) =>
        (Line(0.09f, new(-0.3f, -0.02f), new(0.02f, 0.3f)) + Line(0.04f, new(-0.26f, -0.2f), new(0.2f, 0.26f))).Painted(color);

    /// <summary>
    /// Dome and disc share a centre; the disc is 0.02 wider and shows as a dark ring.
    /// </summary>
    public static Shape Rivets(Color plate) => Group(
        Dome(0.055f, sides: 6).At(0.28f, Paint, 0.28f).Around(4).Painted(plate.Lighter(0.35f)),
        Disc(0.075f, sides: 8).At(0.28f, Paint, 0.28f).Around(4).Painted(plate.Darker(0.35f)));

    /// <summary>A cushion of moss, or a drift, over one corner.</summary>
    public static Shape Patch(Color color, int seed) => Group(
        Dome(0.17f, 0.05f, sides: 8).At(0.24f, Paint, 0.24f),
        Dome(0.11f, 0.04f, sides: 8).At(0.05f, Paint, 0.3f),
        Dome(0.1f, 0.04f, sides: 8).At(0.3f, Paint, 0.06f)).Turned(y: seed * 90 + 180).Painted(color);

    /// <summary>
    /// The middle blade is 0.24 tall and upright, the outer two 0.2 and leaning 36 degrees. Nothing
    /// here lifts the tuft to the brick's top.
    /// </summary>
    public static Shape Tuft(Color color) => Many(3, blade =>
        Cone(0.045f, 0.24f - 0.04f * Math.Abs(blade - 1), sides: 4).Turned(x: 40, z: (blade - 1) * 36))
            .Gradient(color.Darker(0.25f), color);

    /// <summary>
    /// Stars shrink by 0.012 each, so a count above 8 would give a negative size.
    /// </summary>
    public static Shape Twinkles(Color color, int seed, int count = 4) =>
        Strewn(count, seed, i => Star(0.085f - 0.012f * i, 0.02f, points: 4, waist: 0.4f).Turned(x: 90)).Painted(color).Glowing();

    public static Shape Line(float width, params Vector2[] points) => Many(points.Length - 1, i =>
    {
        // A point's Y becomes depth. Each piece is half a width longer than its step, a quarter at
        // each end, which covers the gaps at bends.
        var (middle, step) = ((points[i] + points[i + 1]) / 2, points[i + 1] - points[i]);
        return Sheet(width, step.Length() + width / 2)
            .Turned(y: MathF.Atan2(step.X, step.Y) * Scalar.RadiansToDegrees).At(middle.X, Paint + 0.002f, middle.Y);
    });
}
