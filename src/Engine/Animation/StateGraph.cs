namespace Pickpaw.Engine;

/// <summary>A named clip of a <see cref="StateGraph"/>. A clip that does not loop holds its last pose.</summary>
public sealed record AnimationState(string Name, AnimationClip Clip);

/// <summary>
/// The states of an <see cref="Animator"/> and the ways between them, shared by any number of animators. The first state is the
/// start. Of the ways open in a frame, the one declared first is taken. <c>from</c> lists the states that a way leads out of.
/// </summary>
public sealed class StateGraph(params AnimationState[] states)
{
    private const float DefaultFade = 0.1f;

    internal AnimationState[] States => states;

    internal List<Transition> Transitions { get; } = [];

    public StateGraph OnTrigger(string trigger, string[] from, string to, float fade = DefaultFade) =>
        When(animator => animator.IsTriggered(trigger), from, to, fade);

    /// <summary>Leads on once the clip has played through.</summary>
    public StateGraph OnEnd(string[] from, string to, float fade = DefaultFade) =>
        When(animator => animator.NormalizedTime >= 1, from, to, fade);

    public StateGraph When(Func<Animator, bool> condition, string[] from, string to, float fade = DefaultFade)
    {
        Transitions.Add(new Transition(Array.ConvertAll(from, IndexOf), IndexOf(to), condition, fade));
        return this;
    }

    private int IndexOf(string name) => Array.FindIndex(states, state => state.Name == name) is >= 0 and var index
        ? index
        : throw new ArgumentException($"There is no animation state \"{name}\".", nameof(name));

    internal sealed record Transition(int[] From, int To, Func<Animator, bool> Condition, float Fade);
}
