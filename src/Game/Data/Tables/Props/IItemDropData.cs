namespace GameConfig;

/// <summary>Something that a broken unit can drop: a prop, a blueprint or a precious deposit.</summary>
public interface IItemDropData
{
    string SpritePath { get; }
    int Id { get; }
}
