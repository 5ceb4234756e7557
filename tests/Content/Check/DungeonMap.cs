namespace Pickpaw.Tests;

/// <summary>A dungeon's row and document, with what a player can dig there.</summary>
internal sealed class DungeonMap
{
    public const int PickaxeLevel = 20;

    private readonly ContentFiles _content;

    public DungeonMap(ContentFiles content, Place rowAt, GameGlobalMapConfigData row, Place file, MapData document)
    {
        (_content, RowAt, Row, File, Document) = (content, rowAt, row, file, document);
        for (var x = 0; x < document.Datum.GetLength(0); x++)
        {
            for (var y = 0; y < document.Datum.GetLength(1); y++)
                ReadCell(x, y);
        }

        Entrance = document.ActivatedEntranceBlocks
            .Select(point => ((int)(point.X - document.offset.X), (int)(point.Y - document.offset.Z)))
            .ToList();
        Dig();
    }

    public Place RowAt { get; }
    public GameGlobalMapConfigData Row { get; }
    public Place File { get; }
    public MapData Document { get; }
    public List<(int X, int Y)> Entrance { get; }

    /// <summary>Every monster and every brick that a pickaxe breaks.</summary>
    public Dictionary<(int X, int Y), IUnitDataConfig> Breakable { get; } = [];

    /// <summary>The breakable cells to which a player can dig from the entrance without a bomb.</summary>
    public HashSet<(int X, int Y)> Reachable { get; } = [];

    public Place Cell((int X, int Y) cell) => File.Within($"cell {cell}");

    public IEnumerable<int> FixedDrops(int kind) =>
        Document.downDatas.Select(drop => drop.id).Where(id => RowId.IsKind(id, kind));

    /// <summary>How many such props are certain: within reach, not drawn, and with no fixed drop in their place.</summary>
    public int SureDrops(Func<PropUnitConfigData, bool> isWanted) => Reachable
        .Where(cell => Breakable[cell].Drop.Length == 1 && !Document.downDatas.Any(drop => (drop.x, drop.y) == cell))
        .Select(cell => Breakable[cell].Drop[0])
        .Where(drop => _content.Prop(drop.Id) is { } prop && isWanted(prop))
        .Sum(drop => drop.number);

    private void ReadCell(int x, int y)
    {
        if (Document.Datum[x, y] is not { Id: var id })
            return;

        var unit = (IUnitDataConfig?)_content.Find<MonsterConfigData>(RowId.Monster, id)
            ?? _content.Find<BrickConfigData>(RowId.Brick, id);
        if (unit is null)
            Cell((x, y)).Fault($"there is no brick or monster {id}");
        else if (unit is not BrickConfigData { MiniLevel: > PickaxeLevel })
            Breakable[(x, y)] = unit;
    }

    // Only a broken cell reveals its side neighbours, so a path leads neither through rock nor through an empty cell.
    private void Dig()
    {
        var revealed = new Queue<(int X, int Y)>(Entrance.Where(cell => Breakable.GetValueOrDefault(cell) is BrickConfigData));
        while (revealed.TryDequeue(out var cell))
        {
            if (!Breakable.ContainsKey(cell) || !Reachable.Add(cell))
                continue;

            foreach (var (x, y) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
                revealed.Enqueue((cell.X + x, cell.Y + y));
        }
    }
}
