namespace GameConfig;

/// <summary>What fills a cell of a dungeon: a brick or a monster.</summary>
public interface IUnitDataConfig
{
    int Id { get; }
    int HP { get; }
    int Level { get; }
    string Name { get; }
    string Path { get; }
    PropProbability[] Drop { get; }
}
