namespace Pickpaw.Game;

/// <summary>The live grid of a dungeon.</summary>
public sealed class Map(int xLength, int yLength)
{
    private readonly Dictionary<SceneObject, UnitData> _unitConfigDatas = [];

    /// <summary>The object in each cell, first index x. An empty or broken cell holds none.</summary>
    public SceneObject?[,] MapUnitObject { get; } = new SceneObject?[xLength, yLength];

    public bool Contains(Vector2Int cell) => cell.X >= 0 && cell.X < xLength && cell.Y >= 0 && cell.Y < yLength;

    public void AddMapUnit(SceneObject unit, UnitData config) => _unitConfigDatas.Add(unit, config);

    /// <summary>A component of the object in a cell. Asking outside the grid is worth a warning.</summary>
    public T? GetMapUnit<T>(int x, int y) where T : class
    {
        if (Contains(new Vector2Int(x, y)))
            return MapUnitObject[x, y]?.Get<T>();

        GameConsole.Warning(x < 0 || x >= xLength ? $"Map - GetMapUnit - X 下标越界 X = {x}" : $"Map - GetMapUnit - Y 下标越界 Y = {y}");
        return null;
    }

    public UnitData? GetMapUnitData(SceneObject unit) => _unitConfigDatas.GetValueOrDefault(unit);

    public void RemoveUnit(SceneObject unit) => _unitConfigDatas.Remove(unit);
}
