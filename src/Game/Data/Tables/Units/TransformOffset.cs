namespace GameConfig;

/// <summary>The placement of a model: a position offset, Euler angles in degrees and a scale.</summary>
public readonly record struct TransformOffset(
    float PosX, float PosY, float PosZ,
    float RotationX, float RotationY, float RotationZ,
    float SizeX, float SizeY, float SizeZ)
{
    public Vector3 Position => new(PosX, PosY, PosZ);
    public Vector3 Rotation => new(RotationX, RotationY, RotationZ);
    public Vector3 Size => new(SizeX, SizeY, SizeZ);
}
