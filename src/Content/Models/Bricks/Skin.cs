namespace Pickpaw.Content;

/// <summary>
/// The outside of a brick's model, unfolded flat, so that marks can be laid over it: x runs across as it is, and y runs from
/// the back of the top (positive) to its front edge, then round the edge and down the front. Each point of it is found by
/// looking straight at the brick there, so it lies on whatever is uppermost: the stone, or a lump of ore standing on it.
/// </summary>
internal sealed class Skin
{
    /// <summary>The flat of a brick's top reaches this far from its middle, and then its edge rounds down to the front.</summary>
    public const float Flat = Blocks.Width / 2 - Blocks.Bevel;

    public const float Bend = MathF.PI / 2 * Blocks.Bevel;

    /// <summary>Where the front meets the floor.</summary>
    public const float Foot = -Flat - Bend - (Blocks.Top - Blocks.Bevel);

    // How far above the bare brick a lump may stand and still be found.
    private const float Reach = 0.45f;
    private const float Slice = 0.04f;

    private readonly Vertex[] _corners;
    private readonly int[] _triangles;
    private readonly Dictionary<int, List<int>> _slices = [];

    public Skin(Shape shape)
    {
        // A shape keeps its corners to itself; painting them unchanged is the way to read them.
        List<Vertex> corners = [];
        _ = shape.Painted(corner =>
        {
            corners.Add(corner);
            return corner.Color;
        });
        (_corners, _triangles) = ([.. corners], shape.ToMesh().Indices);

        // Every ray runs in a plane of constant x, so the triangles are sorted into slices by their reach across.
        for (var triangle = 0; triangle < _triangles.Length / 3; triangle++)
        {
            var xs = Enumerable.Range(0, 3).Select(corner => Corner(triangle, corner).Position.X).ToArray();
            for (var slice = SliceOf(xs.Min()); slice <= SliceOf(xs.Max()); slice++)
            {
                if (!_slices.TryGetValue(slice, out var list))
                    _slices[slice] = list = [];
                list.Add(triangle);
            }
        }
    }

    /// <summary>What lies at a point of the skin: where it is, which way it looks, and its colour and glow.</summary>
    public Vertex At(Vector2 point)
    {
        var (bare, outwards) = Bare(point);
        var (origin, direction) = (bare + outwards * Reach, -outwards);
        var (nearest, found) = (float.MaxValue, new Vertex(bare, outwards, Color.Black));
        foreach (var triangle in _slices.GetValueOrDefault(SliceOf(bare.X), []))
        {
            var (a, b, c) = (Corner(triangle, 0), Corner(triangle, 1), Corner(triangle, 2));
            if (Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), outwards) <= 0
                || Hit(origin, direction, a.Position, b.Position, c.Position) is not var (distance, u, v)
                || distance >= nearest)
            {
                continue;
            }

            var w = 1 - u - v;
            var normal = Vector3.Normalize(a.Normal * w + b.Normal * u + c.Normal * v);
            var color = Color.Lerp(Color.Lerp(a.Color, b.Color, u / Math.Max(u + w, 1e-6f)), c.Color, v);
            var glow = a.Glow * w + b.Glow * u + c.Glow * v;
            (nearest, found) = (distance, new Vertex(origin + direction * distance, normal, color, glow));
        }

        return found;
    }

    /// <summary>A point of the bare brick's skin, and the way it looks out.</summary>
    private static (Vector3 Position, Vector3 Normal) Bare(Vector2 point)
    {
        var (x, v) = (point.X, point.Y);
        if (v >= -Flat)
            return (new Vector3(x, Blocks.Top, v), Vector3.UnitY);

        if (v >= -Flat - Bend)
        {
            var (sin, cos) = MathF.SinCos((-Flat - v) / Blocks.Bevel);
            var normal = new Vector3(0, cos, -sin);
            return (new Vector3(x, Blocks.Top - Blocks.Bevel, -Flat) + normal * Blocks.Bevel, normal);
        }

        var down = -Flat - Bend - v;
        return (new Vector3(x, Blocks.Top - Blocks.Bevel - down, -Blocks.Width / 2), -Vector3.UnitZ);
    }

    private static int SliceOf(float x) => (int)MathF.Floor(x / Slice);

    /// <summary>Where a ray meets a triangle, as its distance and two of the corners' weights.</summary>
    private static (float Distance, float U, float V)? Hit(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var across = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, across);
        if (MathF.Abs(determinant) < 1e-9f)
            return null;

        var toOrigin = origin - a;
        var u = Vector3.Dot(toOrigin, across) / determinant;
        var up = Vector3.Cross(toOrigin, ab);
        var v = Vector3.Dot(direction, up) / determinant;
        var distance = Vector3.Dot(ac, up) / determinant;
        return u < 0 || v < 0 || u + v > 1 || distance < 0 ? null : (distance, u, v);
    }

    private Vertex Corner(int triangle, int corner) => _corners[_triangles[triangle * 3 + corner]];
}
