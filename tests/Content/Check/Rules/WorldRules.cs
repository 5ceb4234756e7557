/*
 * Checks that the world adds up across tables and maps. Check walks the islands in row order and
 * gives each the next CaveQuantity dungeons, which CheckIsland compares with the island's own
 * counts and collections. After the loop, lastId marks the end of the last island, so dungeons
 * beyond it belong to none. The remaining checks cover hidden finds and the pages of the treasure
 * book.
 */
namespace Pickpaw.Tests;

/// <summary>The islands add up their dungeons, every find is hidden once, and the game can be finished.</summary>
internal static class WorldRules
{
    private const int EndingMaterials = 3;

    public static void Check(ContentFiles content)
    {
        // Dungeons are numbered island by island.
        var lastId = RowId.Dungeon;
        var islands = content.Rows<BigMapConfigData>().ToList();
        foreach (var (index, (at, island)) in islands.Index())
        {
            // The range is inclusive. An island with no caves gets lastId = firstId - 1, hence an
            // empty list.
            var firstId = lastId + 1;
            lastId += island.CaveQuantity;
            var dungeons = content.Dungeons.FindAll(dungeon => dungeon.Row.Id >= firstId && dungeon.Row.Id <= lastId);
            CheckIsland(content, at, island, dungeons);

            // Only the last three islands hold an ending material, one each: of seven islands,
            // those with index 4, 5 and 6. Two on one island fault even if the total is right.
            var expected = index >= islands.Count - EndingMaterials ? 1 : 0;
            var found = dungeons.Sum(dungeon => dungeon.SureDrops(prop => RowId.IsEndingMaterial(prop.MaterialId)));
            at.Require(found == expected, $"the island must give {expected} ending materials, but gives {found}");
        }

        foreach (var dungeon in content.Dungeons.Where(dungeon => dungeon.Row.Id > lastId))
            dungeon.RowAt.Fault("the dungeon belongs to no island");
        RequireHiddenOnce<BluePrintConfigData>(content, RowId.Blueprint);
        RequireHiddenOnce<PreciousDepositsConfigData>(content, RowId.Precious);

        // Pages are taken in the order in which they first appear, so both the names and their
        // order must match the islands, and an island without a collection faults.
        var pages = content.Named<PreciousCombinationConfigData>(row => row.MapName).Select(page => page.Name).Distinct();
        content.Table<PreciousCombinationConfigData>().Require(
            pages.SequenceEqual(islands.Select(island => island.Row.SceneName)), "the pages must follow the islands' order");
        foreach (var page in content.Rows<PreciousCombinationConfigData>().GroupBy(set => set.Row.MapName))
        {
            foreach (var (at, _) in page.Skip(TreasureTab.SetsPerPage))
                at.Fault($"a page of the treasure book shows only {TreasureTab.SetsPerPage} collections");
        }
    }

    private static void CheckIsland(ContentFiles content, Place at, BigMapConfigData island, List<DungeonMap> dungeons)
    {
        var deposits = dungeons.SelectMany(dungeon => dungeon.FixedDrops(RowId.Precious)).ToList();
        var blueprints = dungeons.SelectMany(dungeon => dungeon.FixedDrops(RowId.Blueprint));
        at.RequireCount("caveQuantity", island.CaveQuantity, dungeons.Count);
        at.RequireCount("blueprinNumber", island.BlueprinNumber, blueprints.Count());
        at.RequireCount("preciousDepositsNumber", island.PreciousDepositsNumber, deposits.Count);

        var collected = content.Rows<PreciousCombinationConfigData>()
            .Where(collection => collection.Row.MapName == island.SceneName)
            .SelectMany(collection => collection.Row.Needs);
        // Both sides are sorted, so order is free but number counts: a deposit needed by two
        // collections and hidden once faults.
        at.Require(collected.Order().SequenceEqual(deposits.Order()), "its collections must hold exactly its own deposits");
    }

    private static void RequireHiddenOnce<TRow>(ContentFiles content, int kind) where TRow : IItemDropData
    {
        // A lookup gives an empty group for an unknown id, so a find that is hidden nowhere is
        // reported as 0 times.
        var hidden = content.Dungeons.SelectMany(dungeon => dungeon.FixedDrops(kind)).ToLookup(id => id);
        foreach (var (at, row) in content.Rows<TRow>())
            at.Require(hidden[row.Id].Count() == 1, $"it must be hidden once, not {hidden[row.Id].Count()} times");
    }
}
