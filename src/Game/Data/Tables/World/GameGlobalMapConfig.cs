namespace GameConfig;

/// <summary>The dungeons, from 101001.</summary>
public sealed class GameGlobalMapConfig : ATable<GameGlobalMapConfigData>;

/// <summary>A dungeon and the counts of what it hides.</summary>
public sealed class GameGlobalMapConfigData
{
    public int Id { get; init; }
    public string Name { get; init; } = "";
    public int MinCoinNumber { get; init; }
    public int TreasureBoxCoinNumber { get; init; }
    public int MinEnergyNumber { get; init; }
    public int MinHpNumber { get; init; }
    public int TreasureBoxHpNumber { get; init; }
    public int TreasureBoxDiamondNumber { get; init; }
    public int TreasureBoxCandleNumber { get; init; }
    public int TreasureBoxBombNumber { get; init; }
    public int MinPreciousNumber { get; init; }
    public int MinBluePrintNumber { get; init; }
    public int MinMonsterNumber { get; init; }

    /// <summary>The address of the map document; with "Floor" appended, that of the floor.</summary>
    public string CaveConfigId { get; init; } = "";

    public string AudioName { get; init; } = "";

    /// <summary>Every breakable unit, monsters included.</summary>
    public int BrickSum { get; init; }
}
