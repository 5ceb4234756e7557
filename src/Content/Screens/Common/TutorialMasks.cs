using static Pickpaw.Content.Theme;

namespace Pickpaw.Content;

/// <summary>The tutorial's two masks: a veil with a hole, a ring and a hand at the target, and the hint kept bright.</summary>
internal static class TutorialMasks
{
    private const float ShrinkTime = 0.14f;

    public static SceneObject Rectangle() => Mask(new GuidelineRectangleMask { ShrinkTime = ShrinkTime }, isRound: false);

    public static SceneObject Round() => Mask(new GuidelineRoundMask { ShrinkTime = ShrinkTime }, isRound: true);

    private static SceneObject Mask(GuidelineMaskBase mask, bool isRound)
    {
        var veil = new Cutout { Color = Colors.Dim.WithAlpha(0.58f), IsRound = isRound };
        var hint = Area().Fill().Add(new Echo());
        var ring = Ring(Colors.Lamplight, isRound ? BoxStyle.Pill : 40, width: 8);
        var hand = Icon("hand", Spotlight.HandSize).Animated(Feel.Bob);

        return FullScreen(hint, ring.Animated(Feel.Pulse), hand).With(veil, mask, new GuidelineEventPenetrate())
            .With(new Spotlight { Mask = mask, Veil = veil, Ring = ring, Hand = hand, Hint = hint });
    }
}
