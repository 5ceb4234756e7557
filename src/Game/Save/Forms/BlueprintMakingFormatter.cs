namespace MessagePack.Formatters;

/// <summary>The binary form of a production.</summary>
public sealed class BlueprintMakingFormatter() : ARecordFormatter<BlueprintMaking>(
    Key(r => r.BlueprintId, (r, value) => r.BlueprintId = value),
    Key(r => r.CurrentTime, (r, value) => r.CurrentTime = value),
    Key(r => r.TargetTime, (r, value) => r.TargetTime = value),
    Key(r => r.Time, (r, value) => r.Time = value));
