/*
 * Builds a new player's state, bag and limits from the starting row. State and Limits read the
 * same InitialHP and InitialEnergy, so the first values equal the base limits; the energy has to
 * fit in a byte.
 */
namespace Pickpaw.Game;

/// <summary>The records that a new player starts with.</summary>
internal static class NewPlayer
{
    private const float SecondsPerAttack = 2;
    private const int ToolLevel = 20;

    public static PlayerStateData State(PlayerConfigData start) => new()
    {
        HP = (short)start.InitialHP,
        Level = 1,
        Energy = (byte)start.InitialEnergy,
        AttackSpeed = SecondsPerAttack,
        ShovelLevel = ToolLevel,
        WeaponLevel = ToolLevel,
        UpgradeEnergyRecoverID = RowId.FirstUpgrade,
        UpgradeHpLimitID = RowId.FirstUpgrade,
        UpgradeEnergyLimitID = RowId.FirstUpgrade,
    };

    public static PlayerBagData Bag(PlayerConfigData start, MaterialConfig materials)
    {
        // The order of the list decides the roles. Entries after the third are ignored; a null or
        // shorter list throws.
        if (start.InitialEquipment is not [var weapon, var armour, var pickaxe, ..])
            throw new InvalidDataException("A new player's equipment must name a weapon, armour and a pickaxe.");

        // Each worn id is also in its list of owned gear. Mineral gets one zero per material row,
        // since AddMaterial adds to existing slots: 12 rows give indices 0 to 11.
        return new PlayerBagData
        {
            HasWeapons = [weapon],
            HasEquipments = [armour],
            HasShovels = [pickaxe],
            Mineral = { _dataModels = [.. materials.Select(_ => 0)] },
            WeaponId = weapon,
            EquipmentId = armour,
            ShovelId = pickaxe,
        };
    }

    public static PlayerUpperLimit Limits(PlayerConfigData start) => new()
    {
        HpLimit = start.InitialHP,
        EnergyLimit = (byte)start.InitialEnergy,
        EnergyRecoveryTime = start.EnergyRecoveryTime,
    };
}
