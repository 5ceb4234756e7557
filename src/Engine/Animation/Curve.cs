namespace Pickpaw.Engine;

/// <summary>A value that a <see cref="Curve"/> reaches at a time, and the ease by which it gets there.</summary>
public readonly record struct CurveKey(float Time, float Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator CurveKey((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator CurveKey((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>
/// A number over time, level before its first key and after its last: <c>new Curve((0, 0), (0.4f, 1, Ease.Out))</c>.
/// </summary>
public sealed class Curve
{
    private readonly CurveKey[] _keys;

    public Curve(params CurveKey[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
            throw new ArgumentException("A curve needs keys, in order of time.", nameof(keys));
        _keys = keys;
    }

    /// <summary>A straight line over the times 0 to 1.</summary>
    public static Curve Linear(float from, float to) => new((0, from), (1, to, Ease.Linear));

    public float Evaluate(float time)
    {
        var previous = _keys[0];
        foreach (var key in _keys)
        {
            if (time < key.Time)
                return float.Lerp(previous.Value, key.Value, key.Ease.Apply(Scalar.InverseLerp(previous.Time, key.Time, time)));
            previous = key;
        }

        return previous.Value;
    }
}
