/*
 * Checks that the first three dungeons hold what their lessons use, and that a new account can pay
 * for the first blueprint. Check takes the dungeons in order and splits the blueprints: one that
 * is a fixed drop of the first dungeon goes to CheckFirstBlueprint, the rest must be priced in
 * diamond steps. PriceRules calls RequireDiamondSteps for its prices and gifts too, since a single
 * odd amount elsewhere would break the lesson's guarantee.
 */
namespace Pickpaw.Tests;

/// <summary>The first three dungeons start every lesson, and the unskippable crafting lesson can be finished.</summary>
internal static class LessonRules
{
    /// <summary>Every amount of diamonds but a new account's and the lesson's price is a multiple of this.</summary>
    public const int DiamondStep = 5;

    private const float LongerThanAnyLesson = 600;

    public static void Check(ContentFiles content)
    {
        // With fewer than three dungeons nothing below runs, the blueprint prices included.
        if (content.Dungeons is not [var first, var second, var third, ..])
            return;

        first.File.Require(first.FixedDrops(RowId.Precious).Any(), "the treasure lesson needs a deposit");
        second.File.Require(second.SureDrops(prop => prop.Attack > 0) > 0, "its lesson needs a sure bomb");
        RequireInThird("candle", prop => prop.InvestigateScope);
        RequireInThird("energy potion", prop => prop.Energy);
        RequireInThird("health potion", prop => prop.Hp);

        foreach (var (at, blueprint) in content.Rows<BluePrintConfigData>())
        {
            if (first.FixedDrops(RowId.Blueprint).Contains(blueprint.Id))
                CheckFirstBlueprint(content, at, blueprint);
            else
                RequireDiamondSteps(at, blueprint.Pay);
        }

        void RequireInThird(string item, Func<PropUnitConfigData, float> mark)
        {
            // Only props of Major.prop count, so a supply with Hp or Energy does not stand in for
            // a potion.
            var sure = third.SureDrops(prop => prop.Major == Major.prop && mark(prop) > 0);
            third.File.Require(sure > 0, $"its lesson needs a sure {item}");
        }
    }

    /// <summary>Steps leave a new account's odd diamonds unspendable, so they are still there for the lesson.</summary>
    public static void RequireDiamondSteps(Place at, float diamonds) =>
        at.Require(diamonds % DiamondStep == 0, $"diamonds must come in steps of {DiamondStep}, or the lesson's can be spent");

    private static void CheckFirstBlueprint(ContentFiles content, Place at, BluePrintConfigData blueprint)
    {
        var starterId = content.Rows<PlayerConfigData>().SelectMany(player => player.Row.InitialEquipment).FirstOrDefault();
        var starter = content.Find<WeaponsConfigData>(RowId.Weapon, starterId);
        // With 12 diamonds and steps of 5, the 2 left over cannot be spent elsewhere, so a Pay of
        // -2 passes and one of -5 faults.
        var unspendable = content.Settings.NewAccount.Diamonds % DiamondStep;
        var made = content.Product(blueprint) as WeaponsConfigData;

        // A comparison with null is false, so a product that is no weapon, or a missing starter,
        // faults here as well.
        at.Require(made?.Power > starter?.Power, "it must make a weapon that beats the starter");
        at.Require(blueprint.MaterialInfo is [], "the player may lack its materials in the lesson");
        at.Require(blueprint.Time >= LongerThanAnyLesson, "it could finish by itself during the lesson");
        at.Require(-blueprint.Pay <= unspendable, $"a new account is sure to have only {unspendable} diamonds");
    }
}
