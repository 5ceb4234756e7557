/*
 * Copies a monster's attack numbers from its config row; the base class takes the hit points.
 */
namespace Pickpaw.Game;

/// <summary>The state of a monster.</summary>
public sealed class MonsterData : UnitData
{
    /// <summary>
    /// Lowered by the player's DEF: 10 against 4 costs 6 HP.
    /// </summary>
    public int ATK;

    /// <summary>Seconds between two attacks.</summary>
    public float AttackInterval;

    public int LockBrick;

    public MonsterData(SceneObject installObject, MonsterConfigData row) : base(installObject, row, row.AudioName)
    {
        ATK = row.Attack;
        AttackInterval = row.AttackInterval;
        LockBrick = row.LockBrick;
        RewardType = RewardType.Monster;
    }
}
