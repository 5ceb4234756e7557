namespace TarnTool.Task;

/// <summary>Turns a callback into a task. The one waiter resumes inside the completing call.</summary>
public sealed class TaskCompletionSource : ACompletionSource
{
    public ValueTask Task => new(this);

    public bool TrySetResult() => TryComplete(AwaiterState.Succeeded);

    public void SetResult()
    {
        if (!TrySetResult())
            throw AlreadyCompleted();
    }
}

/// <summary>Turns a callback into a task with a value. The one waiter resumes inside the completing call.</summary>
public sealed class TaskCompletionSource<T> : ACompletionSource, IAwaiter<T>
{
    private T _value = default!;

    public ValueTask<T> Task => new(awaiter: this);

    public bool TrySetResult(T value)
    {
        if (IsCompleted)
            return false;

        _value = value;
        return TryComplete(AwaiterState.Succeeded);
    }

    public void SetResult(T value)
    {
        if (!TrySetResult(value))
            throw AlreadyCompleted();
    }

    public new T GetResult()
    {
        base.GetResult();
        return _value;
    }
}
