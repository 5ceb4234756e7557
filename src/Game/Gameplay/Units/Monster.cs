using System.Globalization;

namespace Pickpaw.Game;

/// <summary>What the weapon and the bomb do to a monster, and what it does to the player.</summary>
public sealed class Monster(MonsterData data) : AUnit<MonsterData>(data)
{
    private readonly IPlayerPrefsControl _playerPrefsControl = App.Container.GetService<IPlayerPrefsControl>();

    private TimeTweenTag _timeTweenInfo = TimeTweenTag.Null;

    /// <summary>Whoever hit the monster last.</summary>
    private PlayerStateData? _playerStateData;

    /// <summary>True until the monster dies.</summary>
    public bool isReady { get; private set; } = true;

    public override void OnUnderAttack(PlayerStateData psd, AttackType attackType)
    {
        _playerStateData = psd;
        Data.Hp -= attackType switch
        {
            AttackType.Boom => psd.BombPower,
            AttackType.PhysicalAttack => psd.ATK,
            _ => throw new ArgumentOutOfRangeException(nameof(attackType), attackType, null),
        };
        _messageManager.SendMessage(GameMessageConfig.MonsterHpChange, this);
        base.OnUnderAttack(psd, attackType);
    }

    /// <summary>Strikes back by itself, one interval from now. In a fight, <see cref="MonsterObject"/> times the blows.</summary>
    public void MonsterAttack()
    {
        if (!isReady || _playerStateData is not { } attacker)
            return;

        App.FrameTimer.Stop(_timeTweenInfo);
        _timeTweenInfo = App.FrameTimer.StartTimer(Data.AttackInterval, progress =>
        {
            if (progress >= 1)
                Hurt(attacker);
        });
    }

    /// <summary>Lands one blow on the player.</summary>
    internal void Hurt(PlayerStateData psd)
    {
        var health = Math.Max(psd.HP - Math.Max(Data.ATK - psd.DEF, 0), 0);

        // The death window reads the time as soon as the record announces the death.
        if (health == 0)
        {
            var reviveTime = GlobalData.LocalTime + GlobalData.ResurrectionTime;
            _playerPrefsControl.SetResurrectionTime(reviveTime.ToString("G15", CultureInfo.InvariantCulture));
        }

        psd.HP = (short)health;
    }

    protected override void Death()
    {
        isReady = false;
        App.FrameTimer.Stop(_timeTweenInfo);
        Data.InstallObject.Destroy();
        MapFactory.SetUnitState(Data, isUnlock: true, UnitActivationState.Activation);
        _messageManager.SendMessage(GameMessageConfig.MonsterDie, this);
    }
}
