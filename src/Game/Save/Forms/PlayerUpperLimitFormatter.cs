namespace MessagePack.Formatters;

/// <summary>The binary form of the limits.</summary>
public sealed class PlayerUpperLimitFormatter() : ARecordFormatter<PlayerUpperLimit>(
    Key(r => r.HpLimit, (r, value) => r.HpLimit = value),
    Key(r => r.EnergyLimit, (r, value) => r.EnergyLimit = value),
    Key(r => r.AwardIds, (r, value) => r.AwardIds = value),
    Key(r => r.EnergyRecoveryTime, (r, value) => r.EnergyRecoveryTime = value),
    Key(r => r.EnergyIncrease, (r, value) => r.EnergyIncrease = value),
    Key(r => r.EnergyRecoveryTimeReduce, (r, value) => r.EnergyRecoveryTimeReduce = value),
    Key(r => r.HpIncrease, (r, value) => r.HpIncrease = value),
    Key(r => r.Versions, (r, value) => r.Versions = value));
