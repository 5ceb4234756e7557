namespace Pickpaw.Game;

/// <summary>What hits a unit: the pickaxe or the weapon, or a bomb.</summary>
public enum AttackType
{
    PhysicalAttack,
    Boom,
}
