using Newtonsoft.Json;

namespace Pickpaw.Game;

/// <summary>The limits of health and energy and the recovery time: each a base value and what its upgrade adds.</summary>
public sealed class PlayerUpperLimit() : AAnnouncedRecord(GameMessageConfig.PlayerUpperLimitChange), IPlayerPrefsInfo
{
    public int HpLimit { get; set => Change(ref field, value); }
    public int EnergyLimit { get; set => Change(ref field, value); }
    public int[]? AwardIds { get; set => Change(ref field, value); }
    public int EnergyRecoveryTime { get; set => Change(ref field, value); }
    public int EnergyIncrease { get; set => Change(ref field, value); }

    /// <summary>Added to the recovery time, so a negative number shortens it.</summary>
    public int EnergyRecoveryTimeReduce { get; set => Change(ref field, value); }

    public int HpIncrease { get; set => Change(ref field, value); }
    public int Versions { get; set; }

    [JsonIgnore]
    public int MaxHp => HpLimit + HpIncrease;

    [JsonIgnore]
    public int MaxEnergy => EnergyLimit + EnergyIncrease;

    [JsonIgnore]
    public int SecondsPerEnergy => EnergyRecoveryTime + EnergyRecoveryTimeReduce;
}
