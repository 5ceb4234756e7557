/*
 * Changes the player's state and bag when a potion is drunk, the player is revived or gear is put
 * on. Potions go through AddHealth and AddEnergy, which hold the values between zero and the
 * current limits.
 */
namespace Pickpaw.Game;

// Drinking, reviving, upgrading and equipping.
public sealed partial class PlayerControl
{
    public void RestoreHealth(int propID)
    {
        // Every check comes before the count drops, so a dead player or an unknown id costs no
        // vial.
        if (IsDead || _playerBagData.BloodVialNumber <= 0 || _propManager.GetPropData(propID) is not { } vial)
            return;

        _playerBagData.BloodVialNumber--;
        _messageManager.SendMessage(GameMessageConfig.PlayerRestoreHealth, _playerStateData);
        AddHealth(vial.Hp);
    }

    public void RestoreEnergy(int propID)
    {
        if (IsDead || _playerBagData.EnergyPotionNumber <= 0 || _propManager.GetPropData(propID) is not { } potion)
            return;

        _playerBagData.EnergyPotionNumber--;
        AddEnergy(potion.Energy);
    }

    public void PlayerResurgence()
    {
        _messageManager.SendMessage(GameMessageConfig.PlayerResurgence, _playerStateData);
        // Set outright rather than added, and the cast drops a fraction: a maximum of 101 gives
        // 50.
        _playerStateData.HP = (short)(_playerUpperLimit.MaxHp / 2);
    }

    public void Upgrade(UpgradeType type)
    {
        if (!Enum.IsDefined(type))
            throw new ArgumentOutOfRangeException(nameof(type), type, null);
    }

    public void SetEquip(IEquipConfig data)
    {
        var power = (byte)data.Power;
        // The kind of the id picks the slot. Power and worn id change together so that state and
        // bag agree; an id of another kind changes nothing.
        if (RowId.IsKind(data.Id, RowId.Weapon))
        {
            _playerStateData.ATK = power;
            _playerBagData.WeaponId = data.Id;
        }
        else if (RowId.IsKind(data.Id, RowId.Armor))
        {
            _playerStateData.DEF = power;
            _playerBagData.EquipmentId = data.Id;
        }
        else if (RowId.IsKind(data.Id, RowId.Pickaxe))
        {
            _playerStateData.ShovelATK = power;
            _playerBagData.ShovelId = data.Id;
        }
    }

    /// <summary>
    /// Clamped before the cast, so the sum cannot leave the range: 90 + 30 with a maximum of 100
    /// gives 100.
    /// </summary>
    private void AddHealth(float amount) =>
        _playerStateData.HP = (short)Math.Clamp(_playerStateData.HP + amount, 0, _playerUpperLimit.MaxHp);

    private void AddEnergy(float amount) =>
        _playerStateData.Energy = (ushort)Math.Clamp(_playerStateData.Energy + amount, 0, _playerUpperLimit.MaxEnergy);
}
