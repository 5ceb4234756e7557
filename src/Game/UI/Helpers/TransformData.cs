namespace Pickpaw.Game;

/// <summary>A saved pose: local position, local scale and world rotation.</summary>
public readonly record struct TransformData(Vector3 position, Vector3 size, Quaternion rotation)
{
    public static TransformData CloneTransformData(Transform transform) =>
        new(transform.LocalPosition, transform.LocalScale, transform.Rotation);

    public void SetTransformData(Transform transform)
    {
        transform.LocalPosition = position;
        transform.LocalScale = size;
        transform.Rotation = rotation;
    }
}
