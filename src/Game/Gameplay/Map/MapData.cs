namespace Pickpaw.Game;

/// <summary>A dungeon's map document. Cell (x, y) lies at the world point offset + (x, 0, y).</summary>
public sealed class MapData
{
    /// <summary>The world position of cell (0, 0).</summary>
    public Vector3 offset { get; init; }

    /// <summary>The id of the dungeon's row; whatever the document says is replaced after reading.</summary>
    public int MapId { get; set; }

    /// <summary>The grid, first index x. A null cell is empty.</summary>
    public MapUnitData?[,] Datum { get; init; } = new MapUnitData?[0, 0];

    /// <summary>The bricks revealed when the grid is built, as world x and z rather than grid indices.</summary>
    public Vector2[] ActivatedEntranceBlocks { get; init; } = [];

    public DownData[] downDatas { get; init; } = [];

    public Vector3 WorldPointOf(Vector2Int cell) => offset + new Vector3(cell.X, 0, cell.Y);

    /// <summary>The id of what a cell is sure to drop, or 0.</summary>
    public int FixedDropOf(Vector2Int cell) => Array.Find(downDatas, drop => drop.x == cell.X && drop.y == cell.Y)?.id ?? 0;
}

/// <summary>What stands in a cell: the id of a brick or monster row.</summary>
public sealed class MapUnitData
{
    public int Id { get; init; }
}

/// <summary>A fixed drop: the cell at the grid indices gives this blueprint or precious deposit.</summary>
public sealed class DownData
{
    public int id { get; init; }
    public int x { get; init; }
    public int y { get; init; }
}
