/*
 * Turns the map document and the dungeon's progress into scene objects. CreateMap makes a fresh
 * Map, StartCell begins a load for each occupied cell, and the load's callback places the unit and
 * records it in CurrentMap through SetUp. mapCompleteNumber counts settled cells, and
 * FinishIfComplete compares it with amount before it reveals anything, because a reveal reaches
 * just the units already in the grid. LoadMapData has to come first; the default document has no
 * cells.
 */
namespace Pickpaw.Game;

// Building the grid. Units arrive in any order; the last one to be counted ends the build.
public sealed partial class MapFactory
{
    public const string MaskAddress = "MapMask";
    private const float MaskHeight = 0.5f;
    /// <summary>
    /// Compared with a squared distance, so it allows a gap of 1e-5 units for rounding.
    /// </summary>
    private const float SamePlace = 1e-10f;

    /// <summary>The bricks of the entrance.</summary>
    private readonly List<UnitObject> initActivationTargets = [];

    /// <summary>The parent of every unit and mask.</summary>
    private SceneObject? obj;

    private int amount;
    private int mapCompleteNumber;
    private Action? onComplete;

    public ValueTask CreateMap()
    {
        precious.Clear();
        initActivationTargets.Clear();
        // The parent is reused while it lives and made anew once it has been destroyed.
        if (obj is not { IsAlive: true })
            obj = SceneObject.Create("MapUnit");

        var (xLength, yLength) = (_mapData.Datum.GetLength(0), _mapData.Datum.GetLength(1));
        CurrentMap = new Map(xLength, yLength);
        amount = xLength * yLength;
        mapCompleteNumber = 0;

        var diversiform = 0;
        for (var x = 0; x < xLength; x++)
        {
            for (var y = 0; y < yLength; y++)
                diversiform += StartCell(new Vector2Int(x, y)) ? 1 : 0;
        }

        // Counted from the rows of unbroken cells as their loads start, so the number does not
        // wait for the units.
        _dungeonCompletionSchedule.SetDiversiformAmount(diversiform);
        GameConsole.Info($"{amount}");
        var completion = new TaskCompletionSource();
        onComplete = completion.SetResult;
        // Needed when no load is left to end the build: the grid may be empty or wholly broken, or
        // loads may have finished during the loop, while onComplete was still null.
        FinishIfComplete();
        return completion.Task;
    }

    /// <summary>Starts loading a cell's unit, and returns whether that is a diversiform one.</summary>
    private bool StartCell(Vector2Int cell)
    {
        // A cell broken on an earlier visit is treated like an empty one, whatever the document
        // holds there.
        var isBroken = _dungeonCompletionSchedule.BrokenMap[cell.X, cell.Y] == 1;
        var id = isBroken ? null : _mapData.Datum[cell.X, cell.Y]?.Id;
        switch (id is null ? null : RowOf(id.Value))
        {
            case MonsterConfigData monster:
                Load(monster, unit => PlaceMonster(unit, monster, cell));
                return monster.IsDiversiform;
            case BrickConfigData brick:
                Load(brick, unit => PlaceBrick(unit, brick, cell));
                return brick.IsDiversiform;
            default:
                // No load will count this cell, so it counts itself. In a 3 by 3 grid with two
                // empty cells the counter starts at 2 and waits for 7 loads.
                mapCompleteNumber++;
                return false;
        }
    }

    private IUnitDataConfig? RowOf(int id)
    {
        if (RowId.IsKind(id, RowId.Monster))
            return _configManager.GetConfigData<MonsterConfigData>(id);
        return RowId.IsKind(id, RowId.Brick) ? _configManager.GetConfigData<BrickConfigData>(id) : null;
    }

    // A unit that cannot be loaded is reported by the store and leaves a gap, rather than a dungeon that never opens.
    private void Load(IUnitDataConfig row, Action<SceneObject> place) =>
        AssetStore.Instantiate(row.Path, obj!.Transform).WhenDone(handle =>
        {
            try
            {
                if (handle.Result is { IsAlive: true } unit)
                    place(unit);
            }
            finally
            {
                // Counted even if the load failed or placing threw; otherwise the counter would
                // stay below amount and the task of CreateMap would never complete.
                mapCompleteNumber++;
                FinishIfComplete();
            }
        });

    private void PlaceBrick(SceneObject unit, BrickConfigData row, Vector2Int cell)
    {
        var place = _mapData.WorldPointOf(cell);
        unit.Transform.Position = place + row.PositionOffset;
        unit.Name += $"{cell.X} {cell.Y}";
        var brick = unit.Add(new BrickObject { UnitDataConfig = row });
        SetUp(brick, row, null, cell);

        // Must follow SetUp, which hands the cell's fixed drop to InitData. Either a fixed drop or
        // a treasure box makes the cell a treasure, and it is listed once.
        if (brick.Data.specifyDropId != 0 || row.IsTreasureBox)
            precious.Add(cell);
        foreach (var entrance in _mapData.ActivatedEntranceBlocks)
        {
            // Compares with the cell's own point, before the row's PositionOffset. With a map
            // offset of (10, 0, 5), cell (2, 3) matches the entrance (12, 8).
            if (Vector2.DistanceSquared(entrance, place.XZ()) < SamePlace)
                initActivationTargets.Add(brick);
        }
    }

    private void PlaceMonster(SceneObject unit, MonsterConfigData row, Vector2Int cell)
    {
        var place = _mapData.WorldPointOf(cell);
        unit.Transform.Position = place + row.DownOffset.Position;
        unit.Transform.Rotation = Rotations.Euler(row.DownOffset.Rotation);
        unit.Transform.LocalScale = row.DownOffset.Size;

        var mask = AssetStore.InstantiateNow(MaskAddress, obj!.Transform);
        mask.Transform.Position = place + Vector3.UnitY * MaskHeight;
        SetUp(unit.Add(new MonsterObject { UnitDataConfig = row }), row, mask, cell);
    }

    /// <summary>
    /// Registers the unit both by cell and by object; RemoveUnit has to undo both. InitData runs
    /// first, since unit.Data is stored afterwards.
    /// </summary>
    private void SetUp(UnitObject unit, IUnitDataConfig row, SceneObject? mask, Vector2Int cell)
    {
        unit.InitData(row, mask, cell.X, cell.Y, _dungeonCompletionSchedule.GetHp(cell.X, cell.Y), _mapData.FixedDropOf(cell));
        CurrentMap.MapUnitObject[cell.X, cell.Y] = unit.SceneObject;
        CurrentMap.AddMapUnit(unit.SceneObject, unit.Data);
    }

    private void FinishIfComplete()
    {
        if (mapCompleteNumber < amount || onComplete is not { } complete)
            return;

        foreach (var entrance in initActivationTargets)
        {
            // An entrance brick is itself revealed in full and half reveals its four sides; unlike
            // SetUnitState, this leaves the corners alone.
            entrance.Activation(UnitActivationState.Activation, isUnlock: false);
            Request(entrance.point, Sides, UnitActivationState.HalfActivation, isUnlock: false);
        }

        // A crushed cell holds no unit any more, so the request goes to what surrounds it.
        foreach (var broken in _dungeonCompletionSchedule.Crushs)
            SetUnitState(new Vector2Int(broken.x, broken.y), isUnlock: false, UnitActivationState.Activation);

        // Cleared before the call, because completing the task may run the awaiting code at once,
        // and that code may start another build with its own onComplete. It also keeps the result
        // from being set twice.
        onComplete = null;
        complete();
    }
}
