namespace Pickpaw.Content;

/// <summary>How the caves of one island look.</summary>
internal sealed partial record Cavern
{
    /// <summary>The colour of hidden cells.</summary>
    public required Color Fog { get; init; }

    /// <summary>The ground that digging lays bare.</summary>
    public required Color Floor { get; init; }

    /// <summary>The boulders around the grid.</summary>
    public required Color Wall { get; init; }

    /// <summary>What lies on top of some of those boulders: moss, sand, snow.</summary>
    public required Color Crust { get; init; }

    /// <summary>What grows or lies among the boulders, each about a cell in size.</summary>
    public required Func<Shape[]> Sights { get; init; }

    public required BrickLook[] Bricks { get; init; }

    /// <summary>The island whose bricks a map is made of.</summary>
    public static Cavern Of(MapData map)
    {
        var tables = App.Container.GetService<IConfigManager>();
        var addresses = map.Datum.OfType<MapUnitData>().Select(cell => cell.Id).Distinct()
            .Where(id => RowId.IsKind(id, RowId.Brick))
            .Select(id => tables.GetConfigData<BrickConfigData>(id)?.Path)
            .ToHashSet();
        return All.MaxBy(cavern => cavern.Bricks.Count(brick => addresses.Contains(brick.Address)))!;
    }
}
