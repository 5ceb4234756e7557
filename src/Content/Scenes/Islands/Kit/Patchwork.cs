namespace Pickpaw.Content;

/// <summary>
/// A net of triangles over the ground that is cut along the edge of every region laid on it. Shores and paths get crisp
/// borders that way, with no texture and with nothing drawn twice.
/// </summary>
internal sealed partial class Patchwork
{
    private readonly List<Vector2> _points = [];
    private List<Patch> _patches = [];

    public Patchwork(Rect area, float cell)
    {
        var (columns, rows) = ((int)MathF.Ceiling(area.Width / cell), (int)MathF.Ceiling(area.Height / cell));
        var stride = columns + 1;
        for (var i = 0; i < stride * (rows + 1); i++)
            _points.Add(area.Min + new Vector2(i % stride, i / stride) * cell);
        for (var i = 0; i < columns * rows; i++)
        {
            var first = i / columns * stride + i % columns;
            _patches.Add(new(first, first + stride, first + stride + 1, null));
            _patches.Add(new(first, first + stride + 1, first + 1, null));
        }
    }

    /// <summary>Gives the height and the looks of a point of the ground.</summary>
    public delegate Vertex Coat(Vector2 point);

    /// <summary>The edge of a region, as short straight pieces in no order.</summary>
    public static List<(Vector2 From, Vector2 To)> EdgeOf(Region region, Rect area, float cell) =>
        new Patchwork(area, cell).Cut(region, null);

    /// <summary>Covers whatever has been laid there before.</summary>
    public Patchwork Lay(Region region, Coat coat)
    {
        Cut(region, coat);
        return this;
    }

    /// <summary>Everything that has been covered.</summary>
    public Shape ToShape()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var coated in _patches.Where(patch => patch.Coat is not null).GroupBy(patch => patch.Coat!))
        {
            Dictionary<int, int> made = [];
            foreach (var point in coated.SelectMany(patch => new[] { patch.A, patch.B, patch.C }))
            {
                if (made.TryAdd(point, vertices.Count))
                    vertices.Add(coated.Key(_points[point]));
                indices.Add(made[point]);
            }
        }

        return new Shape([.. vertices], [.. indices]);
    }

    private List<(Vector2, Vector2)> Cut(Region region, Coat? coat)
    {
        var distances = _points.ConvertAll(region.DistanceTo);
        Dictionary<long, int> crossings = [];
        List<(Vector2, Vector2)> edge = [];
        List<Patch> pieces = new(_patches.Count);
        foreach (var patch in _patches)
        {
            var (a, b, c, below) = patch;
            if (IsInside(a) == IsInside(b) && IsInside(b) == IsInside(c))
            {
                pieces.Add(IsInside(a) ? patch with { Coat = coat } : patch);
                continue;
            }

            // Turned until the first corner is the one that is alone on its side.
            while (IsInside(b) != IsInside(c))
                (a, b, c) = (b, c, a);
            var (ab, ac) = (Crossing(a, b), Crossing(a, c));
            var (tip, rest) = IsInside(a) ? (coat, below) : (below, coat);
            pieces.AddRange(new Patch(a, ab, ac, tip), new Patch(ab, b, c, rest), new Patch(ab, c, ac, rest));
            edge.Add((_points[ab], _points[ac]));
        }

        _patches = pieces;
        return edge;

        bool IsInside(int point) => distances[point] < 0;

        // Neighbours share the new point, so that no crack opens between them.
        int Crossing(int from, int to)
        {
            var side = (long)Math.Min(from, to) * distances.Count + Math.Max(from, to);
            if (crossings.TryAdd(side, _points.Count))
                _points.Add(Vector2.Lerp(_points[from], _points[to], distances[from] / (distances[from] - distances[to])));
            return crossings[side];
        }
    }

    private readonly record struct Patch(int A, int B, int C, Coat? Coat)
    {
        public Patch Turned => new(B, C, A, Coat);
    }
}
