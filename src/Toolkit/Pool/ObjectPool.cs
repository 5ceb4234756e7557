using KeyedQueues = System.Collections.Generic.Dictionary<object, System.Collections.Generic.Queue<object>>;

namespace TarnTool.ObjectPool;

/// <summary>
/// Keeps unused objects by type, and optionally by a key within the type; the oldest comes out first.
/// A fetch from an empty pool gives null, and the caller creates the object.
/// </summary>
public sealed class ObjectPool : IDisposable
{
    private static readonly object NoKey = new();

    private readonly Dictionary<Type, KeyedQueues> dicObjectPool = [];

    public T? FetchObject<T>(object? referenceKey = null)
        where T : class => (T?)FetchObject(typeof(T), referenceKey);

    public object? FetchObject(Type type, object? referenceKey = null)
    {
        if (!QueueOf(type, referenceKey).TryDequeue(out var pooled))
            return null;

        (pooled as IObjectDispose)?.OnFetch();
        return pooled;
    }

    public void RecycleObject<T>(T? obj, object? referenceKey = null)
        where T : class => RecycleObject(typeof(T), obj, referenceKey);

    // Without the priority, (type, obj) would pick the generic form and pool the type itself.
    [System.Runtime.CompilerServices.OverloadResolutionPriority(1)]
    public void RecycleObject(Type type, object? obj, object? referenceKey = null)
    {
        if (obj is null)
            return;

        (obj as IObjectDispose)?.OnRecycle();
        QueueOf(type, referenceKey).Enqueue(obj);
    }

    public int GetObjectPoolLength<T>(object? referenceKey = null) => GetObjectPoolLength(typeof(T), referenceKey);

    public int GetObjectPoolLength(Type type, object? referenceKey = null) =>
        dicObjectPool.GetValueOrDefault(type)?.GetValueOrDefault(referenceKey ?? NoKey)?.Count ?? 0;

    public void ReleaseObject<T>(Action<List<T>>? OnReleaseObjectOperation = null) =>
        ReleaseObject(typeof(T), pooled => OnReleaseObjectOperation?.Invoke([.. pooled.Cast<T>()]));

    /// <summary>Shows the callback every pooled object of the type, under whatever key, and then disposes of them.</summary>
    public void ReleaseObject(Type type, Action<List<object>>? OnReleaseObjectOperation = null)
    {
        if (!dicObjectPool.Remove(type, out var queues))
            return;

        var pooled = queues.Values.SelectMany(queue => queue);
        OnReleaseObjectOperation?.Invoke([.. pooled]);
        foreach (var disposable in pooled.OfType<IObjectDispose>())
            disposable.OnDispose();
    }

    public void Dispose()
    {
    }

    private Queue<object> QueueOf(Type type, object? referenceKey)
    {
        if (!dicObjectPool.TryGetValue(type, out var queues))
            dicObjectPool[type] = queues = [];
        if (!queues.TryGetValue(referenceKey ?? NoKey, out var queue))
            queues[referenceKey ?? NoKey] = queue = [];
        return queue;
    }
}
