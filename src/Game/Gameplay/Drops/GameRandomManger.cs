namespace GameRandomlyTool;

/// <summary>Pools by name. They last for the run and are not saved.</summary>
public sealed class GameRandomManger
{
    private readonly Dictionary<string, IGameRandomUnit> _dataMap = [];

    /// <summary>Makes the pool of a key that has none yet.</summary>
    public GameRandomUnit<T> InitGameUnit<T>(string key, IReadOnlyList<T> weights) where T : IWeight
    {
        var sum = weights.Sum(item => item.Weight);
        var pool = new GameRandomUnit<T>([.. weights.Select(item => item.Weight / sum)], weights);
        _dataMap.Add(key, pool);
        return pool;
    }

    /// <summary>The pool of the key, made now if there is none.</summary>
    public GameRandomUnit<T> TryInitGameUnit<T>(string key, IReadOnlyList<T> weights) where T : IWeight =>
        _dataMap.TryGetValue(key, out var pool) ? (GameRandomUnit<T>)pool : InitGameUnit(key, weights);

    public bool IsContainGameRandomUnit(string key) => _dataMap.ContainsKey(key);

    public T GameRandomUnitNext<T>(string name) => (T)_dataMap[name].NextObj();
}
