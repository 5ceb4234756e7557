namespace Pickpaw.Engine;

/// <summary>How a value travels from one key to the next.</summary>
public enum Ease
{
    /// <summary>Starts and stops gently.</summary>
    Smooth,
    Linear,

    /// <summary>Gathers speed, like a fall.</summary>
    In,

    /// <summary>Loses speed, like a throw.</summary>
    Out,

    /// <summary>Shoots a little past the goal and settles.</summary>
    Overshoot,
}

/// <summary>The shapes of the eases.</summary>
public static class Easing
{
    private const float Spring = 1.7f;

    /// <summary>Maps progress, held to 0..1, to the share of the way covered.</summary>
    public static float Apply(this Ease ease, float progress)
    {
        var t = Scalar.Clamp01(progress);
        var rest = 1 - t;
        return ease switch
        {
            Ease.Smooth => Scalar.SmoothStep(t),
            Ease.In => t * t,
            Ease.Out => 1 - rest * rest,
            Ease.Overshoot => Overshoot(t, Spring),
            _ => t,
        };
    }

    /// <summary>The stronger the spring, the further past the goal.</summary>
    public static float Overshoot(float t, float spring) => 1 + (1 - t) * (1 - t) * (spring * t - (1 - t));
}
