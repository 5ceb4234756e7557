namespace Pickpaw.Tests;

/// <summary>The rows of the real tables that tests play with.</summary>
public static class ShippedRows
{
    public const int PuppyBurrow = 101001;
    public const int SlimeCourt = 101003;
    public const int CraterHeart = 101021;
    public const int Loam = 106008;
    public const int SwordBlueprint = 108001;
    public const int PickBlueprint = 108002;
    public const int ShieldBlueprint = 108003;
    public const int CopperSword = 201002;
    public const int CopperPick = 203002;
}
