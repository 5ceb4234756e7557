/*
 * Answers which unit stands where in the dungeon, and passes state changes on to neighbouring
 * units. A world point becomes a cell through the document's offset, and the cell is then looked
 * up in CurrentMap. LoadMapData stores the document but leaves CurrentMap as it is until CreateMap
 * runs, so the two calls belong together. RemoveUnit keeps the grid, the unit data and the list of
 * treasures in step.
 */
namespace Pickpaw.Game;

/// <inheritdoc/>
public sealed partial class MapFactory : IMapFactory
{
    /// <summary>
    /// Sides and Corners together are the eight neighbours. They are kept apart because a full
    /// reveal gives each group a different state.
    /// </summary>
    private static readonly Vector2Int[] Sides = [new(0, 1), new(0, -1), new(1, 0), new(-1, 0)];
    private static readonly Vector2Int[] Corners = [new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)];

    private readonly IConfigManager _configManager;

    /// <summary>The treasure cells still standing.</summary>
    private readonly List<Vector2Int> precious = [];

    private MapData _mapData = new();
    private DungeonCompletionSchedule _dungeonCompletionSchedule = new();

    public MapFactory(IConfigManager configManager, IGameMapItemsManager gameMapItemsManager) => _configManager = configManager;

    public Map CurrentMap { get; private set; } = new(0, 0);

    public bool HasTreasure => precious.Count > 0;

    public void LoadMapData(MapData mapData, DungeonCompletionSchedule dungeonCompletionSchedule)
    {
        _mapData = mapData;
        _dungeonCompletionSchedule = dungeonCompletionSchedule;
        if (mapData.MapId == RowId.FirstDungeon)
            GlobalData.GuidelineTask.isClockBrick = false;
    }

    /// <summary>
    /// The zero returned for no treasure can also be the true point of a cell, so HasTreasure is
    /// the reliable test.
    /// </summary>
    public Vector3 GetTreasure() => HasTreasure ? _mapData.WorldPointOf(precious[Chance.Range(0, precious.Count)]) : default;

    public UnitData? GetUnitData(SceneObject obj) => CurrentMap.GetMapUnitData(obj);

    public UnitData? GetUnitData(Vector3 worldPoint) =>
        GetUnitObject(worldPoint) is { } unit ? GetUnitData(unit.SceneObject) : null;

    public UnitObject? GetUnitObject(Vector3 worldPoint) => UnitAt(WorldPositionToPoint(worldPoint));

    public void RemoveUnit(int indexX, int indexY)
    {
        precious.Remove(new Vector2Int(indexX, indexY));
        // The cell holds the key to the unit's data, so the data goes before the cell is cleared.
        // Indices outside the grid throw here, unlike in UnitAt.
        if (CurrentMap.MapUnitObject[indexX, indexY] is { } unit)
            CurrentMap.RemoveUnit(unit);
        CurrentMap.MapUnitObject[indexX, indexY] = null;
    }

    public void SetUnitState(UnitData unitData, bool isUnlock, UnitActivationState state) =>
        SetUnitState(new Vector2Int(unitData.X, unitData.Y), isUnlock, state);

    /// <summary>
    /// A cell reaches half a unit to each side of its point. With an offset of (10, 0, 5), the
    /// point (12.4, 1, 7.6) gives 2.4 and 2.6, hence cell (2, 3). Exact halves round to the even
    /// number.
    /// </summary>
    public Vector2Int WorldPositionToPoint(Vector3 worldPoint) =>
        new((int)MathF.Round(worldPoint.X - _mapData.offset.X), (int)MathF.Round(worldPoint.Z - _mapData.offset.Z));

    /// <summary>
    /// A scope of 1 covers 8 cells around the point and a scope of 2 covers 24. Negative indices
    /// are skipped without a call, while cells past the far edges reach the action as null, with a
    /// warning from Map.
    /// </summary>
    public void LoaderUnit(Vector2Int point, Action<UnitObject?> action, bool isIncludeSelf, int scope)
    {
        for (var x = point.X - scope; x <= point.X + scope; x++)
        {
            for (var y = point.Y - scope; y <= point.Y + scope; y++)
            {
                var cell = new Vector2Int(x, y);
                if (cell != point && x >= 0 && y >= 0)
                    action(UnitAt(cell));
            }
        }

        if (isIncludeSelf)
            action(UnitAt(point));
    }

    private void SetUnitState(Vector2Int cell, bool isUnlock, UnitActivationState state)
    {
        Request(cell, Sides, state, isUnlock);
        // A full reveal around (5, 5) reaches (5, 6) in full but (6, 6) by half. Other states
        // reach the corners unchanged.
        Request(cell, Corners, state == UnitActivationState.Activation ? UnitActivationState.HalfActivation : state, isUnlock);
    }

    private void Request(Vector2Int cell, Vector2Int[] steps, UnitActivationState state, bool isUnlock)
    {
        foreach (var step in steps)
            Neighbour(cell + step)?.Activation(state, isUnlock);
    }

    private UnitObject? UnitAt(Vector2Int cell) => CurrentMap.GetMapUnit<UnitObject>(cell.X, cell.Y);

    // Every cell of the rim has neighbours outside the grid, which is nothing to warn of.
    private UnitObject? Neighbour(Vector2Int cell) => CurrentMap.Contains(cell) ? UnitAt(cell) : null;
}
