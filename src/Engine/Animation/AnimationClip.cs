namespace Pickpaw.Engine;

/// <summary>
/// A movement, part by part. Parts are found by name and moved relative to their rest pose, and a part that a model lacks is
/// skipped, so one clip serves many models. Times run from 0 to 1 over the clip.
/// </summary>
public sealed class AnimationClip(float seconds, bool loops = false)
{
    public float Seconds => seconds;

    public bool Loops => loops;

    internal List<(string Part, Channel Channel, Curve Curve)> Tracks { get; } = [];

    internal List<(float Time, string Name)> Events { get; } = [];

    /// <summary>Sets the keys of one channel of a part, in place of any it had.</summary>
    public AnimationClip Key(string part, Channel channel, params CurveKey[] keys)
    {
        Tracks.RemoveAll(track => track.Part == part && track.Channel == channel);
        Tracks.Add((part, channel, new Curve(keys)));
        return this;
    }

    /// <summary>Goes from one value to another and back, a whole number of times, delayed by a share of one swing.</summary>
    public AnimationClip Swing(string part, Channel channel, float from, float to, int times = 1, float delay = 0)
    {
        var turningPoints = Enumerable.Range(-2, 2 * times + 3);
        return Key(part, channel, [.. turningPoints.Select(i => new CurveKey((i / 2f + delay) / times, i % 2 == 0 ? from : to))]);
    }

    /// <summary>Tells the <see cref="IAnimationListener"/>s beside the animator whenever the clip passes a time.</summary>
    public AnimationClip Event(float time, string name)
    {
        Events.Add((time, name));
        return this;
    }
}
