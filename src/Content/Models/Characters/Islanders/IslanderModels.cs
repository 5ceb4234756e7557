using static Pickpaw.Content.BodyPart;
using static Pickpaw.Engine.Channel;

namespace Pickpaw.Content;

/// <summary>The folk to talk to, numbered as their portraits are.</summary>
public enum Islander
{
    Wick = 1,
    Barnacle,
    Saffron,
    Burr,
    Mitten,
    Rivet,
    Simmer,
    Vega,
}

/// <summary>The islanders: of the dog's size, standing on y = 0 and facing +z. They look about and wave now and then.</summary>
public static class IslanderModels
{
    private static readonly Dictionary<Islander, BodyPart> Made = [];

    private static readonly StateGraph States = new(new AnimationState(FightStates.Idle, new AnimationClip(6, loops: true)
        .Swing(Trunk, Stretch, 0.98f, 1.025f, times: 4)
        .Key(Trunk, Roll, (0.6f, 0), (0.68f, 5), (0.86f, 5), (0.94f, 0))
        .Key(Head, Yaw, (0.05f, 0), (0.13f, -24), (0.25f, -24), (0.35f, 20), (0.47f, 20), (0.56f, 0))
        .Key(Head, Roll, (0.6f, 0), (0.68f, 8), (0.86f, 8), (0.94f, 0))
        .Swing(Head, Pitch, -4, -9, times: 4, delay: 0.2f)
        .Swing(Tail, Roll, -14, 14, times: 5)
        .Key(Right + Arm, Roll, (0.6f, 0), (0.67f, 95), (0.71f, 58), (0.75f, 95), (0.79f, 58), (0.83f, 95), (0.93f, 0))));

    public static SceneObject Build(Islander who)
    {
        if (!Made.TryGetValue(who, out var whole))
            Made[who] = whole = IslanderBodies.Of(who);
        return whole.Assemble($"{who}", States, shadowRadius: 0.52f);
    }
}
