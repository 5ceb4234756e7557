namespace GameConfig;

/// <summary>The monsters, from 107001.</summary>
public sealed class MonsterConfig : ATable<MonsterConfigData>;

/// <summary>A kind of monster.</summary>
public sealed class MonsterConfigData : IUnitDataConfig
{
    public int Id { get; init; }
    public string Name { get; init; } = "";
    public int HP { get; init; }
    public int Attack { get; init; }
    public PropProbability[] Drop { get; init; } = [];
    public string Path { get; init; } = "";

    /// <summary>Above 999 bombs are refused on the monster.</summary>
    public int Level { get; init; }

    public int LockBrick { get; init; }

    /// <summary>Seconds between two attacks.</summary>
    public float AttackInterval { get; init; }

    /// <summary>Where the model stands in the fight view.</summary>
    public TransformOffset UpOffset { get; init; }

    /// <summary>Where the model stands in its dungeon cell.</summary>
    public TransformOffset DownOffset { get; init; }

    public string AudioName { get; init; } = "";
    public bool IsDiversiform { get; init; }
    public int DescriptionID { get; init; }
}
