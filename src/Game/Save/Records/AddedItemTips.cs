/*
 * Holds plain flags that go up as JSON, with a version that SetData raises before saving.
 */
namespace Pickpaw.Game;

/// <summary>The "new" badges of the bag.</summary>
public sealed class AddedItemTips : IPlayerPrefsInfo
{
    public bool isTopHint1;
    public bool isTopHint2;
    public bool isTopHint3;
    public bool isWeapon;
    public bool isBlueprint;
    public bool isArmor;
    public bool isPickaxe;

    public int Versions { get; set; }
}
