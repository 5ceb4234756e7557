using System.Runtime.InteropServices;

namespace Pickpaw.Engine;

/// <summary>
/// A frame's quads in batches. A software rasteriser fills plain colour three times faster in a batch without a texture,
/// so large plain quads go into such batches, as few as the painting order allows. Small ones go with whatever is there.
/// </summary>
public sealed class QuadList
{
    // Areas in pixels.
    private const float WorthMoving = 1500;
    private const float WorthOwnBatch = 40_000;

    private readonly List<PaintVertex> _vertices = [];
    private readonly List<PaintBatch> _batches = [];

    /// <summary>The bounds of each quad after the last plain batch.</summary>
    private readonly List<Rect> _overPlain = [];

    private int _lastPlain = -1;

    /// <summary>Four to a quad, in order around it.</summary>
    public ReadOnlySpan<PaintVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<PaintBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>In pixels.</summary>
    internal Rect Clip { get; set; }

    internal void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
        _overPlain.Clear();
        _lastPlain = -1;
    }

    internal void Add(object? texture, in PaintVertex a, in PaintVertex b, in PaintVertex c, in PaintVertex d)
    {
        var min = Vector2.MinNative(Vector2.MinNative(a.Position, b.Position), Vector2.MinNative(c.Position, d.Position));
        var max = Vector2.MaxNative(Vector2.MaxNative(a.Position, b.Position), Vector2.MaxNative(c.Position, d.Position));
        var bounds = Rect.Between(min, max).Intersect(Clip);
        if (bounds.IsEmpty)
            return;

        if (Vector2.GreaterThanOrEqualAll(min, Clip.Min) && Vector2.LessThanOrEqualAll(max, Clip.Max))
        {
            Place(texture, [a, b, c, d], bounds);
            return;
        }

        Span<PaintVertex> polygon = stackalloc PaintVertex[QuadClipper.MostCorners];
        var count = QuadClipper.Clip([a, b, c, d], Clip, polygon);
        for (var i = 1; i + 1 < count; i += 2)
            Place(texture, [polygon[0], polygon[i], polygon[i + 1], polygon[Math.Min(i + 2, count - 1)]], bounds);
    }

    private void Place(object? texture, ReadOnlySpan<PaintVertex> quad, Rect bounds)
    {
        if (texture is null && FindPlainBatch(bounds))
        {
            _vertices.InsertRange(_vertices.Count - _overPlain.Count * quad.Length, quad);
            Grow(_lastPlain);
            return;
        }

        if (texture is not null && (_batches.Count == 0 || _batches[^1].Texture != texture))
            _batches.Add(new PaintBatch(texture, 0));

        _vertices.AddRange(quad);
        _overPlain.Add(bounds);
        Grow(_batches.Count - 1);
    }

    /// <summary>Whether a plain quad goes into the last plain batch, which is opened here if that pays.</summary>
    private bool FindPlainBatch(Rect bounds)
    {
        var area = bounds.Width * bounds.Height;
        if (_lastPlain >= 0 && (_overPlain.Count == 0 || area >= WorthMoving && !HidesAnythingOverPlain(bounds)))
            return true;

        if (_batches.Count > 0 && area < WorthOwnBatch)
            return false;

        _lastPlain = _batches.Count;
        _batches.Add(new PaintBatch(null, 0));
        _overPlain.Clear();
        return true;
    }

    private bool HidesAnythingOverPlain(Rect bounds)
    {
        var (min, max) = (bounds.Min, bounds.Max);
        foreach (var other in _overPlain)
        {
            if (Vector2.LessThanAll(other.Min, max) && Vector2.LessThanAll(min, other.Max))
                return true;
        }

        return false;
    }

    private void Grow(int batch) => _batches[batch] = _batches[batch] with { QuadCount = _batches[batch].QuadCount + 1 };
}
