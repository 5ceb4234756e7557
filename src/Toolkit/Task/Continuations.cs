namespace TarnTool.Task;

/// <summary>The registration step that both task types share.</summary>
internal static class Continuations
{
    /// <summary>A task without a source has finished, so its continuation runs at once.</summary>
    public static void ContinueWith(this IAwaiter? source, Action? continuation)
    {
        if (source is null)
            continuation?.Invoke();
        else
            source.UnsafeOnCompleted(continuation!);
    }
}
