namespace Pickpaw.Game;

/// <summary>What the weapon and the bomb do to a monster.</summary>
public sealed class Monster(MonsterData data) : AUnit<MonsterData>(data)
{
    /// <summary>True until the monster dies.</summary>
    public bool isReady { get; private set; } = true;

    public override void OnUnderAttack(PlayerStateData psd, AttackType attackType)
    {
        Data.Hp -= attackType switch
        {
            AttackType.Boom => psd.BombPower,
            AttackType.PhysicalAttack => psd.ATK,
            _ => throw new ArgumentOutOfRangeException(nameof(attackType), attackType, null),
        };
        _messageManager.SendMessage(GameMessageConfig.MonsterHpChange, this);
        base.OnUnderAttack(psd, attackType);
    }

    protected override void Death()
    {
        isReady = false;
        Data.InstallObject.Destroy();
        MapFactory.SetUnitState(Data, isUnlock: true, UnitActivationState.Activation);
        _messageManager.SendMessage(GameMessageConfig.MonsterDie, this);
    }
}
