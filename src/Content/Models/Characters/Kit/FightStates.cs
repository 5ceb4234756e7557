namespace Pickpaw.Content;

/// <summary>The states that every fighter has. Each but the idle one is entered by a trigger of its own name.</summary>
internal static class FightStates
{
    public const string Idle = "Idle";
    public const string Attack1 = "Attack1";
    public const string Attack2 = "Attack2";
    public const string Flinch = "GitHit";
    public const string Die = "Die";

    /// <param name="atEase">The states, beside the idle one, that a blow may interrupt.</param>
    public static StateGraph Connect(StateGraph graph, params string[] atEase)
    {
        // A flinch never cuts into an attack: the fight would wait in vain for its hit.
        string[] unguarded = [Idle, Flinch, .. atEase];
        string[] alive = [Attack1, Attack2, .. unguarded];
        return graph
            .OnTrigger(Die, alive, Die, fade: 0.06f)
            .OnTrigger(Attack1, alive, Attack1, fade: 0.06f)
            .OnTrigger(Attack2, alive, Attack2, fade: 0.06f)
            .OnTrigger(Flinch, unguarded, Flinch, fade: 0)
            .OnEnd([Attack1, Attack2, Flinch], Idle);
    }
}
