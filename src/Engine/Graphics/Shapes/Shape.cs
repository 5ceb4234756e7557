namespace Pickpaw.Engine;

/// <summary>
/// A model in the making. Start from <see cref="Shapes"/>, place and paint it, and finish with <see cref="ToMesh"/>.
/// Every step gives a new shape, so one can be used many times.
/// </summary>
public sealed partial class Shape
{
    private readonly Vertex[] _vertices;
    private readonly int[] _indices;

    /// <summary>Takes three indices per triangle, clockwise as seen from outside.</summary>
    public Shape(Vertex[] vertices, int[] indices)
    {
        _vertices = vertices;
        _indices = indices;
    }

    /// <summary>The lowest corner of the box around the shape.</summary>
    public Vector3 Min => _vertices.Aggregate(new Vector3(float.MaxValue), (min, vertex) => Vector3.Min(min, vertex.Position));

    /// <summary>The highest corner of the box around the shape.</summary>
    public Vector3 Max => _vertices.Aggregate(new Vector3(float.MinValue), (max, vertex) => Vector3.Max(max, vertex.Position));

    public static Shape operator +(Shape a, Shape b) => Merge([a, b]);

    public Mesh ToMesh() => new(_vertices, _indices);

    internal static Shape Merge(Shape[] shapes)
    {
        var vertices = new Vertex[shapes.Sum(shape => shape._vertices.Length)];
        var indices = new int[shapes.Sum(shape => shape._indices.Length)];
        var (firstVertex, nextIndex) = (0, 0);
        foreach (var shape in shapes)
        {
            shape._vertices.CopyTo(vertices, firstVertex);
            foreach (var index in shape._indices)
                indices[nextIndex++] = firstVertex + index;
            firstVertex += shape._vertices.Length;
        }

        return new Shape(vertices, indices);
    }

    private Shape WithVertices(Converter<Vertex, Vertex> change) => new(Array.ConvertAll(_vertices, change), _indices);

    /// <summary>Gives each triangle corners of its own, changed together.</summary>
    private Shape WithFaces(Func<Vertex, Face, Vertex> change)
    {
        var vertices = new Vertex[_indices.Length];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = change(_vertices[_indices[i]], FaceAt(i / 3));
        return new Shape(vertices, [.. Enumerable.Range(0, vertices.Length)]);
    }

    private Face FaceAt(int triangle)
    {
        var a = _vertices[_indices[triangle * 3]].Position;
        var b = _vertices[_indices[triangle * 3 + 1]].Position;
        var c = _vertices[_indices[triangle * 3 + 2]].Position;
        return new Face((a + b + c) / 3, UnitOrUp(Vector3.Cross(b - a, c - a)));
    }

    internal static Vector3 UnitOrUp(Vector3 direction) =>
        direction.LengthSquared() > 1e-20f ? Vector3.Normalize(direction) : Vector3.UnitY;

    /// <summary>Points that differ only by rounding share a key.</summary>
    private static (int, int, int) KeyOf(Vector3 point)
    {
        var steps = Vector3.Round(point * 2000 + new Vector3(0.137f));
        return ((int)steps.X, (int)steps.Y, (int)steps.Z);
    }

    /// <summary>A number from -1 to 1 that is always the same for one point and seed.</summary>
    private static float Scatter(Vector3 point, int seed)
    {
        var (x, y, z) = KeyOf(point);
        var hash = (uint)(x * 73856093 ^ y * 19349663 ^ z * 83492791) + (uint)seed * 2654435761;
        hash = (hash ^ hash >> 16) * 2246822519;
        hash = (hash ^ hash >> 13) * 3266489917;
        return (hash >> 8) / (float)(1 << 23) - 1;
    }

    /// <summary>One triangle: where it is and which way it looks.</summary>
    public readonly record struct Face(Vector3 Centre, Vector3 Normal);
}
