using System.Collections;

namespace Pickpaw.Game;

// The fight: a tap, the player's strike, a pause, the monster's strike. Each strike waits for its animation to land.
public sealed partial class MonsterObject
{
    /// <summary>A strike that has not landed by then ends the fight.</summary>
    private const float StrikeTimeout = 3;

    /// <summary>Shared by all monsters, so that no second fight starts in the middle of an exchange.</summary>
    private static AttackState lastAttackState = AttackState.None;

    private AttackState _attackState = AttackState.None;
    private PlayerStateData? _playerStateData;
    private bool _playerHitTarget;
    private bool _monsterHitPlayer;

    /// <summary>When the player last struck.</summary>
    private float _playerAttackTimer = float.NegativeInfinity;

    /// <summary>Seconds gathered towards the monster's next strike.</summary>
    private float _monsterAttackTimer;

    // When each side's latest strike began.
    private float _playerTime;
    private float _monsterTime;

    /// <summary>Steps the exchange while it runs by itself; between taps, and for a monster never fought, nothing does.</summary>
    private Routine? _exchange;

    public static bool IsCompleteRoundAttacks { get; set; } = true;

    private bool IsTarget => _playerStateData?.currentTarget == SceneObject;

    protected override void OnCreate()
    {
        base.OnCreate();
        _messageManager.AddListener(GameMessageConfig.HitPlayer, OnHitPlayer);
        _messageManager.AddListener(GameMessageConfig.HitTarget, OnHitTarget);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        lastAttackState = AttackState.None;
        _messageManager.RemoveListener(GameMessageConfig.HitPlayer, OnHitPlayer);
        _messageManager.RemoveListener(GameMessageConfig.HitTarget, OnHitTarget);
    }

    private static bool AwaitsTap(AttackState state) => state is AttackState.None or AttackState.PlayerAttackRound;

    private void OnHitPlayer(MessageInfo message) => _monsterHitPlayer |= IsTarget;

    private void OnHitTarget(MessageInfo message) => _playerHitTarget |= IsTarget;

    /// <summary>A step on a tap; the exchange then goes on by itself, a step a frame, until it awaits a tap again.</summary>
    private void StepOnTap(PlayerStateData psd)
    {
        Step(psd);
        if (!AwaitsTap(_attackState) && _exchange is not { IsDone: false })
            _exchange = StartRoutine(Exchange());
    }

    private IEnumerator Exchange()
    {
        while (!AwaitsTap(_attackState))
        {
            yield return null;

            // A monster that a bomb has just killed is still here until the frame ends.
            if (Monster.isReady)
                Step(_playerStateData!);
        }
    }

    private void Step(PlayerStateData psd) => lastAttackState = _attackState = ExecuteState(psd, _attackState);

    private AttackState ExecuteState(PlayerStateData psd, AttackState state) => state switch
    {
        AttackState.None => AttackState.Enter,
        AttackState.Enter => Engage(psd),
        AttackState.PlayerAttackRound => IsTarget ? WindUpPlayer(psd) : AttackState.Enter,
        AttackState.PlayerAttack => Strike(GameMessageConfig.PlayerAtk, out _playerTime, AttackState.PlayerWaitUnderTarget),
        AttackState.PlayerWaitUnderTarget =>
            AwaitLanding(ref _playerHitTarget, _playerTime, state, AttackState.MonsterUnderAttack),
        AttackState.MonsterUnderAttack => HurtMonster(psd),
        AttackState.MonsterAttackRound => WindUpMonster(),
        AttackState.MonsterAttack => Strike(GameMessageConfig.MonsterAtk, out _monsterTime, AttackState.MonsterWaitUnderTarget),
        AttackState.MonsterWaitUnderTarget =>
            AwaitLanding(ref _monsterHitPlayer, _monsterTime, state, AttackState.PlayerUnderAttack),
        AttackState.PlayerUnderAttack => HurtPlayer(psd),
        AttackState.Leave => AttackState.Leave,
        _ => throw new ArgumentOutOfRangeException(),
    };

    private AttackState Engage(PlayerStateData psd)
    {
        psd.currentTarget = SceneObject;
        _messageManager.SendMessage(GameMessageConfig.CreateMiniWindowMonster, this);
        return AttackState.PlayerAttackRound;
    }

    private AttackState WindUpPlayer(PlayerStateData psd)
    {
        if (Clock.Time - _playerAttackTimer < psd.AttackSpeed)
            return AttackState.PlayerAttackRound;

        _playerAttackTimer = Clock.Time;
        return AttackState.PlayerAttack;
    }

    private AttackState WindUpMonster()
    {
        _monsterAttackTimer += Clock.DeltaTime;
        if (_monsterAttackTimer < Monster.Data.AttackInterval)
            return AttackState.MonsterAttackRound;

        _monsterAttackTimer = 0;
        return AttackState.MonsterAttack;
    }

    private AttackState Strike(string messageKey, out float began, AttackState waiting)
    {
        _messageManager.SendMessage(messageKey, this);
        began = Clock.Time;
        return waiting;
    }

    private static AttackState AwaitLanding(ref bool hasLanded, float began, AttackState waiting, AttackState landed)
    {
        if (Clock.Time - began > StrikeTimeout)
            return AttackState.None;
        if (!hasLanded)
            return waiting;

        hasLanded = false;
        return landed;
    }

    private AttackState HurtMonster(PlayerStateData psd)
    {
        Monster.OnUnderAttack(psd, AttackType.PhysicalAttack);
        return Monster.Data.Hp < 1 ? AttackState.None : AttackState.MonsterAttackRound;
    }

    private AttackState HurtPlayer(PlayerStateData psd)
    {
        Monster.Hurt(psd);
        return AttackState.PlayerAttackRound;
    }
}
