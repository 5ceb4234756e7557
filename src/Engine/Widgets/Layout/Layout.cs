namespace Pickpaw.Engine;

/// <summary>Where children sit along one direction of a layout. The start is the left or the top.</summary>
public enum Placement
{
    Start,
    Center,
    End,

    /// <summary>Children without a size of their own fill the room; the others are centred.</summary>
    Fill,
}

/// <summary>
/// Places and sizes the active children of its object, and tells how much room they need. It works only when a
/// rectangle is read after something has changed.
/// </summary>
public abstract class Layout : WidgetPart
{
    private readonly List<RectTransform> _items = [];
    private Vector2? _arrangedFor;
    private bool _areItemsKnown;

    public float Spacing { get; set => Resize(ref field, value); }

    public Insets Padding { get; set => Resize(ref field, value); }

    public Placement Horizontal { get; set => Resize(ref field, value); } = Placement.Center;

    public Placement Vertical { get; set => Resize(ref field, value); } = Placement.Center;

    private protected List<RectTransform> Items => _areItemsKnown ? _items : CollectItems();

    internal float NeededWidth() => Padding.Horizontal + MeasureWidth();

    internal float NeededHeight(float width) => Padding.Vertical + MeasureHeight(width - Padding.Horizontal);

    internal void Forget()
    {
        _arrangedFor = null;
        _areItemsKnown = false;
    }

    internal void EnsureArranged()
    {
        var size = RectTransform.Size;
        if (_arrangedFor != size)
        {
            _arrangedFor = size;
            Arrange(size - new Vector2(Padding.Horizontal, Padding.Vertical));
        }
    }

    private protected override void OnAttached()
    {
        RectTransform.Layout = this;
        base.OnAttached();
    }

    private protected abstract float MeasureWidth();

    private protected abstract float MeasureHeight(float width);

    private protected abstract void Arrange(Vector2 room);

    /// <summary>Gives an item its place, measured right and down from the top left corner inside the padding.</summary>
    private protected void Put(RectTransform item, float left, float top, float width, float height)
    {
        var area = RectTransform.Size;
        item.Slot = new Rect(Padding.Left + left, area.Y - Padding.Top - top - height, width, height);
    }

    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    private protected float WidestItem()
    {
        var widest = 0f;
        foreach (var item in Items)
            widest = MathF.Max(widest, item.PreferredWidth);

        return widest;
    }

    private protected static float Offset(Placement placement, float spare) => placement switch
    {
        Placement.Start => 0,
        Placement.End => spare,
        _ => spare / 2,
    };

    private List<RectTransform> CollectItems()
    {
        _items.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is RectTransform { IgnoresLayout: false, SceneObject.IsActiveSelf: true } item)
                _items.Add(item);
        }

        _areItemsKnown = true;
        return _items;
    }
}
