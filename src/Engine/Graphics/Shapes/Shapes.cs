namespace Pickpaw.Engine;

/// <summary>
/// The stock that models are made from, for <c>using static</c>. Shapes are white, upright (along y) and centred on the
/// origin unless their summary says otherwise.
/// </summary>
public static partial class Shapes
{
    public static Shape Group(params IEnumerable<Shape> shapes) => Shape.Merge([.. shapes]);

    public static Shape Many(int count, Func<int, Shape> shape) => Group(Enumerable.Range(0, count).Select(shape));

    /// <summary>Flat triangles from three corners each, clockwise as seen from outside.</summary>
    public static Shape Triangles(params IEnumerable<Vector3> corners)
    {
        Vertex[] vertices = [.. corners.Select(corner => new Vertex(corner, default, Color.White))];
        return new Shape(vertices, [.. Enumerable.Range(0, vertices.Length)]).Faceted();
    }

    /// <summary>One flat convex face, its corners clockwise as seen from outside.</summary>
    public static Shape Polygon(params Vector3[] corners) =>
        Triangles(Enumerable.Range(1, corners.Length - 2).SelectMany(i => new[] { corners[0], corners[i], corners[i + 1] }));

    /// <summary>A flat rectangle that looks up.</summary>
    public static Shape Sheet(float width, float depth) => Ground(width, depth, 1, 1, (_, _) => 0);

    /// <summary>A smooth surface of square cells whose height is given for each x and z.</summary>
    public static Shape Ground(float width, float depth, int columns, int rows, Func<float, float, float> height) =>
        Grid(columns, rows, (column, row) =>
        {
            var x = width * ((float)column / columns - 0.5f);
            var z = depth * ((float)row / rows - 0.5f);
            return new Vertex(new Vector3(x, height(x, z), z), default, Color.White);
        }).Smoothed();

    /// <summary>A flat circle that looks up.</summary>
    public static Shape Disc(float radius, int sides = 16) => Lathe([new(radius, 0), new(0, 0)], sides);

    /// <summary>A circle that looks up and fades out from its middle, shining in its own colour: a pool of light.</summary>
    public static Shape SoftDisc(float radius, Color color) =>
        Fading(radius, color, [(1, 0), (0.7f, 0.14f), (0.35f, 0.55f), (0, 1)]);

    /// <summary>The soft shadow under something that stands, lying just above y = 0.</summary>
    public static Shape Shadow(float radius, float darkness = 0.4f) =>
        Fading(radius, new Color(0.05f, 0.03f, 0.1f, darkness), [(1, 0), (0.68f, 0.85f), (0, 1)]).At(0, 0.02f, 0);

    private static Shape Fading(float radius, Color color, (float Reach, float Strength)[] rings)
    {
        const int Sides = 20;
        return Grid(Sides, rings.Length - 1, (side, ring) => new Vertex(
            Outward(side, Sides) * radius * rings[ring].Reach, Vector3.UnitY,
            color.WithAlpha(color.A * rings[ring].Strength), Glow: 1));
    }

    /// <summary>A net of quads. Seen from outside, columns run to the right and rows upwards.</summary>
    private static Shape Grid(int columns, int rows, Func<int, int, Vertex> corner)
    {
        var stride = columns + 1;
        var vertices = new Vertex[stride * (rows + 1)];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = corner(i % stride, i / stride);

        List<int> indices = [];
        for (var cell = 0; cell < columns * rows; cell++)
        {
            var first = cell / columns * stride + cell % columns;
            AddUnlessCollapsed(first, first + stride, first + stride + 1);
            AddUnlessCollapsed(first, first + stride + 1, first + 1);
        }

        return new Shape(vertices, [.. indices]);

        void AddUnlessCollapsed(int a, int b, int c)
        {
            var area = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
            if (area.Length() > 1e-7f)
                indices.AddRange(a, b, c);
        }
    }

    // Half a side off the axes, so that a four-sided shape stands square and a flat side faces forward.
    private static Vector3 Outward(int side, int sides)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides + 0.5f) / sides);
        return new Vector3(-sin, 0, cos);
    }
}
