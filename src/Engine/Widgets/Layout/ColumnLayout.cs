/*
 * Arranges in two passes: the first takes the gaps and fixed heights from the room, the second
 * shares out what is left and stacks the items.
 */
namespace Pickpaw.Engine;

/// <summary>Children from top to bottom. Those that grow share the height that the others leave.</summary>
public sealed class ColumnLayout : Layout
{
    private protected override float MeasureWidth() => WidestItem();

    private protected override float MeasureHeight(float width)
    {
        var height = Gaps(Items.Count);
        foreach (var item in Items)
            height += item.PreferredHeight(WidthOf(item, width));

        return height;
    }

    private protected override void Arrange(Vector2 room)
    {
        // With 110 of room, two gaps of 10 and a fixed 30, 60 is spare; growths of 1 and 2 get 20
        // and 40.
        var spare = room.Y - Gaps(Items.Count);
        var shares = 0f;
        foreach (var item in Items)
        {
            spare -= item.Grow > 0 ? 0 : item.PreferredHeight(WidthOf(item, room.X));
            shares += item.Grow;
        }

        var top = shares > 0 ? 0 : Offset(Vertical, spare);
        foreach (var item in Items)
        {
            var width = WidthOf(item, room.X);
            // If spare is negative, growing items shrink to zero and the others keep their height.
            var height = item.Grow > 0 ? MathF.Max(0, spare) * item.Grow / shares : item.PreferredHeight(width);
            Put(item, Offset(Horizontal, room.X - width), top, width, height);
            top += height + Spacing;
        }
    }

    private float WidthOf(RectTransform item, float room) =>
        item.HasOwnWidth ? item.PreferredWidth : Horizontal == Placement.Fill ? room : MathF.Min(item.PreferredWidth, room);
}
