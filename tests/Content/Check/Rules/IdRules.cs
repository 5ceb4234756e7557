/*
 * Tests two things: that ids match row positions, and that references between tables lead
 * somewhere. Check first runs InOrder over the tables it lists, then CheckProps and
 * CheckNewPlayer, which look ids up through content. A broken rule is handed to the Place of the
 * row, or of the table when no one row is to blame. The later lookups take an id together with its
 * kind, the number from which that table's ids count up.
 */
namespace Pickpaw.Tests;

/// <summary>Rows stand in id order, since the game finds them by position, and every id that a row names has a row.</summary>
internal static class IdRules
{
    /// <summary>
    /// A kind is the number just below its table's first id, so the first prop is 104001.
    /// </summary>
    public const int PropKind = 104000;
    public const int DialogueKind = 109000;
    public const int CollectionKind = 110000;

    public static void Check(ContentFiles content)
    {
        InOrder<BigMapConfigData>(content, RowId.SceneMap, row => row.Id);
        InOrder<GameGlobalMapConfigData>(content, RowId.Dungeon, row => row.Id);
        InOrder<PreciousDepositsConfigData>(content, RowId.Precious, row => row.Id);
        InOrder<PropUnitConfigData>(content, PropKind, row => row.Id);
        InOrder<MaterialConfigData>(content, RowId.Material, row => row.Id);
        InOrder<BrickConfigData>(content, RowId.Brick, row => row.Id);
        InOrder<MonsterConfigData>(content, RowId.Monster, row => row.Id);
        InOrder<BluePrintConfigData>(content, RowId.Blueprint, row => row.Id);
        InOrder<DialogueData>(content, DialogueKind, row => row.Id);
        InOrder<PreciousCombinationConfigData>(content, CollectionKind, row => row.Id);
        InOrder<WeaponsConfigData>(content, RowId.Weapon, row => row.Id);
        InOrder<ArmorConfigData>(content, RowId.Armor, row => row.Id);
        InOrder<PickaxeConfigData>(content, RowId.Pickaxe, row => row.Id);
        InOrder<UpgradeConfigData>(content, RowId.Upgrade, row => row.Id);

        CheckProps(content);
        CheckNewPlayer(content);
    }

    /// <summary>
    /// The expected id is counted from the position and not from the row before. With kind 104000
    /// the third row must be 104003; a row left out therefore faults all the rows behind it, while
    /// a single wrong id faults only itself. An empty table passes.
    /// </summary>
    private static void InOrder<TRow>(ContentFiles content, int kind, Func<TRow, int> idOf)
    {
        var expected = kind;
        foreach (var (at, row) in content.Rows<TRow>())
        {
            expected++;
            at.Require(idOf(row) == expected, $"the id is {idOf(row)}, but its position makes it {expected}");
        }
    }

    private static void CheckProps(ContentFiles content)
    {
        foreach (var (at, prop) in content.Rows<PropUnitConfigData>().Where(entry => entry.Row.Major == Major.material))
        {
            var material = content.Find<MaterialConfigData>(RowId.Material, prop.MaterialId);
            at.Require(material is not null, $"there is no material {prop.MaterialId}");
        }

        RequireAssigned("Blood", prop => prop.Hp > 0);
        RequireAssigned("Energy", prop => prop.Energy > 0);
        RequireAssigned("ADEnergy", prop => prop.Energy > 0);
        RequireAssigned("Bomb", prop => prop.Attack > 0);

        // The name must stand in exactly one row, and its prop must exist and do its work. No row,
        // two rows, or an id without a prop each fail the one-element pattern, so the fault goes
        // to the table.
        void RequireAssigned(string name, Func<PropUnitConfigData, bool> works)
        {
            var props = content.Rows<PropAssignIDData>()
                .Where(entry => entry.Row.Name == name)
                .Select(entry => content.Prop(entry.Row.Id))
                .ToList();
            content.Table<PropAssignIDData>().Require(props is [{ } prop] && works(prop), $"\"{name}\" must name one such prop");
        }
    }

    private static void CheckNewPlayer(ContentFiles content)
    {
        // The loop below would pass over an empty table without a word.
        content.Table<PlayerConfigData>().Require(content.Rows<PlayerConfigData>().Any(), "a new player needs a row");
        foreach (var (at, player) in content.Rows<PlayerConfigData>())
        {
            at.Require(player.InitialEnergy is > 0 and <= byte.MaxValue, "initialEnergy must lie between 1 and 255");
            // The pattern needs exactly three ids in this order, each looked up in its own table.
            // LessonRules takes the first of them as the starting weapon.
            at.Require(
                player.InitialEquipment is [var weapon, var armor, var pickaxe]
                && content.Find<WeaponsConfigData>(RowId.Weapon, weapon) is not null
                && content.Find<ArmorConfigData>(RowId.Armor, armor) is not null
                && content.Find<PickaxeConfigData>(RowId.Pickaxe, pickaxe) is not null,
                "initialEquipment must be a weapon, an armour and a pickaxe");
        }
    }
}
