namespace GameRandomlyTool;

/// <summary>A heap that is filled by pushing. The operations after <see cref="Push"/> are reserved, and do nothing.</summary>
public interface IHeap<T>
{
    /// <summary>Takes the root out.</summary>
    T Pop();

    /// <summary>Adds the item and returns it.</summary>
    T Push(T item);

    void Heapify(List<T> list) { }

    void Heapify(T[] array) { }

    void Replace() { }

    void PushAndPop() { }

    void UpdateItem() { }

    void GetLargestN() { }

    void GetSmallestN() { }
}
