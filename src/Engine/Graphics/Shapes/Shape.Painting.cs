namespace Pickpaw.Engine;

// Colours. Shapes start white; a colour with an alpha below 1 makes its part translucent.
public sealed partial class Shape
{
    public Shape Painted(Color color) => WithVertices(vertex => vertex with { Color = color });

    /// <summary>Coloured corner by corner, blending in between.</summary>
    public Shape Painted(Func<Vertex, Color> color) => WithVertices(vertex => vertex with { Color = color(vertex) });

    /// <summary>Coloured triangle by triangle, with crisp borders: stripes, a belly, snow on what looks up.</summary>
    public Shape PaintedByFace(Func<Face, Color> color) => WithFaces((vertex, face) => vertex with { Color = color(face) });

    /// <summary>Blends from one end of the shape to the other; from bottom to top unless told otherwise.</summary>
    public Shape Gradient(Color from, Color to, Vector3? along = null)
    {
        var axis = along ?? Vector3.UnitY;
        var start = _vertices.Min(vertex => Vector3.Dot(vertex.Position, axis));
        var length = Math.Max(_vertices.Max(vertex => Vector3.Dot(vertex.Position, axis)) - start, float.Epsilon);
        return Painted(vertex => Color.Lerp(from, to, (Vector3.Dot(vertex.Position, axis) - start) / length));
    }

    /// <summary>Each triangle a little lighter or darker, which gives stone and foliage their grain.</summary>
    public Shape Speckled(float amount = 0.06f, int seed = 0) =>
        WithFaces((vertex, face) => vertex with { Color = Brightened(vertex.Color, 1 + amount * Scatter(face.Centre, seed)) });

    /// <summary>Darker towards the bottom, as things are where they meet the ground.</summary>
    public Shape Grounded(float darkness = 0.3f)
    {
        var (bottom, top) = (Min.Y, Max.Y);
        var height = Math.Max(top - bottom, float.Epsilon);
        return Painted(vertex => Brightened(vertex.Color, 1 - darkness * (top - vertex.Position.Y) / height));
    }

    /// <summary>Shines in its own colours whatever the light: lamps, lava, the glint in an eye.</summary>
    public Shape Glowing(float amount = 1) => WithVertices(vertex => vertex with { Glow = amount });

    /// <summary>The mean colour of the corners that pass a test, such as those of a top face; white where none does.</summary>
    public Color MeanColor(Func<Vertex, bool> where)
    {
        var chosen = _vertices.Where(where).Select(vertex => vertex.Color.ToVector()).ToList();
        var mean = chosen.Count == 0 ? Vector4.One : chosen.Aggregate(Vector4.Add) / chosen.Count;
        return new Color(mean.X, mean.Y, mean.Z, mean.W);
    }

    private static Color Brightened(Color color, float factor) => color * new Color(factor, factor, factor);
}
