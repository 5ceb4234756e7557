namespace TarnTool.Shake;

/// <summary>How a shake's strength changes over its duration.</summary>
public enum ShakeType
{
    Constant,
    EaseIn,
    EaseOut,
    EaseInOut,
}

/// <summary>What a shake's movement follows.</summary>
public enum NoiseType
{
    Perlin,
    Sin,
}

/// <summary>A preset of a camera shake.</summary>
public sealed class ShakeData
{
    /// <summary>The duration of a shake that goes on until it is stopped.</summary>
    public const float Looping = -1;

    public ShakeType Shake = ShakeType.EaseOut;
    public NoiseType Noise = NoiseType.Perlin;

    /// <summary>How far the camera moves along each axis, in world units.</summary>
    public Vector3 MoveExtents = Vector3.One;

    /// <summary>How far it turns about each axis, in degrees.</summary>
    public Vector3 RotateExtents;

    public float Speed = 100;
    public float Duration = 0.2f;
}
