namespace Pickpaw.Tests;

/// <summary>The crowned monsters. Each island has four rows in the monster table, and its guardian is the last of them.</summary>
internal static class Guardians
{
    private const int MonstersPerIsland = 4;

    public static int Of(int island) => RowId.Monster + island * MonstersPerIsland;

    public static bool Includes(int monsterId) => RowId.Position(monsterId) % MonstersPerIsland == 0;
}
