using static Pickpaw.Content.Feel;
using static Pickpaw.Content.Theme;

namespace Pickpaw.Content;

/// <summary>The drawn cast and props that the title, the comic, the loading screens and the interlude share.</summary>
internal static class Illustrations
{
    /// <summary>Rocks like something afloat.</summary>
    public static readonly Feedback Afloat =
        new(3.2f, t => new(Offset: new(0, 7 * Wave(t + 0.25f)), Degrees: 3 * Wave(t)), Loops: true);

    public static readonly Feedback Breathing =
        new(2.4f, t => new(Offset: new(0, 3 * Wave(t)), Degrees: Wave(t + 0.2f)), Loops: true);

    /// <summary>A bouncy walk on the spot.</summary>
    public static readonly Feedback Trotting =
        new(0.7f, t => new(Offset: new(0, 26 * MathF.Abs(Wave(t))), Degrees: 4 * Wave(t)), Loops: true);

    public static readonly Feedback Glimmer = new(1.8f, t => new(Alpha: 0.75f + 0.25f * Wave(t)), Loops: true);

    private static readonly Feedback Swell = new(3.2f, t => new(Offset: new(30 * Wave(t), 0)), Loops: true);

    /// <summary>A sprite at its own proportions, with its top left corner where a drawing would have it.</summary>
    public static Image Art(string sprite, float left, float top, float width)
    {
        var size = Sprite.Named(sprite).Size;
        return Picture(sprite).Place(left, top, width, width * size.Y / size.X);
    }

    /// <summary>The village on its cliff, with the lighthouse rising above the given corner.</summary>
    public static SceneObject Village(float left, float top, float scale, bool isLit)
    {
        var village = Area(
            Art("headland", left, top, 560 * scale),
            Art("lighthouse", left + 150 * scale, top - 280 * scale, 184 * scale));
        if (isLit)
            village.Holding(Art("lighthouse-beam", left - 558 * scale, top - 346 * scale, 1600 * scale).Animated(Glimmer));
        return village.Fill();
    }

    /// <summary>A sailing boat with a square sprite aboard, whose size and lower edge are shares of the boat's width.</summary>
    public static SceneObject Sailing(string sailor, float left, float top, float width, float sailorShare, float feetAt) => Area(
            Art(sailor, width * (0.66f - sailorShare / 2), width * (feetAt - sailorShare), width * sailorShare),
            Art("boat", 0, 0, width))
        .Place(left, top, width, width).Animated(Afloat);

    public static Image Waves(float top) => Art("waves", -60, top, 1200).Animated(Swell);
}
