namespace Pickpaw.Engine;

/// <summary>
/// Children from left to right. Those that grow share the width that the others leave; in a row that is too narrow, those
/// without a width of their own give way.
/// </summary>
public sealed class RowLayout : Layout
{
    private protected override float MeasureWidth()
    {
        var width = Gaps(Items.Count);
        foreach (var item in Items)
            width += item.PreferredWidth;

        return width;
    }

    private protected override float MeasureHeight(float width)
    {
        var division = Divide(width);
        var tallest = 0f;
        foreach (var item in Items)
            tallest = MathF.Max(tallest, item.PreferredHeight(division.WidthOf(item)));

        return tallest;
    }

    private protected override void Arrange(Vector2 room)
    {
        var division = Divide(room.X);
        var left = Offset(Horizontal, division.Unused);
        foreach (var item in Items)
        {
            var width = division.WidthOf(item);
            var height = item.PreferredHeight(width);
            if (!item.HasOwnHeight)
                height = Vertical == Placement.Fill ? room.Y : MathF.Min(height, room.Y);

            Put(item, left, Offset(Vertical, room.Y - height), width, height);
            left += width + Spacing;
        }
    }

    private Division Divide(float room)
    {
        float rigid = Gaps(Items.Count), yielding = 0, shares = 0;
        foreach (var item in Items)
        {
            if (item.Grow > 0)
                shares += item.Grow;
            else if (item.HasOwnWidth)
                rigid += item.PreferredWidth;
            else
                yielding += item.PreferredWidth;
        }

        var squeeze = yielding > 0 ? Math.Clamp((room - rigid) / yielding, 0, 1) : 1;
        var spare = room - rigid - yielding * squeeze;
        return shares > 0 ? new(squeeze, MathF.Max(0, spare) / shares, 0) : new(squeeze, 0, spare);
    }

    private readonly record struct Division(float Squeeze, float PerShare, float Unused)
    {
        public float WidthOf(RectTransform item) =>
            item.Grow > 0 ? item.Grow * PerShare : item.HasOwnWidth ? item.PreferredWidth : item.PreferredWidth * Squeeze;
    }
}
