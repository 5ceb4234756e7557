/*
 * Maps a kind of equipment to the player's owned ids, the equipped id and the configuration row,
 * so that lists and rows are written once for all kinds. Blueprints enter through ProductType,
 * whose result goes on to RequireEquipment or Owned. Each mapping throws on a value it does not
 * know, so a new kind needs a case in every switch here.
 */
namespace Pickpaw.Game;

/// <summary>The kinds of equipment.</summary>
public enum EquipType
{
    /// <summary>
    /// The order matters: ShowOnly uses the number as an index into a row's marks, so Weapon shows
    /// mark 0, Armor 1 and pickmattock 2.
    /// </summary>
    Weapon,
    Armor,
    pickmattock,
}

/// <summary>Where the player keeps each kind of equipment.</summary>
internal static class EquipTypeExtensions
{
    /// <summary>
    /// The lists subscribe to the result and a completed blueprint adds to it, which is how a new
    /// product gets its row.
    /// </summary>
    public static BandingList<int> Owned(this IPlayerControl player, EquipType equipType) => equipType switch
    {
        EquipType.Weapon => player.GetHasWeapons(),
        EquipType.Armor => player.GetHasEquipments(),
        EquipType.pickmattock => player.GetHasShovels(),
        _ => throw new ArgumentOutOfRangeException(nameof(equipType), equipType, null),
    };

    public static int EquippedId(this IPlayerControl player, EquipType equipType) => equipType switch
    {
        EquipType.Weapon => player.GetCurrentWeaponsID,
        EquipType.Armor => player.GetCurrentEquipmentsID,
        EquipType.pickmattock => player.GetCurrentShovelsID,
        _ => throw new ArgumentOutOfRangeException(nameof(equipType), equipType, null),
    };

    public static IEquipConfig RequireEquipment(this IConfigManager tables, EquipType equipType, int id) => equipType switch
    {
        EquipType.Weapon => tables.RequireRow<WeaponsConfigData>(id),
        EquipType.Armor => tables.RequireRow<ArmorConfigData>(id),
        EquipType.pickmattock => tables.RequireRow<PickaxeConfigData>(id),
        _ => throw new ArgumentOutOfRangeException(nameof(equipType), equipType, null),
    };

    /// <summary>The kind of equipment that a blueprint makes.</summary>
    public static EquipType ProductType(this BluePrintConfigData blueprint) => blueprint.BluePrintType switch
    {
        BluePrintType.WeaponBluePrint => EquipType.Weapon,
        BluePrintType.ArmorBluePrint => EquipType.Armor,
        BluePrintType.PickaxeBluePrint => EquipType.pickmattock,
        _ => throw new ArgumentOutOfRangeException(nameof(blueprint), blueprint.BluePrintType, null),
    };
}
