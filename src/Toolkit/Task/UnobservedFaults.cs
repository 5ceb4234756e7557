using System.Runtime.ExceptionServices;

namespace TarnTool.Task;

/// <summary>
/// The errors of tasks that faulted and that nobody has awaited. The player never hears of them; a test host watches them.
/// </summary>
public static class UnobservedFaults
{
    // Tasks live on one thread. Until that thread watches, nothing is kept, so a long run leaks nothing.
    [ThreadStatic]
    private static List<ExceptionDispatchInfo>? _faults;

    /// <summary>Starts recording the faults of the calling thread.</summary>
    public static void Watch() => _faults ??= [];

    /// <summary>Returns the errors nobody has taken so far, oldest first, and forgets them.</summary>
    public static IReadOnlyList<Exception> Take()
    {
        if (_faults is not { Count: > 0 })
            return [];

        var errors = _faults.ConvertAll(fault => fault.SourceException);
        _faults.Clear();
        return errors;
    }

    internal static void Add(ExceptionDispatchInfo fault) => _faults?.Add(fault);

    internal static void Remove(ExceptionDispatchInfo fault) => _faults?.Remove(fault);
}
