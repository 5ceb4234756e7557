/*
 * Runs an async method that returns a value and supplies its task. The body starts on the caller's
 * stack; if it ends without suspending, the value is kept in the builder and copied into the task.
 * A suspension or an error creates a source instead, and the task then refers to that.
 */
using System.Runtime.CompilerServices;

namespace TarnTool.Task.TeskBuilder;

/// <summary>
/// Stands behind every <c>async ValueTask&lt;T&gt;</c> method. Without a suspension the result travels in the task.
/// </summary>
public struct MyAsyncTaskMethodBuilder<T>
{
    private T _result;
    private TaskCompletionSource<T>? _tcs;
    private Action? _moveNext;

    public readonly ValueTask<T> Task => _tcs?.Task ?? new ValueTask<T>(value: _result);

    public static MyAsyncTaskMethodBuilder<T> Create() => default;

    public readonly void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    public readonly void SetStateMachine(IAsyncStateMachine machine)
    {
    }

    public void SetResult(T value)
    {
        // A body that returns 5 without suspending leaves 5 in the field for Task to read. After a
        // suspension the caller already holds the source's task, so only the source can deliver
        // the value.
        if (_tcs is null)
            _result = value;
        else
            _tcs.TrySetResult(value);
    }

    public void SetException(Exception error) => (_tcs ??= new()).Fail(error);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine => awaiter.OnCompleted(Suspend(ref machine));

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine => awaiter.UnsafeOnCompleted(Suspend(ref machine));

    private Action Suspend<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine
    {
        // Created before the state machine is copied, so the resumed copy completes the same
        // source the caller waits on.
        _tcs ??= new();
        return MoveNextRunner.Ensure(ref _moveNext, ref machine);
    }
}
