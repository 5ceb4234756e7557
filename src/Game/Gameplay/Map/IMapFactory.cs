namespace Pickpaw.Game;

/// <summary>Builds the live grid of a dungeon, and is the one place that knows which unit stands where.</summary>
public interface IMapFactory
{
    /// <summary>Whether a treasure cell is still standing.</summary>
    bool HasTreasure { get; }

    /// <summary>Keeps a dungeon's document and progress for the next <see cref="CreateMap"/>.</summary>
    void LoadMapData(MapData mapData, DungeonCompletionSchedule dungeonCompletionSchedule);

    /// <summary>The world point of a treasure cell still standing, chosen at random; zero when there is none.</summary>
    Vector3 GetTreasure();

    /// <summary>Places every unit that is not broken, and reveals the entrance and what earlier visits laid bare.</summary>
    ValueTask CreateMap();

    UnitData? GetUnitData(SceneObject obj);

    UnitData? GetUnitData(Vector3 worldPoint);

    UnitObject? GetUnitObject(Vector3 worldPoint);

    void RemoveUnit(int indexX, int indexY);

    /// <summary>Requests a state of a unit's eight neighbours. A reveal reaches the corners as a half reveal.</summary>
    void SetUnitState(UnitData unitData, bool isUnlock, UnitActivationState state);

    /// <summary>The cell under a point of the world. It may lie outside the grid.</summary>
    Vector2Int WorldPositionToPoint(Vector3 worldPoint);

    /// <summary>Visits the cells within reach of a cell, and last of all that cell. A cell without a unit gives none.</summary>
    void LoaderUnit(Vector2Int point, Action<UnitObject?> action, bool isIncludeSelf, int scope);
}
