namespace Pickpaw.Engine;

// Shapes turned on a lathe. Fewer sides are cheaper; Faceted shows them off.
public static partial class Shapes
{
    private const float CreaseCosine = 0.76f;

    public static Shape Sphere(float radius, int sides = 16) =>
        Lathe(Arc(default, radius, -90, 90, (sides + 1) / 2), sides, smooth: true);

    /// <summary>A sphere with a radius for each axis.</summary>
    public static Shape Ellipsoid(float x, float y, float z, int sides = 16) => Sphere(1, sides).Scaled(x, y, z);

    /// <summary>Half a sphere with its flat side on y = 0, as tall as it is round unless a height is given.</summary>
    public static Shape Dome(float radius, float? height = null, int sides = 16) =>
        (Lathe(Arc(default, 1, 0, 90, sides / 4 + 1), sides, smooth: true) + Lathe([new(0, 0), new(1, 0)], sides))
        .Scaled(radius, height ?? radius, radius);

    /// <summary>A pill; the height includes its round ends.</summary>
    public static Shape Capsule(float radius, float height, int sides = 12)
    {
        var end = new Vector2(0, Math.Max(height / 2 - radius, 0));
        return Limb(new Vector3(-end, 0), new Vector3(end, 0), radius, sides: sides);
    }

    /// <summary>A round-ended rod between two points, thinner or thicker at its end if wished.</summary>
    public static Shape Limb(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 12)
    {
        var steps = Math.Max(sides / 4, 2);
        var end = new Vector2(0, Math.Max(Vector3.Distance(from, to), 0.001f));
        var profile = Arc(default, radius, -90, 0, steps).Concat(Arc(end, endRadius ?? radius, 0, 90, steps));
        return Lathe(profile, sides, smooth: true).Pointing(to - from).At(from);
    }

    public static Shape Cylinder(float radius, float height, float bevel = 0, float? topRadius = null, int sides = 16)
    {
        var (top, half) = (topRadius ?? radius, height / 2);
        Vector2[] profile =
        [
            new(0, -half), new(radius - bevel, -half), new(radius, bevel - half),
            new(top, half - bevel), new(Math.Max(top - bevel, 0), half), new(0, half),
        ];
        return Lathe(profile, sides);
    }

    /// <summary>A cone with its base on y = 0; four faceted sides make a pyramid.</summary>
    public static Shape Cone(float radius, float height, int sides = 12) =>
        Lathe([new(0, 0), new(radius, 0), new(0, height)], sides);

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its tube.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 20, int tubeSides = 8) =>
        Lathe(Arc(new Vector2(radius, 0), thickness, -180, 180, tubeSides), sides).Smoothed();

    /// <summary>
    /// A profile of (radius, height) points, from the bottom up, spun around y. Sharp corners of the profile stay sharp
    /// unless <paramref name="smooth"/> is set.
    /// </summary>
    public static Shape Lathe(IEnumerable<Vector2> profile, int sides = 16, bool smooth = false)
    {
        List<Vector2> points = [];
        foreach (var point in profile.Where(point => points.Count == 0 || Vector2.Distance(points[^1], point) > 1e-6f))
            points.Add(point);

        List<(Vector2 Point, Vector2 Normal)> rings = [];
        for (var i = 0; i < points.Count; i++)
        {
            var before = SegmentNormal(Math.Max(i - 1, 0));
            var after = SegmentNormal(Math.Min(i, points.Count - 2));
            if (smooth && points[i].X < 1e-5f)
                rings.Add((points[i], new Vector2(0, MathF.CopySign(1, after.Y))));
            else if (smooth || Vector2.Dot(before, after) > CreaseCosine)
                rings.Add((points[i], Vector2.Normalize(before + after)));
            else
                rings.AddRange((points[i], before), (points[i], after));
        }

        return Grid(sides, rings.Count - 1, (side, ring) =>
            new Vertex(Spun(rings[ring].Point, side), Spun(rings[ring].Normal, side), Color.White));

        Vector2 SegmentNormal(int i) =>
            Vector2.Normalize(new Vector2(points[i + 1].Y - points[i].Y, points[i].X - points[i + 1].X));

        Vector3 Spun(Vector2 point, int side) => Outward(side, sides) * point.X + Vector3.UnitY * point.Y;
    }

    /// <summary>A smooth hose along a curve through the points, closed at both ends: tails, horns, handles, a smile.</summary>
    public static Shape Tube(Vector3[] path, float radius, float? endRadius = null, int sides = 8, int stepsPerPoint = 3)
    {
        var steps = (path.Length - 1) * stepsPerPoint;
        var centres = Enumerable.Range(0, steps + 1).Select(step => PointOnCurve(path, (float)step / stepsPerPoint)).ToArray();
        List<(Vector3 Centre, Vector3 Right, Vector3 Forward)> rings = [];
        var right = Vector3.Normalize(new Vector3(1, 0.013f, 0.007f));
        for (var i = 0; i <= steps; i++)
        {
            // Each ring inherits its turn from the one before, so the hose never twists.
            var heading = Shape.UnitOrUp(centres[Math.Min(i + 1, steps)] - centres[Math.Max(i - 1, 0)]);
            right = Shape.UnitOrUp(right - heading * Vector3.Dot(right, heading));
            var width = float.Lerp(radius, endRadius ?? radius, (float)i / steps);
            if (i == 0)
                rings.Add((centres[i] - heading * width * 0.6f, default, default));
            rings.Add((centres[i], right * width, Vector3.Cross(right, heading) * width));
            if (i == steps)
                rings.Add((centres[i] + heading * width * 0.6f, default, default));
        }

        return Grid(sides, rings.Count - 1, (side, i) =>
        {
            var outward = Outward(side, sides);
            return new Vertex(rings[i].Centre + rings[i].Right * outward.X + rings[i].Forward * outward.Z, default, Color.White);
        }).Smoothed();
    }

    /// <summary>Points on a circle, anticlockwise in degrees from the right, for profiles and outlines.</summary>
    public static IEnumerable<Vector2> Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1).Select(step =>
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, (float)step / steps) / 180);
            return centre + new Vector2(cos, sin) * radius;
        });

    private static Vector3 PointOnCurve(Vector3[] path, float place)
    {
        var i = Math.Min((int)place, path.Length - 2);
        var t = place - i;
        var (b, c) = (path[i], path[i + 1]);
        var a = i > 0 ? path[i - 1] : 2 * b - c;
        var d = i + 2 < path.Length ? path[i + 2] : 2 * c - b;
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
