namespace Pickpaw.Toolkit;

/// <summary>A named meeting point for two components that may come up in either order.</summary>
public interface IInvokeSyncPoint
{
    /// <summary>Leaves an action under the key, unless one is already waiting there.</summary>
    void SyncInvoke(string Key, Func<bool> action);

    /// <summary>Runs the key's action, if any, and forgets it once it answers true.</summary>
    void Sync(string Key);
}

/// <inheritdoc cref="IInvokeSyncPoint"/>
public sealed class InvokeSyncPoint : IInvokeSyncPoint
{
    private readonly Dictionary<string, Func<bool>> syncInvokeMap = [];

    public void SyncInvoke(string Key, Func<bool> action) => syncInvokeMap.TryAdd(Key, action);

    public void Sync(string Key)
    {
        if (syncInvokeMap.TryGetValue(Key, out var action) && action())
            syncInvokeMap.Remove(Key);
    }
}
