using static Pickpaw.Content.Colors;
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

/// <summary>Eyes, mouths and markings, drawn flat and looking along +z, for an <see cref="Egg"/> to wear.</summary>
internal static class Features
{
    public static readonly Color Pink = Color.Hex(0xff8a94);
    public static readonly Color Steel = Color.Hex(0xcfd6e0);
    public static readonly Color Brass = Color.Hex(0xe0a840);

    public static bool IsWell(Mood mood) => mood is Mood.Calm or Mood.Blinking;

    /// <summary>A low oval bump, by its two radii.</summary>
    public static Shape Spot(float x, float y, Color color, float rise = 0.012f)
    {
        // A large one needs more corners to hug a round surface.
        var bump = MathF.Max(x, y) > 0.09f
            ? Lathe([new(1, 0), new(0.92f, 0.7f), new(0.5f, 1), new(0, 1)], 18, smooth: true)
            : Lathe([new(1, 0), new(0.7f, 0.8f), new(0, 1)], 12, smooth: true);
        return bump.Turned(x: 90).Scaled(x, y, rise).Painted(color);
    }

    /// <summary>A drawn line through the points.</summary>
    public static Shape Stroke(float thickness, Color color, params Vector2[] points) =>
        Tube([.. points.Select(point => new Vector3(point, 0.006f))], thickness, sides: 4, stepsPerPoint: 2).Painted(color);

    /// <summary>A pair of shiny dark eyes, for friendly folk.</summary>
    public static Shape ButtonEyes(Mood mood, float size, float apart)
    {
        var glint = Spot(size * 0.32f, size * 0.32f, Color.White, 0.008f).Glowing().At(size * 0.15f, size * 0.36f, 0.018f);
        var eye = mood == Mood.Calm ? Spot(size * 0.78f, size, Ink, 0.022f) + glint : ShutEye(mood, size, Ink);
        return eye.At(apart, 0, 0).Mirrored();
    }

    /// <summary>A pair of big white eyes under brows that slope by <paramref name="scowl"/>, from 0 to 1.</summary>
    public static Shape CrossEyes(Mood mood, float size, float apart, float scowl = 1) =>
        CrossEye(mood, size, scowl).At(apart, 0, 0).Mirrored();

    /// <summary>The right one of <see cref="CrossEyes"/>, for eyes that sit on bulbs of their own.</summary>
    public static Shape CrossEye(Mood mood, float size, float scowl = 1)
    {
        var slope = size * (IsWell(mood) ? 0.38f * scowl : -0.2f);
        var lift = size * (IsWell(mood) ? 1.02f : 1.45f);
        var brow = Stroke(size * 0.21f, Ink, new(-size * 0.85f, -slope), new(size * 0.9f, slope)).At(0, lift, 0.018f);
        if (mood != Mood.Calm)
            return brow + ShutEye(mood, size * 0.85f, Ink);

        var glint = Spot(size * 0.19f, size * 0.19f, Color.White, 0.008f).Glowing().At(size * 0.12f, size * 0.22f, 0.01f);
        var pupil = (Spot(size * 0.52f, size * 0.64f, Ink) + glint).At(-size * 0.12f, -size * 0.1f, 0.016f);
        return Group(brow, Spot(size * 0.86f, size, Color.White, 0.02f).Glowing(0.5f), pupil);
    }

    /// <summary>A pair of slanted eyes that shine out of a dark face.</summary>
    public static Shape BurningEyes(Mood mood, float size, float apart, Color color) =>
        (mood == Mood.Calm ? Spot(size, size * 0.68f, color, 0.02f).Turned(z: 22) : ShutEye(mood, size * 0.8f, color))
        .Glowing().At(apart, 0, 0.01f).Mirrored();

    /// <summary>A curved line, a frown if <paramref name="curve"/> is negative; it gapes when its owner is hurt.</summary>
    public static Shape Mouth(Mood mood, float half, float curve = 0.24f) => mood switch
    {
        Mood.Hurt => Gape(half),
        Mood.KnockedOut => Gape(half * 0.8f)
            + Spot(half * 0.32f, half * 0.45f, Pink, 0.02f).At(half * 0.1f, -half * 0.5f, 0.008f),
        _ => Stroke(0.013f, Ink, new(-half, 0), new(-half / 2, -half * curve), new(half / 2, -half * curve), new(half, 0)),
    };

    /// <summary>A grin with two small fangs.</summary>
    public static Shape Fangs(Mood mood, float half)
    {
        var fang = Cone(0.022f, 0.055f, 5).Turned(z: 180).Painted(Color.White).Glowing(0.5f)
            .At(half * 0.52f, -half * 0.2f, 0.012f);
        return IsWell(mood) ? Mouth(mood, half) + fang.Mirrored() : Mouth(mood, half);
    }

    public static Shape Cheeks(float size, float apart, float y) =>
        Spot(size, size * 0.65f, Pink, 0.006f).At(apart, y, 0).Mirrored();

    private static Shape Gape(float half)
    {
        var size = MathF.Min(half, 0.1f);
        return Spot(size * 0.7f, size * 0.55f, Color.Hex(0x5a1c22)).At(0, -half * 0.2f, 0);
    }

    private static Shape ShutEye(Mood mood, float size, Color color)
    {
        var thickness = size * 0.24f;
        var reach = size * 0.75f;
        var slash = mood == Mood.Hurt
            ? Stroke(thickness, color, new(-reach, 0), new(reach, reach * 0.8f))
            : Stroke(thickness, color, new(-reach, -reach), new(reach, reach));
        return mood == Mood.Blinking
            ? Stroke(thickness, color, new(-reach, 0), new(0, -reach * 0.4f), new(reach, 0))
            : slash + slash.Scaled(1, -1, 1);
    }
}
