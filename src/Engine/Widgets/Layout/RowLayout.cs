namespace Pickpaw.Engine;

/// <summary>
/// Children from left to right. Those that grow share the width that the others leave; in a row that is too narrow, those
/// without a width of their own give way, below their least size only as a last resort.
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
        float rigid = Gaps(Items.Count), least = 0, extra = 0, shares = 0;
        foreach (var item in Items)
        {
            if (item.Grow > 0)
                shares += item.Grow;
            else if (item.HasOwnWidth)
                rigid += item.PreferredWidth;
            else
                (least, extra) = (least + item.MinSize.X, extra + item.PreferredWidth - item.MinSize.X);
        }

        var ofLeast = least > 0 ? Scalar.Clamp01((room - rigid) / least) : 1;
        var ofExtra = extra > 0 ? Scalar.Clamp01((room - rigid - least) / extra) : 1;
        var spare = room - rigid - least * ofLeast - extra * ofExtra;
        return shares > 0 ? new(ofLeast, ofExtra, MathF.Max(0, spare) / shares, 0) : new(ofLeast, ofExtra, 0, spare);
    }

    /// <summary>How much of its least width each child keeps, and how much of what it wants beyond that.</summary>
    private readonly record struct Division(float OfLeast, float OfExtra, float PerShare, float Unused)
    {
        public float WidthOf(RectTransform item) => item switch
        {
            { Grow: > 0 } => item.Grow * PerShare,
            { HasOwnWidth: true } => item.PreferredWidth,
            _ => item.MinSize.X * OfLeast + (item.PreferredWidth - item.MinSize.X) * OfExtra,
        };
    }
}
