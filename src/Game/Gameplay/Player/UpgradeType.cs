namespace Pickpaw.Game;

/// <summary>The three upgrades that the bag offers.</summary>
public enum UpgradeType
{
    UpgradeHp,
    UpgradeEnergy,
    UpgradeEnergyRecoveryTime,
}
