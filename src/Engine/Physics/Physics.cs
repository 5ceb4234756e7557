using Jitter2.Collision;

namespace Pickpaw.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Questions to the world of colliders, answered for where they are at this moment.</summary>
public static class Physics
{
    private static readonly DynamicTree.RayCastFilterPre IsWanted =
        static shape => Collider.Of(shape) is { IsTrigger: false } collider && _wanted.Contains(collider.SceneObject.Layer);

    private static LayerMask _wanted;

    /// <inheritdoc cref="Raycast(Ray, LayerMask, out RayHit)"/>
    public static bool Raycast(Ray ray, out RayHit hit) => Raycast(ray, LayerMask.All, out hit);

    /// <summary>Finds the nearest collider along a ray of unlimited length. Triggers are passed through.</summary>
    public static bool Raycast(Ray ray, LayerMask layers, out RayHit hit)
    {
        PhysicsWorld.CatchUp();
        _wanted = layers;
        var tree = PhysicsWorld.Solver.DynamicTree;
        var isHit = tree.RayCast(ray.Origin, ray.Direction, IsWanted, null, out var shape, out var normal, out var distance);
        hit = isHit ? new RayHit(Collider.Of(shape!), ray.At(distance), normal, distance) : default;
        return isHit;
    }
}
