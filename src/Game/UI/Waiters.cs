namespace Pickpaw.Game;

/// <summary>
/// Everyone who waits for something to happen to an address. Each has a source of its own, as a source serves only one.
/// </summary>
internal sealed class Waiters<T>
{
    private readonly Dictionary<string, List<TaskCompletionSource<T>>> _byPath = [];

    public ValueTask<T> Wait(string path)
    {
        var source = new TaskCompletionSource<T>();
        _byPath.TryAdd(path, []);
        _byPath[path].Add(source);
        return source.Task;
    }

    public void Complete(string path, T result) => Take(path).ForEach(source => source.SetResult(result));

    public void Fail(string path, Exception error) => Take(path).ForEach(source => source.TrySetException(error));

    private List<TaskCompletionSource<T>> Take(string path) => _byPath.Remove(path, out var sources) ? sources : [];
}
