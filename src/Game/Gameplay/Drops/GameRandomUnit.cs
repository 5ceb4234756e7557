namespace GameRandomlyTool;

/// <summary>
/// A weighted pool that keeps streaks short. Every item is due at some time on a common clock; the earliest is drawn and put
/// back by a random gap, so an item with the share p comes up about once every 1/p draws.
/// </summary>
public sealed class GameRandomUnit<T> : IGameRandomUnit where T : IWeight
{
    private const float GapPerDeviation = 3;

    private readonly BinaryHeap<RandomUnitData> _heap = new(HeapType.MinimumHeap);
    private readonly List<float> _pool;
    private readonly Random _random = Chance.NewGenerator();
    private readonly IReadOnlyList<T> _units;
    private readonly IReadOnlyList<float> _weightPool;

    public GameRandomUnit(IReadOnlyList<float> shares, IReadOnlyList<T> items)
    {
        _weightPool = shares;
        _units = items;
        _pool = [.. items.Select((_, index) => (float)Gap(index))];
        for (var index = 0; index < items.Count; index++)
            _heap.Push(new RandomUnitData(index, _pool[index]));
    }

    public int Index => Result.Count;
    public List<int> Result { get; } = [];

    public T Next()
    {
        var due = _heap.Pop();
        Result.Add(due.index);
        due.random += Gap(due.index);
        _heap.Push(due);
        return _units[due.index];
    }

    public object NextObj() => Next();

    private double Gap(int index)
    {
        // An item without weight is never due.
        if (_weightPool[index] is not > 0)
            return double.PositiveInfinity;

        var mean = 1 / _weightPool[index];
        return TarnTool.Tools.Generators.normalGaussian(_random, mean, mean / GapPerDeviation);
    }
}
