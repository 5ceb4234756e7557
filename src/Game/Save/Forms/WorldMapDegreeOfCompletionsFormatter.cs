namespace MessagePack.Formatters;

/// <summary>The binary form of the world's progress.</summary>
public sealed class WorldMapDegreeOfCompletionsFormatter() : ARecordFormatter<WorldMapDegreeOfCompletions>(
    Key(r => r._sceneMapDegreeOfCompletionMap, (r, value) => r._sceneMapDegreeOfCompletionMap = value ?? []),
    Key(r => r.Versions, (r, value) => r.Versions = value));
