namespace GameConfig;

/// <summary>A row's id is the base of its kind plus its position in the table, counted from 1.</summary>
public static class RowId
{
    public const int SceneMap = 100000;
    public const int Dungeon = 101000;
    public const int Precious = 103000;
    public const int Material = 105000;
    public const int Brick = 106000;
    public const int Monster = 107000;
    public const int Blueprint = 108000;
    public const int Weapon = 201000;
    public const int Armor = 202000;
    public const int Pickaxe = 203000;
    public const int Upgrade = 303000;

    public const int FirstSceneMap = SceneMap + 1;
    public const int FirstDungeon = Dungeon + 1;
    public const int FirstUpgrade = Upgrade + 1;

    private const int KindSize = 1000;

    /// <summary>The position that the id names, counted from 1; negative for a negative id.</summary>
    public static int Position(int id) => id % KindSize;

    /// <summary>Whether the id belongs to the kind with the given base. The id 0 stands for nothing and has none.</summary>
    public static bool IsKind(int id, int kind) => id > 0 && id % kind < KindSize;

    /// <summary>Whether the id is one of the two materials whose collection ends the game.</summary>
    public static bool IsEndingMaterial(int id) => id is 105020 or 105021;
}
