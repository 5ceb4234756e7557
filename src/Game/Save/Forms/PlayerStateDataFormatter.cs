namespace MessagePack.Formatters.Player;

/// <summary>The binary form of the player's state.</summary>
public sealed class PlayerStateDataFormatter() : ARecordFormatter<PlayerStateData>(
    Key(r => r.UpgradeHpLimitID, (r, value) => r.UpgradeHpLimitID = value),
    Key(r => r.UpgradeEnergyLimitID, (r, value) => r.UpgradeEnergyLimitID = value),
    Key(r => r.UpgradeEnergyRecoverID, (r, value) => r.UpgradeEnergyRecoverID = value),
    Key(r => r.BombPower, (r, value) => r.BombPower = value),
    Key(r => r.ATK, (r, value) => r.ATK = value),
    Key(r => r.AttackSpeed, (r, value) => r.AttackSpeed = value),
    Key(r => r.DEF, (r, value) => r.DEF = value),
    Key(r => r.Energy, (r, value) => r.Energy = value),
    Key(r => r.HP, (r, value) => r.HP = value),
    Key(r => r.Level, (r, value) => r.Level = value),
    Key(r => r.ShovelATK, (r, value) => r.ShovelATK = value),
    Key(r => r.WeaponLevel, (r, value) => r.WeaponLevel = value),
    Key(r => r.ShovelLevel, (r, value) => r.ShovelLevel = value),
    Key(r => r.Versions, (r, value) => r.Versions = value));
