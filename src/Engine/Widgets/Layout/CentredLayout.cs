namespace Pickpaw.Engine;

/// <summary>
/// Centres each child, with its own size, but keeps its top at least <see cref="Ceiling"/> below the top of the room, as
/// far as the room's bottom allows: what sits beneath, high up, stays clear of a tall child.
/// </summary>
public sealed class CentredLayout : Layout
{
    public float Ceiling { get; set => Resize(ref field, value); }

    private protected override float MeasureWidth() => WidestItem();

    private protected override float MeasureHeight(float width)
    {
        var tallest = 0f;
        foreach (var item in Items)
            tallest = MathF.Max(tallest, item.PreferredHeight(MathF.Min(item.PreferredWidth, width)));

        return tallest;
    }

    private protected override void Arrange(Vector2 room)
    {
        foreach (var item in Items)
        {
            var width = MathF.Min(item.PreferredWidth, room.X);
            var height = item.PreferredHeight(width);
            var centred = (room.Y - height) / 2;
            var top = MathF.Max(centred, MathF.Min(Ceiling, room.Y - height));
            Put(item, (room.X - width) / 2, top, width, height);
        }
    }
}
