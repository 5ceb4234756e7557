namespace GameRandomlyTool;

/// <summary>A heap in array layout: the children of position i are at 2i+1 and 2i+2.</summary>
public sealed class BinaryHeap<T> : IHeap<T> where T : IComparable<T>
{
    private readonly Func<int, int, bool> _onComparable;
    private readonly List<T> _buffer;

    /// <param name="heapType">The order of the heap.</param>
    /// <param name="list">An empty list for the heap to live in.</param>
    public BinaryHeap(HeapType heapType, List<T> list)
    {
        HeapType = heapType;
        _buffer = list;
        _onComparable = heapType switch
        {
            HeapType.MinimumHeap => IsSmallerThanParent,
            HeapType.MaximalHeap => IsLargerThan,
            _ => throw new ArgumentOutOfRangeException(nameof(heapType), heapType, null),
        };
    }

    public BinaryHeap(HeapType heapType) : this(heapType, [])
    {
    }

    public BinaryHeap(List<T> list) : this(HeapType.MaximalHeap, list)
    {
    }

    public BinaryHeap() : this(HeapType.MinimumHeap)
    {
    }

    public HeapType HeapType { get; }
    public int Count => _buffer.Count;

    public T Push(T item)
    {
        _buffer.Add(item);
        return ScreeningDown(0, Count - 1);
    }

    public T Pop()
    {
        var root = _buffer[0];
        Swap(0, Count - 1);
        _buffer.RemoveAt(Count - 1);
        if (Count > 0)
            ScreeningUp(0);
        return root;
    }

    public T[] DebugHeap() => [.. _buffer];

    /// <summary>Moves the item at a position towards the root, no higher than the start.</summary>
    private T ScreeningDown(int startPos, int pos)
    {
        while (pos > startPos && _onComparable(pos, (pos - 1) / 2))
        {
            Swap(pos, (pos - 1) / 2);
            pos = (pos - 1) / 2;
        }

        return _buffer[pos];
    }

    /// <summary>Sinks the item at a position to a leaf and lets it rise again, which saves comparisons.</summary>
    private void ScreeningUp(int pos)
    {
        var startPos = pos;
        for (var left = 2 * pos + 1; left < Count; left = 2 * pos + 1)
        {
            var child = left + 1 == Count || _onComparable(left, left + 1) ? left : left + 1;
            Swap(pos, child);
            pos = child;
        }

        ScreeningDown(startPos, pos);
    }

    private bool IsSmallerThanParent(int first, int second) => _buffer[first].CompareTo(_buffer[second]) < 0;

    private bool IsLargerThan(int first, int second) => _buffer[first].CompareTo(_buffer[second]) > 0;

    private void Swap(int first, int second) => (_buffer[first], _buffer[second]) = (_buffer[second], _buffer[first]);
}
