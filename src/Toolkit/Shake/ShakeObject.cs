namespace TarnTool.Shake;

/// <summary>One running shake. It keeps its own envelope and duration, so that finishing it leaves the preset alone.</summary>
public sealed class ShakeObject(ShakeData data)
{
    private const float kTransitionDuration = 1;
    private const float kSeedRange = 1000;

    private readonly Vector3 _seed = new(Chance.Range(0, kSeedRange), Chance.Range(0, kSeedRange), Chance.Range(0, kSeedRange));
    private readonly ShakeData shakeData = data;
    private bool _isloop = data.Duration == ShakeData.Looping;
    private float _duration = data.Duration == ShakeData.Looping ? kTransitionDuration : data.Duration;
    private ShakeType _envelope = data.Shake;
    private float _startTime = Clock.Time;

    public static float ApplyEaseOutSin(float start, float end, float value) => (end - start) * MathF.Sin(value * MathF.PI / 2);

    /// <summary>The progress from 0 to 1, fast at first.</summary>
    public float GetT() => _duration > 0 ? ApplyEaseOutSin(0, 1, Scalar.Clamp01((Clock.Time - _startTime) / _duration)) : 1;

    public bool IsDone() => !_isloop && GetT() >= 1;

    /// <summary>Turns a looping or long shake into a closing fade. A short one is left to end by itself.</summary>
    public void Finish(bool immediate)
    {
        if (!_isloop && _duration <= kTransitionDuration)
            return;

        _isloop = false;
        _envelope = ShakeType.EaseOut;
        _duration = kTransitionDuration;
        _startTime = Clock.Time - (immediate ? kTransitionDuration : 0);
    }

    /// <summary>The offset of the camera at this moment.</summary>
    public Matrix4x4 ComputeMatrix()
    {
        var coordinates = (_seed + new Vector3(Clock.Time)) * shakeData.Speed;
        var turn = ApplyNoise(coordinates, AdjustExtents(shakeData.RotateExtents, _envelope));
        var offset = Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn));
        offset.Translation = ApplyNoise(coordinates, AdjustExtents(shakeData.MoveExtents, _envelope));
        return offset;
    }

    private Vector3 AdjustExtents(Vector3 extents, ShakeType shake) => shake switch
    {
        ShakeType.Constant => extents,
        ShakeType.EaseIn => extents * GetT(),
        ShakeType.EaseOut => extents * (1 - GetT()),
        ShakeType.EaseInOut => extents * MathF.Min(GetT(), 1 - GetT()),
        _ => throw new ArgumentOutOfRangeException(nameof(shake)),
    };

    private Vector3 ApplyNoise(Vector3 target, Vector3 amplitude) =>
        amplitude * new Vector3(Sample(target.X), Sample(target.Y), Sample(target.Z));

    private float Sample(float coordinate) => shakeData.Noise switch
    {
        NoiseType.Perlin => 2 * (Noise.Perlin(coordinate, coordinate) - 0.5f),
        NoiseType.Sin => MathF.Sin(coordinate),
        _ => throw new ArgumentOutOfRangeException(nameof(shakeData.Noise)),
    };
}
