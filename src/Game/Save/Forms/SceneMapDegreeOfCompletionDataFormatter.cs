namespace MessagePack.Formatters;

/// <summary>The binary form of a scene map's progress.</summary>
public sealed class SceneMapDegreeOfCompletionDataFormatter() : ARecordFormatter<SceneMapDegreeOfCompletionData>(
    Key(r => r.isActivate, (r, value) => r.isActivate = value),
    Key(r => r.dungeonsNumber, (r, value) => r.dungeonsNumber = value),
    Key(r => r.completionNumber, (r, value) => r.completionNumber = value),
    Key(r => r.SceneMapId, (r, value) => r.SceneMapId = value),
    Key(r => r.StarNumber, (r, value) => r.StarNumber = value),
    Key(r => r.NewStarNumber, (r, value) => r.NewStarNumber = value),
    Key(r => r.PreciousNumber, (r, value) => r.PreciousNumber = value),
    Key(r => r.PreciousSumNumber, (r, value) => r.PreciousSumNumber = value),
    Key(r => r.Name, (r, value) => r.Name = value),
    Key(r => r.BlueMapNumber, (r, value) => r.BlueMapNumber = value),
    Key(r => r.BlueMapSumNumber, (r, value) => r.BlueMapSumNumber = value));
