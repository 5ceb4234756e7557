namespace GameConfig;

/// <summary>The bricks, from 106001.</summary>
public sealed class BrickConfig : ATable<BrickConfigData>;

/// <summary>A kind of brick.</summary>
public sealed class BrickConfigData : IUnitDataConfig
{
    public int Id { get; init; }
    public string Name { get; init; } = "";
    public int HP { get; init; }

    /// <summary>From 999 the brick is never shown locked; above 999 bombs are refused on it.</summary>
    public int Level { get; init; }

    /// <summary>The lowest pickaxe level that damages the brick.</summary>
    public int MiniLevel { get; init; }

    public PropProbability[] Drop { get; init; } = [];
    public string Path { get; init; } = "";
    public Vector PositionOffset { get; init; }
    public string AudioName { get; init; } = "";

    /// <summary>The scan can point to this brick.</summary>
    public bool IsTreasureBox { get; init; }

    public bool IsDiversiform { get; init; }
    public string HitVFXName { get; init; } = "";
    public string BrokenVFXName { get; init; } = "";

    /// <summary>An HTML colour that tints the break effect; empty keeps the effect's own.</summary>
    public string BrokenVFXColor { get; init; } = "";
}
