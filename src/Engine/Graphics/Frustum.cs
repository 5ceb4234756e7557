/*
 * Culls against six inward-facing planes taken from a world-to-clip matrix; Aim must run for each
 * new view before Touches is asked.
 */
namespace Pickpaw.Engine;

/// <summary>The six planes around what a camera sees.</summary>
internal sealed class Frustum
{
    private readonly Plane[] _planes = new Plane[6];

    public void Aim(in Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        for (var axis = 0; axis < 3; axis++)
        {
            // Inside, -w <= x <= w, so w + x and w - x are both non-negative; normalizing makes
            // distances comparable with a radius.
            _planes[axis * 2] = Plane.Normalize(new Plane(columns.W + columns[axis]));
            _planes[axis * 2 + 1] = Plane.Normalize(new Plane(columns.W - columns[axis]));
        }
    }

    public bool Touches(Vector3 centre, float radius)
    {
        foreach (var plane in _planes)
        {
            if (Plane.DotCoordinate(plane, centre) < -radius)
                return false;
        }

        // Can also be true just outside a corner, where no single plane excludes the sphere.
        return true;
    }

    public bool Touches(Vector3 centre, Vector3 extents)
    {
        foreach (var plane in _planes)
        {
            // With normal (0.6, 0, 0.8) and extents (1, 2, 3) the box reaches 3 along the normal.
            if (Plane.DotCoordinate(plane, centre) < -Vector3.Dot(Vector3.Abs(plane.Normal), extents))
                return false;
        }

        return true;
    }
}
