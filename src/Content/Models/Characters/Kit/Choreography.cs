using static Pickpaw.Content.BodyPart;
using static Pickpaw.Engine.Channel;

namespace Pickpaw.Content;

/// <summary>Shorthand for the clips of characters.</summary>
internal static class Choreography
{
    /// <summary>When, as a share of an attack, its blow lands.</summary>
    public const float Impact = 0.45f;

    /// <summary>When the wind-up is at its furthest.</summary>
    public const float WoundUp = 0.3f;

    /// <summary>Winds up to one value, snaps to another as the blow lands, carries on a little and recovers.</summary>
    public static AnimationClip Strike(this AnimationClip clip, string part, Channel channel, float windUp, float blow)
    {
        var rest = channel >= Size ? 1 : 0;
        var followThrough = float.Lerp(windUp, blow, 1.06f);
        return clip.Key(
            part, channel, (0, rest), (WoundUp, windUp, Ease.Out), (Impact, blow, Ease.In), (0.58f, followThrough), (1, rest));
    }

    /// <summary>Starts at a value, as if just struck, and wobbles back to rest.</summary>
    public static AnimationClip Recoil(this AnimationClip clip, string part, Channel channel, float struck)
    {
        var rest = channel >= Size ? 1 : 0;
        return clip.Key(part, channel, (0, struck), (0.2f, struck), (0.6f, float.Lerp(rest, struck, -0.3f)), (1, rest));
    }

    /// <summary>Leaves the ground at one time and lands at another, on a parabola.</summary>
    public static CurveKey[] Hop(float from, float to, float height) =>
        [(from, 0), ((from + to) / 2, height, Ease.Out), (to, 0, Ease.In)];

    /// <summary>
    /// Moves both parts of a pair as mirror images. The action is given the part and what to multiply sideways values by.
    /// </summary>
    public static AnimationClip Both(this AnimationClip clip, string pair, Action<AnimationClip, string, float> move)
    {
        move(clip, Left + pair, -1);
        move(clip, Right + pair, 1);
        return clip;
    }

    /// <summary>Knocked back and squashed, hat in the air. It opens on its strongest pose, which a freeze holds.</summary>
    public static AnimationClip Flinch() => new AnimationClip(0.42f)
        .Key(Stance, Z, (0, -0.1f), (0.3f, -0.22f, Ease.Out), (1, 0))
        .Recoil(Trunk, Pitch, -16)
        .Recoil(Trunk, Stretch, 0.8f)
        .Recoil(Head, Pitch, -14)
        .Recoil(Tail, Pitch, 22)
        .Key(Hat, Y, (0, 0.1f), (0.3f, 0.2f, Ease.Out), (0.7f, 0, Ease.In))
        .Recoil(Hat, Pitch, -14)
        .Both(Arm, (clip, arm, side) => clip.Recoil(arm, Roll, 38 * side));
}
