using Newtonsoft.Json;

namespace Pickpaw.Tests;

// A shipped cave grown far beyond any that ships, to show what a cost that follows the size of the grid would come to.
public sealed partial class GameDriver
{
    /// <summary>
    /// From a cave's island, goes into that cave grown to a square of <paramref name="side"/> cells: its own cells in their
    /// own places, repeated to the sides and downwards. It borrows the id of the cave before it, whose record of progress
    /// it then writes.
    /// </summary>
    public void EnterGrownCave(int dungeonId, int side)
    {
        Enter().Forget();
        WaitForDungeon();

        async ValueTask Enter()
        {
            var address = $"Map/Grown-{dungeonId}-{side}";
            var shipped = Service<IConfigManager>().RequireRow<GameGlobalMapConfigData>(dungeonId);
            var row = new GameGlobalMapConfigData { Id = dungeonId - 1, CaveConfigId = address, AudioName = shipped.AudioName };
            var map = Grown(DungeonEntrance.ReadDocument(shipped, AssetStore.LoadNow<string>(shipped.CaveConfigId)), side);
            map.MapId = row.Id;

            // The same cave grown again, as a benchmark taking turns goes in more than once, is the same document.
            if (!AssetStore.Contains(address))
                DungeonContent.AddCave(address, () => JsonConvert.SerializeObject(map));
            DungeonEntrance.Load(row, map, await DungeonEntrance.LoadProgress(map));
        }
    }

    private static MapData Grown(MapData map, int side)
    {
        var (width, depth) = (map.Datum.GetLength(0), map.Datum.GetLength(1));
        var (left, below) = ((side - width) / 2, side - depth);
        var cells = new MapUnitData?[side, side];
        for (var x = 0; x < side; x++)
        {
            for (var y = 0; y < side; y++)
                cells[x, y] = map.Datum[(x - left + side * width) % width, (y - below + side * depth) % depth];
        }

        var offset = map.offset - new Vector3(left, 0, below);
        return new MapData { Datum = cells, offset = offset, ActivatedEntranceBlocks = map.ActivatedEntranceBlocks };
    }
}
