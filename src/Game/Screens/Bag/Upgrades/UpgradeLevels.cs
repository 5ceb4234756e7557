/*
 * Maps each kind of upgrade to the player's stored level id, to the limit that it changes and to
 * the value that results. RaiseLevel moves the id alone; the limits follow when the row of the new
 * id is passed to Apply. ValueAt writes nothing, so it can preview a level that has not been
 * bought.
 */
namespace Pickpaw.Game;

/// <summary>Where the player keeps the level of each kind of upgrade, and what a level does.</summary>
internal static class UpgradeLevels
{
    public static int LevelId(this IPlayerControl player, UpgradeType upgradeType) => upgradeType switch
    {
        UpgradeType.UpgradeHp => player.PlayerHPUpgradeID,
        UpgradeType.UpgradeEnergy => player.PlayerEnergyUpgradeID,
        UpgradeType.UpgradeEnergyRecoveryTime => player.PlayerEnergyRecoverUpgradeID,
        _ => throw Unknown(upgradeType),
    };

    /// <summary>Moves on to the next level and returns its id.</summary>
    public static int RaiseLevel(this IPlayerControl player, UpgradeType upgradeType) => upgradeType switch
    {
        UpgradeType.UpgradeHp => ++player.PlayerHPUpgradeID,
        UpgradeType.UpgradeEnergy => ++player.PlayerEnergyUpgradeID,
        UpgradeType.UpgradeEnergyRecoveryTime => ++player.PlayerEnergyRecoverUpgradeID,
        _ => throw Unknown(upgradeType),
    };

    /// <summary>Writes a level's increase into the limits and returns the value that results.</summary>
    public static int Apply(this PlayerUpperLimit limits, UpgradeType upgradeType, UpgradeConfigData level)
    {
        // The increase is assigned, not added to the last one, so a row must hold the whole gain
        // over the base. Rows of 10 and then 25 leave 25, not 35, and applying a row twice does no
        // harm.
        if (upgradeType == UpgradeType.UpgradeHp)
            limits.HpIncrease = level.HpIncrease;
        else if (upgradeType == UpgradeType.UpgradeEnergy)
            limits.EnergyIncrease = level.EnergyIncrease;
        else if (upgradeType == UpgradeType.UpgradeEnergyRecoveryTime)
            limits.EnergyRecoveryTimeReduce = level.EnergyRecoveryTimeReduce;
        // An unknown kind matches no branch above and throws here, with no limit changed.
        return limits.ValueAt(upgradeType, level);
    }

    /// <summary>
    /// With an HpLimit of 100 and a row whose HpIncrease is 20, the result is 120.
    /// </summary>
    public static int ValueAt(this PlayerUpperLimit limits, UpgradeType upgradeType, UpgradeConfigData row) => upgradeType switch
    {
        UpgradeType.UpgradeHp => limits.HpLimit + row.HpIncrease,
        UpgradeType.UpgradeEnergy => limits.EnergyLimit + row.EnergyIncrease,
        UpgradeType.UpgradeEnergyRecoveryTime => limits.EnergyRecoveryTime + row.EnergyRecoveryTimeReduce,
        _ => throw Unknown(upgradeType),
    };

    private static ArgumentOutOfRangeException Unknown(UpgradeType upgradeType) => new(nameof(upgradeType), upgradeType, null);
}
