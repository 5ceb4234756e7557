namespace Pickpaw.Engine;

/// <summary>
/// What widgets paint into: it turns shapes in local canvas units, y up, into batched quads at the window's real resolution.
/// This part holds the state and the plain shapes.
/// </summary>
public sealed partial class Painter : IDisposable
{
    private const float Invisible = 0.5f / 255;
    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);
    private static readonly Rect Untextured = new(PaintVertex.NoTexture.X, PaintVertex.NoTexture.Y, 0, 0);

    private readonly RasterCache _rasters = new();
    private Vector2 _pixelsPerUnit;
    private Matrix3x2 _toPixels;

    public Painter() => Begin(Screen.Width, Screen.Height);

    public QuadList Quads { get; } = new();

    /// <summary>The size in pixels of the frame being painted.</summary>
    public Vector2 Resolution { get; private set; }

    /// <summary>From local units to screen units.</summary>
    public Matrix3x2 Transform
    {
        get;
        set
        {
            field = value;
            _toPixels = value * Matrix3x2.CreateScale(_pixelsPerUnit);
        }
    }

    /// <summary>Multiplies every colour. Values above 1 brighten.</summary>
    public Color Tint { get; set; }

    /// <summary>Whether to paint without hue, as for a disabled button.</summary>
    public bool Grey { get; set; }

    /// <summary>The part of the screen that can be painted.</summary>
    public Rect Clip
    {
        get;
        set
        {
            field = value;
            var pixels = Rect.Between(Vector2.Round(value.Min * _pixelsPerUnit), Vector2.Round(value.Max * _pixelsPerUnit));
            Quads.Clip = pixels.Intersect(new Rect(Vector2.Zero, Resolution));
        }
    }

    /// <summary>Starts an empty frame of the given size in pixels.</summary>
    public void Begin(int width, int height)
    {
        Quads.Clear();
        _rasters.BeginFrame();
        Resolution = new Vector2(width, height);
        _pixelsPerUnit = Resolution / Screen.Size;
        _bands.Clear();
        Transform = Matrix3x2.Identity;
        Tint = Color.White;
        Grey = false;
        Clip = new Rect(Vector2.Zero, Screen.Size);
    }

    /// <summary>Narrows <see cref="Clip"/> to a local rectangle, as for the filled part of a bar.</summary>
    public void ClipTo(Rect rect) => Clip = Clip.Intersect(BoundsOf(rect, Transform));

    public void Fill(Rect rect, Color color) => Gradient(rect, color, color);

    public void Gradient(Rect rect, Color top, Color bottom)
    {
        var upper = Blend(top);
        var lower = Blend(bottom);
        if (Math.Min(upper.W, lower.W) >= 1 && IsUpright && !rect.IsEmpty)
            Cover(PixelsOf(rect));

        if (Math.Max(upper.W, lower.W) > Invisible)
            AddQuad(_toPixels, rect, null, Untextured, upper, lower);
    }

    public void Texture(RenderTexture texture, Rect rect, Color color)
    {
        if (IsVisible(rect, color))
            AddQuad(_toPixels, rect, texture, new Rect(0, 0, 1, 1), Blend(color), Blend(color));
    }

    public void Dispose() => _rasters.Dispose();

    private static Rect BoundsOf(Rect rect, in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(rect.Center, matrix);
        var reach = (Vector2.Abs(matrix.X * rect.Width) + Vector2.Abs(matrix.Y * rect.Height)) / 2;
        return new Rect(center - reach, 2 * reach);
    }

    private Rect PixelsOf(Rect rect) => BoundsOf(rect, _toPixels).Intersect(Quads.Clip);

    private bool IsVisible(Rect rect, Color color) => !rect.IsEmpty && color.A * Tint.A > Invisible && !PixelsOf(rect).IsEmpty;

    /// <summary>A colour as the vertices carry it: tinted, greyed and premultiplied.</summary>
    private Vector4 Blend(Color color)
    {
        var rgb = Vector3.Min(new Vector3(color.R * Tint.R, color.G * Tint.G, color.B * Tint.B), Vector3.One);
        if (Grey)
            rgb = new Vector3(Vector3.Dot(rgb, Luminance));

        return new Vector4(rgb, 1) * Math.Clamp(color.A * Tint.A, 0, 1);
    }

    private void AddSolid(in Matrix3x2 matrix, Rect rect, Vector4 color) => AddQuad(matrix, rect, null, Untextured, color, color);

    private void AddPatch(in Matrix3x2 matrix, Rect rect, in Patch patch, Rect uv, Vector4 color) =>
        AddQuad(matrix, rect, patch.Sheet, uv, color, color);

    private void AddQuad(in Matrix3x2 matrix, Rect rect, object? texture, Rect uv, Vector4 top, Vector4 bottom)
    {
        if (rect.IsEmpty)
            return;

        var (min, max) = (rect.Min, rect.Max);
        var (uvMin, uvMax) = (uv.Min, uv.Max);
        Quads.Add(
            texture,
            new PaintVertex(Vector2.Transform(min, matrix), uvMin, bottom),
            new PaintVertex(Vector2.Transform(new Vector2(max.X, min.Y), matrix), new Vector2(uvMax.X, uvMin.Y), bottom),
            new PaintVertex(Vector2.Transform(max, matrix), uvMax, top),
            new PaintVertex(Vector2.Transform(new Vector2(min.X, max.Y), matrix), new Vector2(uvMin.X, uvMax.Y), top));
    }
}
