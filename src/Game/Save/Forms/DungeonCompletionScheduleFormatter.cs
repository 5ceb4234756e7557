namespace MessagePack.Formatters;

/// <summary>The binary form of a dungeon's progress.</summary>
public sealed class DungeonCompletionScheduleFormatter() : ARecordFormatter<DungeonCompletionSchedule>(
    Key(r => r._dicUnitHpData, (r, value) => r._dicUnitHpData = value ?? []),
    Key(r => r.id, (r, value) => r.id = value),
    Key(r => r.Crushs, (r, value) => r.Crushs = value ?? []),
    Key(r => r.IsComplete, (r, value) => r.IsComplete = value),
    Key(r => r.Amount, (r, value) => r.Amount = value),
    Key(r => r.Surplus, (r, value) => r.Surplus = value),
    Key(r => r.BluePrintNumber, (r, value) => r.BluePrintNumber = value),
    Key(r => r.MapLengthX, (r, value) => r.MapLengthX = value),
    Key(r => r.MapLengthY, (r, value) => r.MapLengthY = value),
    Key(r => r.MonsterNumber, (r, value) => r.MonsterNumber = value),
    Key(r => r.NumberRemaining, (r, value) => r.NumberRemaining = value),
    Key(r => r.PreciousNumber, (r, value) => r.PreciousNumber = value),
    Key(r => r.TreasureBoxNumber, (r, value) => r.TreasureBoxNumber = value),
    Key(r => r.Versions, (r, value) => r.Versions = value),
    Key(r => r.Name, (r, value) => r.Name = value),
    Key(r => r.BluePrintAmountNumber, (r, value) => r.BluePrintAmountNumber = value),
    Key(r => r.PreciousSumNumber, (r, value) => r.PreciousSumNumber = value),
    Key(r => r.BrickSum, (r, value) => r.BrickSum = value));
