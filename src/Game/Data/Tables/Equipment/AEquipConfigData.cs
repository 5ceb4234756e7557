/*
 * Holds the columns that equipment rows share, while each concrete row derives Power from its own
 * stat, so Value always follows that stat.
 */
namespace GameConfig;

/// <summary>What weapons, armour and pickaxes have in common.</summary>
public abstract class AEquipConfigData : IEquipConfig
{
    public int Id { get; init; }
    public string Name { get; init; } = "";
    public int Level { get; init; }
    public string SpritePath { get; init; } = "";
    public TransformOffset Offset { get; init; }
    public string DescriptionID { get; init; } = "";
    public string EffectID { get; init; } = "";
    public string LevelName { get; init; } = "";

    public abstract int Power { get; }

    /// <summary>
    /// Null until assigned, despite its type; unlike the init-only columns, it can be replaced
    /// later.
    /// </summary>
    public Transform Transform { get; set; } = null!;

    public float Value => Power;
}
