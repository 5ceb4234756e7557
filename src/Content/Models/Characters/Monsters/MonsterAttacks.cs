/*
 * Defines the lunges that a body hands to MonsterMoves.Repertoire as its two attacks. Every clip
 * starts from Attack, which sets the length, the hit event and the step towards the foe, and then
 * adds the moves of single parts. Key times are shares of the clip from 0 to 1, not seconds. Many
 * are literals written around Impact, which must stay between 0.35 (Burrow) and 0.55 (Pounce) to
 * keep the keys in order. Strike takes the wound-up value first and the value at the blow second,
 * and side flips the sign to mirror a turn.
 */
using static Pickpaw.Content.BodyPart;
using static Pickpaw.Content.Choreography;
using static Pickpaw.Engine.Channel;

namespace Pickpaw.Content;

/// <summary>The monsters' blows, each of which raises "HitPlayer" as it lands.</summary>
internal static class MonsterAttacks
{
    /// <summary>
    /// The second hop, from 0.6 to 0.88, spans the time in which Stance Z falls from 0.7 to 0, so
    /// the way back is jumped and not slid. Change the two together.
    /// </summary>
    public static readonly AnimationClip Pounce = Attack(0.85f, reach: 0.75f)
        .Key(Stance, Z, (0.2f, 0), (Impact, 0.75f, Ease.Linear), (0.6f, 0.7f), (0.88f, 0, Ease.Linear))
        .Key(Trunk, Y, [(0.2f, 0), (0.36f, 0.45f, Ease.Out), (0.52f, 0, Ease.In), .. Hop(0.6f, 0.88f, 0.22f)])
        .Key(Trunk, Pitch, (0, 0), (0.2f, -8), (Impact, 22), (0.6f, 0))
        .Key(Trunk, Stretch, (0, 1), (0.18f, 0.62f), (0.27f, 1.3f), (Impact, 1.1f), (0.55f, 0.68f), (0.7f, 1.1f), (1, 1))
        .Both(Arm, (clip, arm, side) => clip.Strike(arm, Roll, 45 * side, 20 * side));

    public static readonly AnimationClip Charge = Attack(0.75f, reach: 0.72f)
        .Strike(Trunk, Pitch, -14, 12)
        .Strike(Trunk, Depth, 0.8f, 1.18f)
        .Strike(Head, Pitch, -16, 28)
        .Both(Leg, (clip, leg, side) => clip.Swing(leg, Yaw, -16, 16, times: 6, delay: side / 4))
        .Both(Arm, (clip, arm, side) => clip.Strike(arm, Yaw, -15 * side, 45 * side));

    /// <summary>
    /// The trunk carries the head, so their pitches add up: -26 - 14 = -40 degrees wound up, and 36
    /// + 24 = 60 at the blow.
    /// </summary>
    public static readonly AnimationClip Headbutt = Attack(0.75f, reach: 0.45f)
        .Key(Trunk, Y, Hop(WoundUp, 0.62f, 0.16f))
        .Strike(Trunk, Pitch, -26, 36)
        .Strike(Trunk, Stretch, 0.85f, 1.18f)
        .Strike(Head, Pitch, -14, 24)
        .Both(Arm, (clip, arm, side) => clip.Strike(arm, Yaw, -30 * side, 50 * side));

    /// <summary>
    /// The yaw reaches 360 at the impact and ends at 720, both whole turns, so the body faces the
    /// foe as it hits and again when it stops.
    /// </summary>
    public static readonly AnimationClip Spin = Attack(0.85f, reach: 0.7f)
        .Key(Trunk, Y, Hop(0.22f, 0.72f, 0.22f))
        .Key(Trunk, Yaw, (0, 0), (0.22f, -55), (Impact, 360, Ease.In), (0.85f, 720, Ease.Out))
        .Strike(Trunk, Stretch, 0.78f, 1.1f)
        .Both(Arm, (clip, arm, side) => clip.Strike(arm, Roll, 0, 25 * side));

    public static readonly AnimationClip Sting = Attack(0.8f, reach: 0.6f)
        .Strike(Trunk, Pitch, -10, 14)
        .Strike(Tail, Pitch, -34, 38)
        .Strike(Tail, Size, 1.05f, 1.3f)
        .Both(Arm, (clip, arm, side) => clip.Strike(arm, Yaw, 20 * side, 35 * side));

    public static readonly AnimationClip Pinch = Attack(0.7f, reach: 0.55f)
        .Strike(Trunk, Pitch, -14, 2)
        .Strike(Tail, Pitch, 8, -16)
        .Both(Arm, (clip, arm, side) => clip.Strike(arm, Yaw, 48 * side, -24 * side).Strike(arm, Size, 1.1f, 1.4f));

    /// <summary>
    /// Pitch moves both arms the same way, so the side is discarded here.
    /// </summary>
    public static readonly AnimationClip Smash = Attack(0.95f, reach: 0.55f)
        .Key(Trunk, Y, Hop(0.2f, Impact, 0.25f))
        .Strike(Trunk, Pitch, -16, 20)
        .Strike(Trunk, Stretch, 1.14f, 0.86f)
        .Both(Arm, (clip, arm, _) => clip.Strike(arm, Pitch, -165, -85).Strike(arm, Size, 1.1f, 1.25f));

    /// <summary>
    /// The head turns against the trunk and nearly cancels it: -32 + 24 = -8 wound up, and 34 - 28
    /// = 6 at the blow. The face thus stays on the foe.
    /// </summary>
    public static readonly AnimationClip Punch = Attack(0.8f, reach: 0.5f)
        .Strike(Trunk, Yaw, -32, 34)
        .Strike(Trunk, Pitch, -8, 10)
        .Strike(Head, Yaw, 24, -28)
        .Strike(Left + Arm, Pitch, 45, -92)
        .Strike(Left + Arm, Size, 1, 1.35f)
        .Strike(Right + Arm, Pitch, -40, 35);

    public static readonly AnimationClip Swoop = Attack(0.8f, reach: 0.6f)
        .Strike(Trunk, Y, 0.38f, 0.12f)
        .Strike(Trunk, Pitch, -20, 30)
        .Strike(Trunk, Stretch, 0.88f, 1.12f)
        .Strike(Tail, Pitch, 10, -55)
        .Both(Arm, (clip, arm, side) => clip.Strike(arm, Roll, 50 * side, -25 * side).Strike(arm, Yaw, -15 * side, 40 * side));

    /// <summary>The tool is a tongue or a breath of fire, kept folded inside the head.</summary>
    public static readonly AnimationClip Spit = Attack(0.8f, reach: 0.15f)
        .Strike(Trunk, Pitch, -10, -14)
        .Strike(Trunk, Size, 1.18f, 0.96f)
        .Strike(Head, Pitch, -22, 0)
        .Key(Tool, Depth, (WoundUp, 1), (Impact, 6.5f, Ease.In), (0.56f, 6.5f), (0.72f, 1));

    /// <summary>
    /// The tool makes 1800 / 360 = 5 turns and the tail 3. Whole turns bring both back to their
    /// first pose at the end.
    /// </summary>
    public static readonly AnimationClip Bore = Attack(0.85f, reach: 0.55f)
        .Strike(Trunk, Pitch, -16, 6)
        .Strike(Tool, Size, 1.15f, 1.6f)
        .Key(Tool, Roll, (0, 0), (1, 1800))
        .Key(Tail, Roll, (0, 0), (1, 1080))
        .Both(Arm, (clip, arm, side) => clip.Strike(arm, Yaw, 0, 50 * side));

    public static readonly AnimationClip Lash = Attack(0.8f, reach: 0.2f)
        .Strike(Head, Pitch, -30, 42)
        .Strike(Head, Stretch, 0.82f, 1.4f);

    /// <summary>
    /// The head is down to a tenth of its size before the stance moves off at 0.18, and again from
    /// 0.72 to 0.87 on the way back. Keep the Size and Z times matched, or the slide shows.
    /// </summary>
    public static readonly AnimationClip Burrow = Attack(1.1f, reach: 0.7f)
        .Key(Stance, Z, (0.18f, 0), (0.36f, 0.7f), (0.72f, 0.7f), (0.88f, 0))
        .Key(Head, Size, (0, 1), (0.18f, 0.1f), (0.35f, 0.1f), (Impact, 1.15f), (0.6f, 1), (0.72f, 0.1f), (0.87f, 0.1f), (1, 1))
        .Strike(Head, Stretch, 1, 1.25f)
        .Strike(Head, Pitch, 0, 12)
        .Swing(Trunk, Roll, -4, 4, times: 9);

    /// <summary>
    /// A reach of 0.5 draws back by 0.125 and then steps 0.5 forward. No reach here exceeds 0.75,
    /// half of MonsterModels.FightingDistance.
    /// </summary>
    private static AnimationClip Attack(float seconds, float reach) => new AnimationClip(seconds)
        .Event(Impact, "HitPlayer")
        .Strike(Stance, Z, -reach / 4, reach)
        .Strike(Hat, Y, 0, 0.08f);
}
