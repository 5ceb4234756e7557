namespace Pickpaw.Game;

/// <summary>A cell of a dungeon's grid, as the saves store it.</summary>
public readonly record struct Float2Int(int x, int y)
{
    public static implicit operator Float2Int(Vector2Int cell) => new(cell.X, cell.Y);

    public static implicit operator Vector2Int(Float2Int cell) => new(cell.x, cell.y);
}
