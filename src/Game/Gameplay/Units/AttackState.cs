namespace Pickpaw.Game;

/// <summary>The steps of a fight with a monster.</summary>
public enum AttackState
{
    None,
    Enter,
    PlayerAttackRound,
    PlayerAttack,
    PlayerWaitUnderTarget,
    PlayerUnderAttack,
    MonsterAttackRound,
    MonsterAttack,
    MonsterUnderAttack,
    MonsterWaitUnderTarget,
    Leave,
}
