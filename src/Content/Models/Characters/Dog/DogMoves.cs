/*
 * Builds the dog's animation clips and joins them into one state graph, made once as the class
 * initialises. Each clip is a chain of calls that add curves for a named body part and channel,
 * with key times given as shares of the clip's length. Slash and Whirl both start from Attack,
 * which adds the hit event and the trailing parts, while Yelp extends the shared Flinch. Poses
 * have to agree between clips, as SpringUp takes over where Faint ends.
 */
using static Pickpaw.Content.BodyPart;
using static Pickpaw.Content.Choreography;
using static Pickpaw.Engine.Channel;

namespace Pickpaw.Content;

/// <summary>The dog's clips. He runs on the bool "Run" or the float "RunNumber", and his blows raise "HitMonster".</summary>
internal static class DogMoves
{
    /// <summary>
    /// Graph runs during static initialisation. It can use the names declared below only because
    /// they are constants; a static readonly field placed after this one would still be unset when
    /// Graph read it.
    /// </summary>
    public static readonly StateGraph States = Graph();

    /// <summary>
    /// Names both the bool parameter and the running state, so renaming it changes both.
    /// </summary>
    private const string Run = "Run";
    private const string Revival = "Resurgence";
    private const string Hit = "HitMonster";
    private const string SwordArm = Right + Arm;
    private const string FreeArm = Left + Arm;

    private static StateGraph Graph()
    {
        var graph = new StateGraph(
            new(FightStates.Idle, Idle()), new(Run, Trot()), new(FightStates.Attack1, Slash()), new(FightStates.Attack2, Whirl()),
            new(FightStates.Flinch, Yelp()), new(FightStates.Die, Faint()), new(Revival, SpringUp()));
        // Both running edges use the same test, one of them negated, so for given parameters only
        // one can hold and the dog can't flip between Idle and Run.
        return FightStates.Connect(graph, Run, Revival)
            .OnTrigger(Revival, [FightStates.Die], Revival)
            .OnEnd([Revival], FightStates.Idle)
            .When(IsRunning, [FightStates.Idle], Run, fade: 0.08f)
            .When(animator => !IsRunning(animator), [Run], FightStates.Idle, fade: 0.15f);
    }

    /// <summary>
    /// Either input is enough. The comparison is strict, so with the bool off a RunNumber of 0.05
    /// still counts as standing and 0.06 as running.
    /// </summary>
    private static bool IsRunning(Animator animator) => animator.GetBool(Run) || animator.GetFloat("RunNumber") > 0.05f;

    private static AnimationClip Idle() => new AnimationClip(3.2f, loops: true)
        .Swing(Trunk, Stretch, 0.98f, 1.025f, times: 2)
        .Swing(Head, Pitch, 1, -4, times: 2, delay: 0.15f)
        .Key(Head, Roll, (0.5f, 0), (0.6f, 8), (0.8f, 8), (0.92f, 0))
        .Swing(Tail, Roll, -26, 26, times: 7)
        .Swing(Tool, Pitch, -3, 4, times: 2, delay: 0.25f)
        .Both(Ear, (clip, ear, side) => clip.Swing(ear, Roll, 0, 7 * side, times: 2, delay: 0.3f))
        .Both(Arm, (clip, arm, side) => clip.Swing(arm, Roll, -2 * side, 5 * side, times: 2, delay: 0.15f));

    /// <summary>
    /// The legs mirror each other about -8 degrees: the right swings from -66 to 50 while the left
    /// swings from 50 to -66. The free left arm starts at -55, against its own leg. The body
    /// bounces twice per loop, once for each leg's step.
    /// </summary>
    private static AnimationClip Trot() => new AnimationClip(0.42f, loops: true)
        .Swing(Trunk, Y, 0.11f, 0, times: 2)
        .Swing(Trunk, Stretch, 1.06f, 0.93f, times: 2)
        .Key(Trunk, Pitch, (0, 11))
        .Swing(Trunk, Yaw, 7, -7)
        .Swing(Head, Pitch, -12, -6, times: 2, delay: 0.2f)
        .Swing(Head, Yaw, -5, 5)
        .Swing(Hat, Y, 0.03f, 0, times: 2, delay: 0.25f)
        .Swing(Tail, Roll, -25, 25)
        .Both(Leg, (clip, leg, side) => clip.Swing(leg, Pitch, -58 * side - 8, 58 * side - 8))
        .Swing(FreeArm, Pitch, -55, 60)
        .Swing(SwordArm, Pitch, 12, -26)
        .Both(Ear, (clip, ear, side) => clip.Swing(ear, Roll, 48 * side, 8 * side, times: 2, delay: 0.3f))
        .Both(Ear, (clip, ear, _) => clip.Key(ear, Pitch, (0, 28)));

    /// <summary>
    /// The hop ends exactly at Impact, so he lands as the blow does, 0.45 * 0.55 = 0.25 seconds in.
    /// Strike carries the sword arm 6% past its blow, from -40 to about -36, before it recovers.
    /// </summary>
    private static AnimationClip Slash() => Attack(0.55f)
        .Strike(Stance, Z, -0.14f, 0.42f)
        .Key(Trunk, Y, Hop(0.22f, Impact, 0.16f))
        .Strike(Trunk, Pitch, -12, 16)
        .Strike(Trunk, Yaw, 28, -26)
        .Strike(Trunk, Stretch, 1.12f, 0.88f)
        .Strike(Head, Yaw, -22, 24)
        .Strike(Head, Pitch, 4, -10)
        .Strike(SwordArm, Pitch, -105, -40)
        .Strike(SwordArm, X, 0.14f, 0.03f)
        .Strike(Tool, Pitch, -4, 50)
        .Strike(FreeArm, Pitch, -40, 60)
        .Both(Leg, (clip, leg, side) => clip.Strike(leg, Pitch, 10 * side, -35 * side - 14));

    /// <summary>
    /// The yaw is keyed by hand because Strike would bring it back to 0 and unwind the spin. Ending
    /// at -360 leaves him facing as he began. The hop lasts until 0.56, so this blow lands in
    /// mid-air.
    /// </summary>
    private static AnimationClip Whirl() => Attack(0.62f)
        .Key(Stance, Z, (0, 0), (0.14f, -0.1f), (Impact, 0.42f, Ease.Linear), (0.6f, 0.46f, Ease.Out), (1, 0))
        .Key(Trunk, Y, Hop(0.14f, 0.56f, 0.34f))
        .Key(Trunk, Yaw, (0, 0), (0.14f, 45), (Impact, -400, Ease.Linear), (0.62f, -440, Ease.Out), (1, -360))
        .Key(Trunk, Stretch, (0, 1), (0.14f, 0.78f), (0.26f, 1.14f), (0.54f, 1), (0.64f, 0.82f), (0.85f, 1.03f), (1, 1))
        .Strike(Head, Yaw, 0, 34)
        .Strike(SwordArm, Roll, 40, 36)
        .Strike(Tool, Pitch, 26, 22)
        .Strike(Tool, Yaw, 45, 15)
        .Strike(FreeArm, Roll, -60, -50)
        .Both(Leg, (clip, leg, side) => clip.Strike(leg, Roll, 24 * side, 14 * side));

    /// <summary>
    /// The event shares the Impact constant with Strike, so the hit stays on the blow whatever the
    /// length. A clip built on this should leave the tail's pitch, the hat's height and the ears'
    /// roll and pitch to it.
    /// </summary>
    private static AnimationClip Attack(float seconds) => new AnimationClip(seconds)
        .Event(Impact, Hit)
        .Strike(Tail, Pitch, -20, 20)
        .Strike(Hat, Y, 0, 0.05f)
        .Both(Ear, (clip, ear, side) => clip.Strike(ear, Roll, 20 * side, 62 * side).Strike(ear, Pitch, -15, 30));

    private static AnimationClip Yelp() => Flinch()
        .Recoil(Right + Leg, Pitch, -45)
        .Both(Ear, (clip, ear, side) => clip.Recoil(ear, Roll, 55 * side).Recoil(ear, Pitch, -30));

    // He lands on his seat, and is still by three quarters, where the fight view holds the pose.
    private static AnimationClip Faint() => new AnimationClip(1.2f)
        .Key(Stance, Z, (0, -0.1f), (0.4f, -0.35f, Ease.Out))
        .Key(Trunk, Y, (0, 0), (0.14f, 0.25f, Ease.Out), (0.32f, -0.14f, Ease.In), (0.42f, -0.04f, Ease.Out), (0.52f, -0.14f))
        .Key(Trunk, Pitch, (0, -16), (0.32f, -30), (0.7f, -20))
        .Key(Trunk, Stretch, (0, 1.15f), (0.3f, 1), (0.35f, 0.8f), (0.44f, 1.04f), (0.6f, 0.95f))
        .Key(Head, Roll, (0.3f, 0), (0.48f, 14), (0.72f, -16))
        .Key(Hat, Y, (0, 0.1f), (0.24f, 0.3f, Ease.Out), (0.5f, 0.02f, Ease.In))
        .Key(Hat, Roll, (0, 0), (0.5f, -16))
        .Key(Tool, Pitch, (0, 0), (0.55f, 52))
        .Key(Tail, Pitch, (0, 0), (0.6f, -15))
        .Both(Leg, (clip, leg, side) => clip.Key(leg, Pitch, (0, -20), (0.3f, -72)).Key(leg, Yaw, (0, 0), (0.4f, 22 * side)))
        .Both(Arm, (clip, arm, side) => clip.Key(arm, Roll, (0, 50 * side), (0.3f, 60 * side), (0.6f, -8 * side)))
        .Both(Ear, (clip, ear, side) => clip.Key(ear, Roll, (0, 40 * side), (0.3f, 70 * side), (0.55f, 4 * side)));

    /// <summary>
    /// The first keys repeat Faint's last pose, or come close to it: stance at -0.35, trunk near
    /// -0.14, stretch 0.95 and legs at -72. Change them together, or he will jump as he revives.
    /// The full turn and the final rest values lead into Idle.
    /// </summary>
    private static AnimationClip SpringUp() => new AnimationClip(0.8f)
        .Key(Stance, Z, (0.2f, -0.35f), (0.7f, 0))
        .Key(Trunk, Y, (0.18f, -0.12f), (0.45f, 0.38f, Ease.Out), (0.72f, 0, Ease.In))
        .Key(Trunk, Yaw, (0.2f, 0), (0.7f, 360))
        .Key(Trunk, Stretch, (0, 0.95f), (0.18f, 0.75f), (0.3f, 1.2f), (0.68f, 1), (0.78f, 0.8f), (1, 1, Ease.Overshoot))
        .Both(Leg, (clip, leg, _) => clip.Key(leg, Pitch, (0.18f, -72), (0.35f, 0)))
        .Both(Arm, (clip, arm, side) => clip.Key(arm, Roll, (0.2f, 0), (0.45f, 50 * side), (1, 0)))
        .Both(Ear, (clip, ear, side) => clip.Key(ear, Roll, (0.25f, 0), (0.65f, 62 * side), (1, 0, Ease.Overshoot)));
}
