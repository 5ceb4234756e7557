/*
 * Builds solids from flat outlines by making the front and mirroring it in z for the back. Extrude
 * first puts the outline in anticlockwise order, since Inset and Triangulate both take the inside
 * to lie left of each edge. The inset outline then serves both the wall's end rings and the lids,
 * so they meet.
 */
namespace Pickpaw.Engine;

// Shapes cut from a drawing in the x-y plane.
public static partial class Shapes
{
    /// <summary>An outline, which must not cross itself, given depth along z: blades, leaves, shields, signs.</summary>
    public static Shape Extrude(IEnumerable<Vector2> outline, float depth, float bevel = 0)
    {
        // A repeated point, such as a closing copy of the first, would give Inset an edge of no
        // length, whose direction is NaN.
        var rim = outline.Distinct().ToArray();
        // The sum is twice the signed area, negative for a clockwise outline.
        if (rim.Select((point, i) => Cross(point, rim[(i + 1) % rim.Length])).Sum() < 0)
            Array.Reverse(rim);

        var inner = Inset(rim, bevel);
        var half = depth / 2;
        var shoulder = Math.Max(half - bevel, 0);
        (Vector2[] Points, float Z)[] rings = [(inner, half), (rim, shoulder), (rim, -shoulder), (inner, -half)];
        // The normals stay empty here because Faceted works them out from the triangles.
        var wall = Grid(rim.Length, rings.Length - 1, (i, ring) =>
            new Vertex(new Vector3(rings[ring].Points[i % rim.Length], rings[ring].Z), default, Color.White));
        var lid = Triangles(Triangulate(inner).Select(point => new Vector3(point, half)));
        return Group(wall.Faceted(), lid, lid.Scaled(1, 1, -1));
    }

    /// <summary>A plump star with a point up, facing along z.</summary>
    public static Shape Star(float radius, float depth, int points = 5, float waist = 0.5f)
    {
        // The last point repeats the first to close the rim; even points are tips, odd ones are
        // drawn in by the waist.
        var rim = Arc(default, radius, 90, 450, points * 2)
            .Select((point, i) => new Vector3(i % 2 == 0 ? point : point * waist, 0));
        var front = Polygon([new Vector3(0, 0, depth / 2), .. rim]);
        return front + front.Scaled(1, 1, -1);
    }

    private static Vector2[] Inset(Vector2[] outline, float distance) => [.. outline.Select((point, i) =>
    {
        var before = Vector2.Normalize(point - outline[(i + outline.Length - 1) % outline.Length]);
        var after = Vector2.Normalize(outline[(i + 1) % outline.Length] - point);
        // Moves both edges by the same distance: at (1, 0) of an anticlockwise unit square, 0.1
        // gives (0.9, 0.1). The lower limit keeps sharp spikes from shooting far off.
        var mitre = (before + after) / Math.Max(1 + Vector2.Dot(before, after), 0.15f);
        return point + new Vector2(-mitre.Y, mitre.X) * distance;
    })];

    /// <summary>Cuts one free corner after another off an anticlockwise outline.</summary>
    private static IEnumerable<Vector2> Triangulate(Vector2[] outline)
    {
        var left = outline.ToList();
        while (left.Count >= 3)
        {
            // Where no corner is free this gives 0, so each pass still removes one corner and the
            // loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsFree);
            foreach (var corner in CornersAround(ear))
                yield return corner;
            left.RemoveAt(ear);
        }

        Vector2[] CornersAround(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];

        bool IsFree(int i)
        {
            var corners = CornersAround(i);
            var (a, b, c) = (corners[0], corners[1], corners[2]);
            // Free means a left turn with no other remaining point inside the triangle or on its
            // border.
            return Cross(b - a, c - b) > 0 && !left.Except(corners).Any(
                point => Cross(b - a, point - a) >= 0 && Cross(c - b, point - b) >= 0 && Cross(a - c, point - c) >= 0);
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
