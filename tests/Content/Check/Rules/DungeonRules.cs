/*
 * Compares each dungeon's map with the rules of digging and with the numbers in its row. It relies
 * on DungeonMap, which has already worked out the breakable cells and those within reach.
 * CheckGrid looks at the ground and the monsters, CheckFixedDrops at blueprints and deposits, and
 * CheckCounts at the row.
 */
namespace Pickpaw.Tests;

/// <summary>Each dungeon can be dug out to its last cell, and its row counts what its map holds.</summary>
internal static class DungeonRules
{
    public static void Check(ContentFiles content)
    {
        foreach (var dungeon in content.Dungeons)
        {
            CheckGrid(dungeon);
            CheckFixedDrops(content, dungeon);
            CheckCounts(content, dungeon);
        }
    }

    private static void CheckGrid(DungeonMap dungeon)
    {
        // Bombs and monsters' colliders snap to whole world units.
        var offset = dungeon.Document.offset;
        dungeon.File.Require(offset == Vector3.Round(offset), "the offset must be whole numbers");

        // Rock, an empty cell and one outside the map are missing from Breakable, so they fail
        // here as a monster does.
        foreach (var cell in dungeon.Entrance.Where(cell => dungeon.Breakable.GetValueOrDefault(cell) is not BrickConfigData))
            dungeon.Cell(cell).Fault("an entrance must be a breakable brick");
        foreach (var cell in dungeon.Breakable.Keys.Except(dungeon.Reachable))
            dungeon.Cell(cell).Fault("it cannot be reached from the entrance");

        // A brick keeps one lock, so the first of two monsters to die would free a brick that the other still guards.
        var monsters = dungeon.Breakable.Keys.Where(cell => dungeon.Breakable[cell] is MonsterConfigData).Order().ToList();
        // The cells are sorted and each is compared only with later ones, so a pair is reported
        // once, against the lower cell: (1, 5) before (3, 3).
        foreach (var (index, cell) in monsters.Index())
        {
            foreach (var other in monsters.Skip(index + 1).Where(other => SharesArea(cell, other)))
                dungeon.Cell(cell).Fault($"its 3 by 3 area overlaps that of the monster at {other}");
        }
    }

    /// <summary>
    /// Areas reach one cell to each side, so centres up to 2 apart on both axes share a cell: those
    /// of (1, 5) and (3, 3) meet at (2, 4). At 3 apart on either axis they are clear.
    /// </summary>
    private static bool SharesArea((int X, int Y) one, (int X, int Y) other) =>
        Math.Abs(one.X - other.X) <= 2 && Math.Abs(one.Y - other.Y) <= 2;

    private static void CheckFixedDrops(ContentFiles content, DungeonMap dungeon)
    {
        dungeon.File.Require(dungeon.FixedDrops(RowId.Blueprint).Any(), "without a blueprint it is complete at its door");

        var taken = new HashSet<(int, int)>();
        foreach (var drop in dungeon.Document.downDatas)
        {
            var cell = (drop.x, drop.y);
            var at = dungeon.Cell(cell);
            // An id of any other kind finds no row in either table, so the drop is reported.
            var item = (IItemDropData?)content.Find<BluePrintConfigData>(RowId.Blueprint, drop.id)
                ?? content.Find<PreciousDepositsConfigData>(RowId.Precious, drop.id);
            at.Require(item is not null, $"there is no blueprint or deposit {drop.id}");
            // Add returns false for a cell already taken, so the later drop gets the fault.
            at.Require(taken.Add(cell), $"drop {drop.id} shares its cell with another");
            at.Require(dungeon.Reachable.Contains(cell), $"drop {drop.id} cannot be dug out");
            at.Require(dungeon.Breakable.GetValueOrDefault(cell) is not MonsterConfigData, "no candle finds it on a monster");
        }
    }

    private static void CheckCounts(ContentFiles content, DungeonMap dungeon)
    {
        var (at, row, units) = (dungeon.RowAt, dungeon.Row, dungeon.Breakable.Values);
        // Monsters are counted in brickSum too, while rock that the pickaxe cannot break is not.
        at.RequireCount("brickSum", row.BrickSum, units.Count);
        at.RequireCount("minMonsterNumber", row.MinMonsterNumber, units.OfType<MonsterConfigData>().Count());
        at.RequireCount("minBluePrintNumber", row.MinBluePrintNumber, dungeon.FixedDrops(RowId.Blueprint).Count());
        at.RequireCount("minPreciousNumber", row.MinPreciousNumber, dungeon.FixedDrops(RowId.Precious).Count());
        at.RequireCount("treasureBoxCoinNumber", row.TreasureBoxCoinNumber, Boxes(prop => prop.Coin));
        at.RequireCount("treasureBoxDiamondNumber", row.TreasureBoxDiamondNumber, Boxes(prop => prop.Diamond));
        at.RequireCount("treasureBoxHpNumber", row.TreasureBoxHpNumber, Boxes(prop => prop.Hp));
        at.RequireCount("treasureBoxBombNumber", row.TreasureBoxBombNumber, Boxes(prop => prop.Attack));
        at.RequireCount("treasureBoxCandleNumber", row.TreasureBoxCandleNumber, Boxes(prop => prop.InvestigateScope));

        // Counts boxes, not what is in them: a box with 50 coins adds 1. A box must hold exactly
        // one drop to match.
        int Boxes(Func<PropUnitConfigData, float> amount) => units.Count(unit =>
            unit is BrickConfigData { IsTreasureBox: true, Drop: [var drop] }
            && content.Prop(drop.Id) is { } prop && amount(prop) > 0);
    }
}
