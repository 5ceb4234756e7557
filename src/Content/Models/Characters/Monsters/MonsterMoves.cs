/*
 * Supplies the idle clips and joins one of them with two attacks into the graph of five states
 * that a body carries. Each idle starts from Breathing, which loops and stirs trunk, head, hat,
 * tail and arms, and then adds what sets it apart. Flinching and Dying are the same objects in
 * every graph made here, so a change to either shows in all of them.
 */
using static Pickpaw.Content.BodyPart;
using static Pickpaw.Content.Choreography;
using static Pickpaw.Engine.Channel;

namespace Pickpaw.Content;

/// <summary>How monsters idle and go down. Bodies share these and the <see cref="MonsterAttacks"/>.</summary>
internal static class MonsterMoves
{
    /// <summary>
    /// Breathing swings twice a loop, so 1.6 seconds give a breath every 0.8, with Stretch between
    /// 0.93 and 1.07.
    /// </summary>
    public static readonly AnimationClip Wobble = Breathing(1.6f, 0.07f).Swing(Trunk, Roll, -3, 3);

    public static readonly AnimationClip Heave = Breathing(3, 0.025f).Swing(Trunk, Yaw, -5, 5);

    public static readonly AnimationClip Sway = Breathing(2.4f, 0.02f).Swing(Head, Roll, -8, 8);

    public static readonly AnimationClip Scuttle = Breathing(2, 0.035f)
        .Swing(Trunk, Yaw, -5, 5)
        .Both(Leg, (clip, leg, side) => clip.Swing(leg, Yaw, -7, 7, times: 4, delay: side / 8));

    /// <summary>
    /// Tail and tool turn by 360 and 720 degrees at an even pace. Anything but whole turns would
    /// make them jump where the loop restarts.
    /// </summary>
    public static readonly AnimationClip Whirr = Breathing(2, 0.02f)
        .Swing(Trunk, Roll, -2.5f, 2.5f, times: 4)
        .Key(Tail, Roll, (0, 0), (1, 360, Ease.Linear))
        .Key(Tool, Roll, (0, 0), (1, 720, Ease.Linear));

    public static readonly AnimationClip Drift = Breathing(2.4f, 0.04f)
        .Swing(Trunk, Y, -0.04f, 0.05f)
        .Swing(Tail, Height, 0.9f, 1.12f, times: 5)
        .Key(Tool, Yaw, (0, 0), (1, 360, Ease.Linear));

    /// <summary>
    /// Trunk and wings both swing three times a loop, so the bobbing keeps its offset from the wing
    /// beats.
    /// </summary>
    public static readonly AnimationClip Flutter = Breathing(1.6f, 0.02f)
        .Swing(Trunk, Y, -0.03f, 0.04f, times: 3, delay: 0.6f)
        .Both(Arm, (clip, wing, side) => clip.Swing(wing, Roll, -26 * side, 30 * side, times: 3));

    private static readonly AnimationClip Flinching = Flinch();

    // Gone by three quarters, where the fight view takes the model away.
    private static readonly AnimationClip Dying = new AnimationClip(1.3f)
        .Key(Stance, Z, (0, -0.1f), (0.3f, -0.35f, Ease.Out))
        .Key(Stance, Size, (0.54f, 1), (0.62f, 1.2f, Ease.Out), (0.73f, 0.001f, Ease.In))
        .Key(Trunk, Y, Hop(0, 0.28f, 0.3f))
        .Key(Trunk, Pitch, (0, -16), (0.2f, -32), (0.32f, -8))
        .Key(Trunk, Stretch, (0, 0.85f), (0.1f, 1.2f), (0.27f, 1), (0.33f, 0.58f), (0.42f, 0.86f), (0.52f, 0.72f), (0.7f, 1.3f))
        .Key(Trunk, Roll, (0.3f, 0), (0.42f, 9), (0.54f, -9), (0.7f, 0))
        .Key(Trunk, Yaw, (0.56f, 0), (0.73f, 220, Ease.In))
        .Key(Head, Roll, (0.26f, 0), (0.4f, 16))
        .Key(Tail, Pitch, (0.2f, 0), (0.4f, -35))
        .Key(Hat, Y, Hop(0, 0.5f, 0.3f))
        .Key(Hat, Roll, (0, 0), (0.5f, 380, Ease.Linear))
        .Both(Arm, (clip, arm, side) => clip.Key(arm, Roll, (0, 40 * side), (0.24f, 55 * side), (0.36f, -12 * side)));

    /// <summary>
    /// Takes the idle first, then the attacks in the order of their states. Dying shrinks the
    /// stance to 0.001 at 0.73 of its 1.3 seconds, about 0.95 seconds in, and no later key restores
    /// it.
    /// </summary>
    public static StateGraph Repertoire(AnimationClip idle, AnimationClip attack1, AnimationClip attack2) =>
        FightStates.Connect(new StateGraph(
            new(FightStates.Idle, idle), new(FightStates.Attack1, attack1), new(FightStates.Attack2, attack2),
            new(FightStates.Flinch, Flinching), new(FightStates.Die, Dying)));

    /// <summary>
    /// The growing delays let the head and then the hat trail the trunk. Depth is the swing to
    /// either side of 1, so it must stay well below 1 to keep the trunk from flattening.
    /// </summary>
    private static AnimationClip Breathing(float seconds, float depth) => new AnimationClip(seconds, loops: true)
        .Swing(Trunk, Stretch, 1 - depth, 1 + depth, times: 2)
        .Swing(Head, Pitch, 3, -4, times: 2, delay: 0.2f)
        .Swing(Hat, Pitch, 3, -4, times: 2, delay: 0.3f)
        .Swing(Tail, Roll, -9, 9)
        .Both(Arm, (clip, arm, side) => clip.Swing(arm, Roll, -4 * side, 9 * side, times: 2, delay: 0.2f + side / 10));
}
