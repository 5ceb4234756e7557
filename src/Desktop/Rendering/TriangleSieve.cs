using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Pickpaw.Desktop;

/// <summary>
/// Gathers the meshes of a view into one, placed and tinted, and leaves out each triangle that would colour no pixel: those
/// that face away, lie outside or fall between pixels. They are the most, and a software rasteriser is slow to find that out.
/// </summary>
internal sealed class TriangleSieve(bool multisamples)
{
    // The rasteriser rounds corners a little, which may turn a sliver round or move it onto a pixel.
    private const float SliverArea = 0.25f;
    private const float Rounding = 1 / 64f;

    private const int NotKept = -1;

    // Room from the start, so that the lists do not grow in the middle of play.
    private const int UsualMostVertices = 32_000;

    /// <summary>How far from a pixel's middle a triangle may be and still colour it.</summary>
    private readonly Vector2 _reach = new(multisamples ? 0.5f : Rounding);

    private readonly List<Vertex> _vertices = new(UsualMostVertices);
    private readonly List<int> _indices = new(3 * UsualMostVertices);
    private (Vector2 Pixel, int Kept)[] _corners = new (Vector2, int)[UsualMostVertices];
    private Matrix4x4 _worldToPixels;
    private Vector2 _firstPixel;
    private Vector2 _lastPixel;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public void Aim(in Matrix4x4 worldToClip, in ViewArea area)
    {
        // Whole numbers are the middles of pixels.
        var half = new Vector2(area.Size.X, area.Size.Y) / 2;
        _worldToPixels = worldToClip
            * Matrix4x4.CreateScale(half.X, half.Y, 1) * Matrix4x4.CreateTranslation(half.X - 0.5f, half.Y - 0.5f, 0);
        (_firstPixel, _lastPixel) = (area.Seen.Min, area.Seen.Max - Vector2.One);
    }

    public void Fill(ReadOnlySpan<DrawItem> items)
    {
        _vertices.Clear();
        _indices.Clear();
        foreach (ref readonly var item in items)
        {
            Project(item.Piece.Vertices, item.World * _worldToPixels);
            Sift(item.Piece, new VertexPlacer(item));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Project(Vertex[] vertices, Matrix4x4 toPixels)
    {
        if (_corners.Length < vertices.Length)
            _corners = new (Vector2, int)[2 * vertices.Length];

        var corners = _corners;
        for (var i = 0; i < vertices.Length; i++)
        {
            var point = Vector4.Transform(vertices[i].Position, toPixels);
            corners[i] = (point.W > 0 ? point.AsVector2() / point.W : Vector2.NaN, NotKept);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Sift(MeshPiece piece, in VertexPlacer placer)
    {
        var (vertices, indices, corners) = (piece.Vertices, piece.Indices, _corners);
        var (second, third) = placer.IsMirrored ? (2, 1) : (1, 2);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + second], indices[i + third]);
            if (IsUnseen(corners[a].Pixel, corners[b].Pixel, corners[c].Pixel))
                continue;

            Keep(ref corners[a].Kept, vertices[a], placer);
            Keep(ref corners[b].Kept, vertices[b], placer);
            Keep(ref corners[c].Kept, vertices[c], placer);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsUnseen(Vector2 a, Vector2 b, Vector2 c)
    {
        // A corner behind the eye has no pixel, and its triangle is left for the rasteriser to cut.
        var anticlockwiseArea = Vector2.Cross(b - a, c - a);
        if (anticlockwiseArea > SliverArea || float.IsNaN(anticlockwiseArea))
            return anticlockwiseArea > SliverArea;

        var min = Vector2.MaxNative(Vector2.MinNative(Vector2.MinNative(a, b), c) - _reach, _firstPixel);
        var max = Vector2.MinNative(Vector2.MaxNative(Vector2.MaxNative(a, b), c) + _reach, _lastPixel);
        return Vector2.GreaterThanAny(Vector128.Ceiling(min.AsVector128Unsafe()).AsVector2(), max);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Keep(ref int kept, in Vertex vertex, in VertexPlacer placer)
    {
        if (kept == NotKept)
        {
            kept = _vertices.Count;
            _vertices.Add(placer.Apply(vertex));
        }

        _indices.Add(kept);
    }
}
