namespace MessagePack.Formatters;

/// <summary>The binary form of the bag.</summary>
public sealed class PlayerBagDataFormatter() : ARecordFormatter<PlayerBagData>(
    Key(r => r.BlueprintMaking, (r, value) => r.BlueprintMaking = value ?? []),
    Key(r => r.HasBlueprints, (r, value) => r.HasBlueprints = value ?? []),
    Key(r => r.HasEquipments, (r, value) => r.HasEquipments = value ?? []),
    Key(r => r.HasShovels, (r, value) => r.HasShovels = value ?? []),
    Key(r => r.HasWeapons, (r, value) => r.HasWeapons = value ?? []),
    Key(r => r.BloodVialNumber, (r, value) => r.BloodVialNumber = value),
    Key(r => r.BombNumber, (r, value) => r.BombNumber = value),
    Key(r => r.EquipmentId, (r, value) => r.EquipmentId = value),
    Key(r => r.Mineral, (r, value) => r.Mineral = value ?? []),
    Key(r => r.ScanningNumber, (r, value) => r.ScanningNumber = value),
    Key(r => r.ShovelId, (r, value) => r.ShovelId = value),
    Key(r => r.WeaponId, (r, value) => r.WeaponId = value),
    Key(r => r.Precious, (r, value) => r.Precious = value ?? []),
    Key(r => r.Versions, (r, value) => r.Versions = value),
    Key(r => r.EnergyPotionNumber, (r, value) => r.EnergyPotionNumber = value),
    Key(r => r.CompleteTreasures, (r, value) => r.CompleteTreasures = value ?? []),
    Key<int?>(r => r.EndingMaterialsCount, (r, value) => r.EndingMaterialsCount = value ?? r.EndingMaterialsCount))
{
    // The last element is optional: a copy without it is a bag that has found no ending material.
    private protected override int CountFor(PlayerBagData record, int keys) =>
        record.EndingMaterialsCount == PlayerBagData.EndingMaterialsToFind ? keys - 1 : keys;
}
