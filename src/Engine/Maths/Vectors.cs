namespace Pickpaw.Engine;

/// <summary>What <see cref="Vector3"/> lacks. Space is left-handed: x right, y up, z forward.</summary>
public static class Vectors
{
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : default;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : default;

    public static Vector3 OnPlane(this Vector3 vector, Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
        Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized() * maxStep;

    /// <inheritdoc cref="Scalar.SmoothDamp"/>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime) => new(
        Scalar.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime),
        Scalar.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime),
        Scalar.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime));
}
