namespace Pickpaw.Engine;

/// <summary>
/// The transform of a widget: a rectangle tied to anchors in its parent's, or placed by its parent's <see cref="Layout"/>.
/// A side that is neither stretched between anchors nor given a size is as long as its content needs.
/// </summary>
public sealed partial class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>The point of the rectangle that is its position, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    /// <summary>The pivot's offset from the anchors, or from the place that a layout gave it, and its depth.</summary>
    public Vector3 AnchoredPosition3D
    {
        get => base.LocalPosition;
        set => base.LocalPosition = value;
    }

    public Vector2 AnchoredPosition
    {
        get => AnchoredPosition3D.XY();
        set => AnchoredPosition3D = new(value, AnchoredPosition3D.Z);
    }

    /// <summary>The bottom left corner's offset from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's offset from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector3 LocalPosition
    {
        get => AnchoredPosition3D + new Vector3(Origin, 0);
        set => AnchoredPosition3D = value - new Vector3(Origin, 0);
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    /// <summary>The upright rectangle that this one covers on the screen.</summary>
    public Rect ScreenRect => BoundsUnder(LocalToScreen);

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var turn = LocalRotation.IsIdentity ? Matrix3x2.Identity : Flatten(Matrix4x4.CreateFromQuaternion(LocalRotation));
            var matrix = Matrix3x2.CreateScale(LocalScale.XY()) * turn;
            matrix.Translation = LocalPosition.XY();
            return matrix;
        }
    }

    internal Matrix3x2 LocalToScreen => Flatten(LocalToWorld) * Canvas.WorldToScreen;

    /// <summary>Makes an object that can be a widget.</summary>
    public static SceneObject NewObject(string name) => new(name, new RectTransform()) { Layer = Layer.UI };

    /// <summary>Fills in the corners in the order bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var (min, max) = (Rect.Min, Rect.Max);
        corners[0] = ToWorld(new(min.X, min.Y, 0));
        corners[1] = ToWorld(new(min.X, max.Y, 0));
        corners[2] = ToWorld(new(max.X, max.Y, 0));
        corners[3] = ToWorld(new(max.X, min.Y, 0));
    }

    /// <summary>A screen point in this rectangle's own space. For a world point, see <see cref="Transform.ToLocal"/>.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(LocalToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : new(float.MaxValue);

    public bool ContainsScreenPoint(Vector2 screenPoint) => Rect.Contains(ScreenToLocal(screenPoint));

    internal Rect BoundsUnder(Matrix3x2 matrix)
    {
        var half = Size / 2;
        var reach = Vector2.Abs(new(matrix.M11, matrix.M12)) * half.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * half.Y;
        return new(Vector2.Transform(Rect.Center, matrix) - reach, 2 * reach);
    }

    private static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}
