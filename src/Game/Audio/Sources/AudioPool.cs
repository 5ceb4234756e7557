/*
 * Passes fetching and recycling on to the toolkit's shared pool, and remembers which types were
 * recycled through it, so that Dispose releases those alone.
 */
namespace TarnTool.AM.Base;

/// <summary>Marks a pool.</summary>
public interface IObjectPool : IDisposable;

/// <summary>The audio manager's share of the toolkit's pool.</summary>
public sealed class AudioPool : IObjectPool
{
    private readonly HashSet<Type> _types = [];

    public static AudioPool Instance => field ??= new();

    public T? FetchObject<T>(object? referenceKey = null) where T : class => AppBase.ObjectPool.FetchObject<T>(referenceKey);

    public void RecycleObject<T>(T obj, object? referenceKey = null) where T : class
    {
        // The pool is chosen by the compile-time type T, not by the object's own class, so a
        // caller must recycle under the type it fetches.
        _types.Add(typeof(T));
        AppBase.ObjectPool.RecycleObject(typeof(T), obj, referenceKey);
    }

    public int GetLength<T>() => AppBase.ObjectPool.GetObjectPoolLength<T>();

    public void ReleaseObject(Type type) => AppBase.ObjectPool.ReleaseObject(type);

    public void Dispose()
    {
        foreach (var type in _types)
            ReleaseObject(type);
        _types.Clear();
    }
}
