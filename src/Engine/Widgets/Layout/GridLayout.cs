/*
 * Cells keep their size whatever their children prefer, and the whole block is shifted by the
 * placements.
 */
namespace Pickpaw.Engine;

/// <summary>Children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; init; }

    public required Vector2 CellSize { get; init; }

    private protected override float MeasureWidth() => Columns * CellSize.X + Gaps(Columns);

    private protected override float MeasureHeight(float width)
    {
        // Rounds up: 7 items in 3 columns make 3 rows, none make 0. Columns must not be zero.
        var rows = (Items.Count + Columns - 1) / Columns;
        return rows * CellSize.Y + Gaps(rows);
    }

    private protected override void Arrange(Vector2 room)
    {
        var corner = new Vector2(Offset(Horizontal, room.X - MeasureWidth()), Offset(Vertical, room.Y - MeasureHeight(room.X)));
        for (var i = 0; i < Items.Count; i++)
        {
            // Integer division picks the row: in 3 columns, index 4 is column 1, row 1.
            var place = corner + new Vector2(i % Columns, i / Columns) * (CellSize + new Vector2(Spacing));
            Put(Items[i], place.X, place.Y, CellSize.X, CellSize.Y);
        }
    }
}
