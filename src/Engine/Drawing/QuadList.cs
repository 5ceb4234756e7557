using System.Runtime.InteropServices;

namespace Pickpaw.Engine;

/// <summary>A frame's quads in painting order. They are clipped here, so that only a change of texture ends a batch.</summary>
public sealed class QuadList
{
    /// <summary>Each of the clip's four edges can add one corner to a quad.</summary>
    private const int MostCorners = 8;

    private readonly List<PaintVertex> _vertices = [];
    private readonly List<PaintBatch> _batches = [];

    /// <summary>Four to a quad, in order around it.</summary>
    public ReadOnlySpan<PaintVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<PaintBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal Vector2 ClipMin { get; set; }
    internal Vector2 ClipMax { get; set; }

    internal void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
    }

    internal bool IsOutside(Vector2 min, Vector2 max) =>
        !Vector2.LessThanAll(Vector2.Max(min, ClipMin), Vector2.Min(max, ClipMax));

    internal void Add(object? texture, in PaintVertex a, in PaintVertex b, in PaintVertex c, in PaintVertex d)
    {
        var min = Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position));
        var max = Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position));
        if (IsOutside(min, max))
            return;

        if (Vector2.GreaterThanOrEqualAll(min, ClipMin) && Vector2.LessThanOrEqualAll(max, ClipMax))
            Append(texture, [a, b, c, d]);
        else
            AddClipped(texture, [a, b, c, d]);
    }

    /// <summary>Keeps the part of a convex polygon on one side of a line across an axis; returns its corner count.</summary>
    private static int Cut(ReadOnlySpan<PaintVertex> polygon, Span<PaintVertex> kept, int axis, float edge, float side)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var from = polygon[i];
            var to = polygon[(i + 1) % polygon.Length];
            var fromDepth = (from.Position[axis] - edge) * side;
            var toDepth = (to.Position[axis] - edge) * side;
            if (fromDepth >= 0 && count < kept.Length)
                kept[count++] = from;

            if (fromDepth * toDepth < 0 && count < kept.Length)
                kept[count++] = PaintVertex.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }

        return count;
    }

    private void AddClipped(object? texture, ReadOnlySpan<PaintVertex> quad)
    {
        Span<PaintVertex> scratch = stackalloc PaintVertex[MostCorners];
        Span<PaintVertex> polygon = stackalloc PaintVertex[MostCorners];
        var count = Cut(quad, scratch, 0, ClipMin.X, 1);
        count = Cut(scratch[..count], polygon, 0, ClipMax.X, -1);
        count = Cut(polygon[..count], scratch, 1, ClipMin.Y, 1);
        count = Cut(scratch[..count], polygon, 1, ClipMax.Y, -1);
        for (var i = 1; i + 1 < count; i += 2)
            Append(texture, [polygon[0], polygon[i], polygon[i + 1], polygon[Math.Min(i + 2, count - 1)]]);
    }

    private void Append(object? texture, ReadOnlySpan<PaintVertex> quad)
    {
        if (_batches is [.., var last] && (texture is null || last.Texture is null || last.Texture == texture))
            _batches[^1] = new PaintBatch(last.Texture ?? texture, last.FirstQuad, last.QuadCount + 1);
        else
            _batches.Add(new PaintBatch(texture, _vertices.Count / 4, 1));

        _vertices.AddRange(quad);
    }
}
