using Newtonsoft.Json;

namespace Player;

/// <summary>The player's fighting and mining values, and the levels that the upgrades have reached.</summary>
public sealed class PlayerStateData() : AAnnouncedRecord(GameMessageConfig.PlayerStateDataChange), IPlayerPrefsInfo, INamesRows
{
    /// <summary>The monster that the player is fighting.</summary>
    [JsonIgnore]
    public SceneObject? currentTarget;

    public int UpgradeHpLimitID { get; set; }
    public int UpgradeEnergyLimitID { get; set; }
    public int UpgradeEnergyRecoverID { get; set; }
    public int BombPower { get; set; }
    public byte ATK { get; set => Change(ref field, value); }

    /// <summary>Seconds between two attacks.</summary>
    public float AttackSpeed { get; set => Change(ref field, value); }

    public short DEF { get; set => Change(ref field, value); }
    public ushort Energy { get; set => Change(ref field, value); }

    /// <summary>Never negative. Setting it to 0 or less kills the player.</summary>
    public short HP
    {
        get;
        set
        {
            if (field == value)
                return;
            field = Math.Max(value, (short)0);
            Announce();
            if (field != 0)
                return;
            _messageManager.SendMessage(GameMessageConfig.PlayerDie, this);
            field = 0;
        }
    }

    public byte Level { get; set => Change(ref field, value); }
    public short ShovelATK { get; set => Change(ref field, value); }
    public int WeaponLevel { get; set => Change(ref field, value); }
    public int ShovelLevel { get; set => Change(ref field, value); }
    public int Versions { get; set; }

    // A level that the tables no longer have goes back to the first, as a new player has it.
    void INamesRows.KeepKnownRows(KnownRows rows)
    {
        UpgradeHpLimitID =
            rows.KeepOr<UpgradeConfig>(nameof(UpgradeHpLimitID), UpgradeHpLimitID, RowId.Upgrade, RowId.FirstUpgrade);
        UpgradeEnergyLimitID =
            rows.KeepOr<UpgradeConfig>(nameof(UpgradeEnergyLimitID), UpgradeEnergyLimitID, RowId.Upgrade, RowId.FirstUpgrade);
        UpgradeEnergyRecoverID =
            rows.KeepOr<UpgradeConfig>(nameof(UpgradeEnergyRecoverID), UpgradeEnergyRecoverID, RowId.Upgrade, RowId.FirstUpgrade);
    }
}
