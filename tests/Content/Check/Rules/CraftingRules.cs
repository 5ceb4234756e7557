/*
 * Checks gear, materials and blueprints against what the bag can show and what the dungeons yield.
 * Check goes through the tables, and CheckBlueprint compares each recipe with the sure drops of
 * the dungeon where the blueprint lies.
 */
namespace Pickpaw.Tests;

/// <summary>Every blueprint makes something, from materials that its own dungeon is sure to give.</summary>
internal static class CraftingRules
{
    private const int NeedSlots = GearRows.RecipeSlots;

    public static void Check(ContentFiles content)
    {
        foreach (var (at, equipment) in content.RowsOfAll<IEquipConfig>())
            at.Require(equipment.Power is > 0 and <= byte.MaxValue, "the power must lie between 1 and 255");
        foreach (var (counter, (at, material)) in content.Rows<MaterialConfigData>().Index())
            at.Require(material.UIIndex == counter, $"uIIndex must be {counter}, the counter that the bag shows for it");
        foreach (var (at, blueprint) in content.Rows<BluePrintConfigData>())
            CheckBlueprint(content, at, blueprint);
    }

    private static void CheckBlueprint(ContentFiles content, Place at, BluePrintConfigData blueprint)
    {
        var needs = blueprint.MaterialInfo;
        at.Require(content.Product(blueprint) is not null, $"a {blueprint.BluePrintType} cannot make {blueprint.EquipID}");
        at.Require(blueprint.Pay < 0, "pay must be negative, or finishing early is refused");
        at.Require(needs.Length <= NeedSlots, $"the bag shows only {NeedSlots} needs");
        // Each need is compared alone with the full supply. Listed twice at 3 each, a material
        // would pass both times with only 4 to be had.
        at.Require(needs.DistinctBy(need => need.Id).Count() == needs.Length, "a material is needed twice");

        // Bricks never grow back. With each recipe covered by its own dungeon, no order of crafting can run short.
        var home = content.Dungeons.Find(dungeon => dungeon.FixedDrops(RowId.Blueprint).Contains(blueprint.Id));
        foreach (var need in needs)
        {
            // A blueprint that lies in no dungeon has a supply of 0, so each of its needs is
            // reported.
            var sure = home?.SureDrops(prop => prop.MaterialId == need.Id) ?? 0;
            at.Require(sure >= need.Number, $"it needs {need.Number} of {need.Id}, but its dungeon is sure to give only {sure}");
        }
    }
}
