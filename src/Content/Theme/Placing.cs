namespace Pickpaw.Content;

/// <summary>The nine points of a parent to which something can be pinned.</summary>
public enum Anchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}

/// <summary>
/// Chainable steps that size and place a widget. A side that is given no size follows the content. Pinning, filling,
/// docking and placing take a widget out of its parent's row or column.
/// </summary>
public static class Placing
{
    extension<T>(T part) where T : IScenePart
    {
        public T Sized(float width, float height) => part.Wide(width).Tall(height);

        public T Wide(float width) => Shape(part, rect => rect.SizeDelta = rect.SizeDelta with { X = width });

        public T Tall(float height) => Shape(part, rect => rect.SizeDelta = rect.SizeDelta with { Y = height });

        /// <summary>Follows the content, but never below this size.</summary>
        public T AtLeast(float width, float height) => Shape(part, rect => rect.MinSize = new(width, height));

        /// <summary>Takes a share of the room left over in its row or column.</summary>
        public T Grow(float share = 1) => Shape(part, rect => rect.Grow = share);

        /// <summary>Lies against a corner or an edge, so far inwards from it; along a centred direction, right and up.</summary>
        public T Pin(Anchor anchor, float x = 0, float y = 0) => Shape(part, rect =>
        {
            var point = new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
            Tie(rect, point, point, point);
            rect.AnchoredPosition = new(point.X == 1 ? -x : x, point.Y == 1 ? -y : y);
        });

        /// <summary>Takes a rectangle measured from the parent's top left corner, as in a drawing.</summary>
        public T Place(float left, float top, float width, float height) => Shape(part, rect =>
        {
            Tie(rect, Vector2.UnitY, Vector2.UnitY, new(0.5f));
            rect.SizeDelta = new(width, height);
            rect.AnchoredPosition = new(left + width / 2, -top - height / 2);
        });

        /// <summary>Covers the parent, less the margins.</summary>
        public T Fill(Insets margins = default) => Shape(part, rect =>
        {
            Tie(rect, Vector2.Zero, Vector2.One, new(0.5f));
            rect.OffsetMin = new(margins.Left, margins.Bottom);
            rect.OffsetMax = new(-margins.Right, -margins.Top);
        });

        /// <summary>Spans the parent's width along its top edge.</summary>
        public T DockTop(float inset = 0, float sides = 0) => Shape(part, rect => Dock(rect, 1, -inset, sides));

        /// <summary>Spans the parent's width along its bottom edge.</summary>
        public T DockBottom(float inset = 0, float sides = 0) => Shape(part, rect => Dock(rect, 0, inset, sides));

        /// <summary>Sets the gap between the children of a row, column, grid, panel or card.</summary>
        public T Spaced(float gap) => Arrange(part, layout => layout.Spacing = gap);

        /// <summary>Sets the room around those children: one number, (sides, ends) or all four.</summary>
        public T Padded(Insets padding) => Arrange(part, layout => layout.Padding = padding);

        /// <summary>Sets where those children sit.</summary>
        public T Aligned(Placement? horizontal = null, Placement? vertical = null) => Arrange(part, layout =>
        {
            layout.Horizontal = horizontal ?? layout.Horizontal;
            layout.Vertical = vertical ?? layout.Vertical;
        });
    }

    private static T Shape<T>(T part, Action<RectTransform> change) where T : IScenePart
    {
        change(part.SceneObject.RectTransform);
        return part;
    }

    private static T Arrange<T>(T part, Action<Layout> change) where T : IScenePart
    {
        change(part.SceneObject.Get<ScrollList>()?.Content.SceneObject.Get<Layout>() ?? part.SceneObject.Require<Layout>());
        return part;
    }

    private static void Tie(RectTransform rect, Vector2 min, Vector2 max, Vector2 pivot) =>
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.IgnoresLayout) = (min, max, pivot, true);

    private static void Dock(RectTransform rect, float edge, float offset, float sides)
    {
        Tie(rect, new(0, edge), new(1, edge), new(0.5f, edge));
        rect.SizeDelta = rect.SizeDelta with { X = -2 * sides };
        rect.AnchoredPosition = new(0, offset);
    }
}
