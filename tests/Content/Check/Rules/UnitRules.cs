/*
 * Checks the hit points and drop lists of bricks and monsters together, through the interface they
 * share, and then the bricks' two strength limits.
 */
namespace Pickpaw.Tests;

/// <summary>Bricks and monsters have hit points and drop lists that the dungeon can work with.</summary>
internal static class UnitRules
{
    public static void Check(ContentFiles content)
    {
        foreach (var (at, unit) in content.RowsOfAll<IUnitDataConfig>())
        {
            at.Require(unit.HP > 0, "hP must be above 0");
            // A list of one entry is a sure drop, while two or more are drawn from. Only the drawn
            // ones may not hold an ending material, which could then be missed.
            foreach (var drop in unit.Drop)
                CheckDrop(content, at, drop, isDrawn: unit.Drop.Length > 1);
        }

        foreach (var (at, brick) in content.Rows<BrickConfigData>())
        {
            // The two limits must agree: a rock of level 999 that still stops pickaxes would give
            // way to bombs, and faults.
            var stopsPickaxes = brick.MiniLevel > DungeonMap.PickaxeLevel;
            var stopsBombs = brick.Level >= BrickObject.BombProofLevel;
            at.Require(stopsPickaxes == stopsBombs, "unbreakable rock needs both a miniLevel above 20 and level 1000");
        }
    }

    private static void CheckDrop(ContentFiles content, Place at, PropProbability drop, bool isDrawn)
    {
        at.Require(drop.Probability > 0, "a drop's probability must be above 0");
        // Id 0 drops nothing, so only its probability matters.
        if (drop.Id == 0)
            return;

        at.Require(drop.number > 0, $"prop {drop.Id} drops in no number");
        if (content.Prop(drop.Id) is { } prop)
            at.Require(!isDrawn || !RowId.IsEndingMaterial(prop.MaterialId), "an ending material is left to chance");
        else
            at.Fault($"there is no prop {drop.Id}");
    }
}
