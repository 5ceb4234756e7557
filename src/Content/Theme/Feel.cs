namespace Pickpaw.Content;

/// <summary>The flourishes of the interface.</summary>
public static class Feel
{
    /// <summary>Grows into place, a little too far at first.</summary>
    public static readonly Feedback PopIn =
        new(0.24f, t => new(Scale: 0.8f + 0.2f * Easing.Overshoot(t, spring: 2.6f), Alpha: MathF.Min(1, 4 * t)));

    public static readonly Feedback FadeIn = new(0.16f, t => new(Alpha: t));

    /// <summary>A swell and a wobble, for a counter that has gained something.</summary>
    public static readonly Feedback Punch = new(0.32f, t => new(Scale: 1 + 0.3f * Wave(1.5f * t) * (1 - t) * (1 - t)));

    /// <summary>A quick waggle, for something that has been used.</summary>
    public static readonly Feedback Waggle = new(0.36f, t => new(Degrees: 14 * Wave(2 * t) * (1 - t)));

    /// <summary>Breathes without end, to ask for a tap.</summary>
    public static readonly Feedback Pulse = new(1.1f, t => new(Scale: 1 + 0.07f * Wave(t)), Loops: true);

    /// <summary>Floats up and down without end.</summary>
    public static readonly Feedback Bob = new(1.2f, t => new(Offset: new(0, 10 * Wave(t))), Loops: true);

    /// <summary>Adds a flourish that game code plays, and returns its player.</summary>
    public static FeedbackPlayer Plays(this IScenePart part, Feedback feedback) =>
        part.SceneObject.Add(new FeedbackPlayer { Feedback = feedback });

    /// <summary>Adds a flourish that plays by itself whenever the part appears.</summary>
    public static T Animated<T>(this T part, Feedback feedback) where T : IScenePart =>
        part.With(new FeedbackPlayer { Feedback = feedback, PlaysOnEnable = true });

    /// <summary>From -1 to 1 and back, once a turn.</summary>
    public static float Wave(float turns) => MathF.Sin(MathF.Tau * turns);
}
