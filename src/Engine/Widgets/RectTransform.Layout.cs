namespace Pickpaw.Engine;

// A change only forgets what depended on it; sizes and places are worked out again when somebody reads them.
public sealed partial class RectTransform
{
    // Counts the changes that can resize or move other rectangles than the one changed.
    private static long _revision;

    private long _placedAt = -1;
    private long _settledAt = -1;
    private Vector2 _size;
    private Vector2 _origin;
    private float? _contentWidth;
    private (float Width, float Height)? _contentHeight;

    /// <summary>The least size of a side that follows its content.</summary>
    public Vector2 MinSize { get; set => Reshape(ref field, value); }

    /// <summary>This child's share of the room that is left over in a row or a column.</summary>
    public float Grow { get; set => Reshape(ref field, value); }

    /// <summary>Keeps to its anchors although its parent has a layout.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
            (Parent as RectTransform)?.InvalidateLayout();
        }
    }

    public Vector2 Size
    {
        get
        {
            Place();
            return _size;
        }
    }

    internal Layout? Layout { get; set; }

    /// <summary>The place that the parent's layout chose, from the parent's bottom left corner.</summary>
    internal Rect Slot { get; set; }

    internal bool HasOwnWidth => SizeDelta.X > 0;

    internal bool HasOwnHeight => SizeDelta.Y > 0;

    internal float PreferredWidth => HasOwnWidth ? SizeDelta.X : MathF.Max(MinSize.X, _contentWidth ??= MeasureWidth());

    private Layout? ParentLayout => IgnoresLayout || !SceneObject.IsActiveSelf ? null : (Parent as RectTransform)?.Layout;

    /// <summary>The point in the parent's space from which the anchored position is measured.</summary>
    private Vector2 Origin
    {
        get
        {
            Place();
            return _origin;
        }
    }

    internal float PreferredHeight(float width)
    {
        if (HasOwnHeight)
            return SizeDelta.Y;
        if (_contentHeight?.Width != width)
            _contentHeight = (width, Layout?.NeededHeight(width) ?? SceneObject.Get<Graphic>()?.Measure(width).Y ?? 0);
        return MathF.Max(MinSize.Y, _contentHeight.Value.Height);
    }

    /// <summary>Forgets the measurements of this rectangle and of the layouts that it is part of.</summary>
    internal void InvalidateLayout()
    {
        _revision++;
        _contentWidth = null;
        _contentHeight = null;
        Layout?.Forget();
        if (!IgnoresLayout && Parent is RectTransform { Layout: not null } parent)
            parent.InvalidateLayout();
    }

    protected internal override void OnChildrenChanged()
    {
        if (Layout is not null)
            InvalidateLayout();
    }

    protected override void OnParentChanged() => _revision++;

    protected override void Settle()
    {
        if (_settledAt != _revision)
        {
            _settledAt = _revision;
            Invalidate();
        }
    }

    private float MeasureWidth() => Layout?.NeededWidth() ?? SceneObject.Get<Graphic>()?.Measure(float.PositiveInfinity).X ?? 0;

    private void Place()
    {
        if (_placedAt == _revision)
            return;

        var frame = (Parent as RectTransform)?.Rect ?? default;
        if (ParentLayout is { } layout)
        {
            layout.EnsureArranged();
            _size = Slot.Size;
            _origin = frame.Min + Slot.Min + Slot.Size * Pivot;
        }
        else
        {
            var span = AnchorMax - AnchorMin;
            var stretched = Vector2.Max(Vector2.Zero, frame.Size * span + SizeDelta);
            _size.X = span.X == 0 ? PreferredWidth : stretched.X;
            _size.Y = span.Y == 0 ? PreferredHeight(_size.X) : stretched.Y;
            _origin = frame.Min + frame.Size * (AnchorMin + span * Pivot);
        }

        _placedAt = _revision;
    }

    private void Reshape<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        InvalidateLayout();
    }
}
