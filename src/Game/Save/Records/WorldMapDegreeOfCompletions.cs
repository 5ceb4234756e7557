namespace Pickpaw.Game;

/// <summary>The progress over the whole world: one entry for each scene map, by its id.</summary>
public sealed class WorldMapDegreeOfCompletions : IPlayerPrefsInfo
{
    public Dictionary<int, SceneMapDegreeOfCompletionData> _sceneMapDegreeOfCompletionMap = [];

    public int Versions { get; set; }

    /// <summary>The record of a player who has been nowhere yet.</summary>
    internal static WorldMapDegreeOfCompletions Fresh(IEnumerable<BigMapConfigData> sceneMaps) => new()
    {
        _sceneMapDegreeOfCompletionMap = sceneMaps.ToDictionary(row => row.Id, row => new SceneMapDegreeOfCompletionData
        {
            SceneMapId = row.Id,
            Name = row.SceneName,
            dungeonsNumber = row.CaveQuantity,
            PreciousSumNumber = row.PreciousDepositsNumber,
            BlueMapSumNumber = row.BlueprinNumber,
        }),
    };
}
