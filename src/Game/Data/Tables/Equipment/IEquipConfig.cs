namespace GameConfig;

/// <summary>A weapon, a piece of armour or a pickaxe. Lists order them by power.</summary>
public interface IEquipConfig : IUiSort
{
    int Id { get; }
    string Name { get; }
    int Level { get; }
    string SpritePath { get; }
    string DescriptionID { get; }
    int Power { get; }
    string LevelName { get; }
}
