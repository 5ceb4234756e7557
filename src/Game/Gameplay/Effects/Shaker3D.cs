namespace Pickpaw.Game;

/// <summary>Sways a pivot by noise, as strongly as its trauma, which fades by itself.</summary>
public sealed class Shaker3D : Component
{
    private Vector2 _restPosition;
    private float _restAngle;
    private float _trauma;

    /// <summary>The reach along x and y, and the roll in degrees, at full trauma.</summary>
    internal Vector3 Reach { get; init; } = new(5, 5, 30);

    internal float NoiseMultiplier { get; init; } = 8;

    internal float TraumaPower { get; init; } = 2;

    internal float TraumaLossPerSecond { get; init; } = 1;

    public void AddTrauma(float amount) => _trauma = Scalar.Clamp01(_trauma + amount);

    protected override void OnFirstFrame()
    {
        var right = Transform.LocalRotation.Turn(Vector3.UnitX);
        _restPosition = Transform.LocalPosition.XY();
        _restAngle = MathF.Atan2(right.Y, right.X) * Scalar.RadiansToDegrees;
    }

    protected override void OnFrame()
    {
        var sway = Reach * new Vector3(Waver(0), Waver(1), Waver(2)) * MathF.Pow(_trauma, TraumaPower);
        Transform.LocalPosition = new Vector3(_restPosition + sway.XY(), 0);
        Transform.LocalRotation = Rotations.Euler(0, 0, _restAngle + sway.Z);
        AddTrauma(-TraumaLossPerSecond * Clock.DeltaTime);
    }

    private float Waver(int channel) => Noise.Perlin(Clock.Time * NoiseMultiplier, channel + 0.5f) * 2 - 1;
}
