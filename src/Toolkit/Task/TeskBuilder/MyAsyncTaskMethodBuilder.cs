/*
 * Runs an async method and supplies the task its caller receives. Start executes the body on the
 * caller's stack up to its first suspension. If it ends there without an error, no source exists
 * and the default, succeeded task is returned. A suspension or an error creates the source that
 * the task refers to.
 */
using System.Runtime.CompilerServices;

namespace TarnTool.Task.TeskBuilder;

/// <summary>Stands behind every <c>async ValueTask</c> method. A body that never suspends allocates nothing.</summary>
public struct MyAsyncTaskMethodBuilder
{
    private TaskCompletionSource? _tcs;
    private Action? _moveNext;

    public readonly ValueTask Task => _tcs?.Task ?? default;

    public static MyAsyncTaskMethodBuilder Create() => default;

    public readonly void Start<TStateMachine>(ref TStateMachine stateMachine)
        where TStateMachine : IAsyncStateMachine => stateMachine.MoveNext();

    public readonly void SetStateMachine(IAsyncStateMachine stateMachine)
    {
    }

    public readonly void SetResult() => _tcs?.TrySetResult();

    /// <summary>
    /// An error needs a source even without a suspension, since the default task can only report
    /// success.
    /// </summary>
    public void SetException(Exception error) => (_tcs ??= new()).Fail(error);

    public void AwaitOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : INotifyCompletion
        where TStateMachine : IAsyncStateMachine => awaiter.OnCompleted(Suspend(ref stateMachine));

    public void AwaitUnsafeOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : ICriticalNotifyCompletion
        where TStateMachine : IAsyncStateMachine => awaiter.UnsafeOnCompleted(Suspend(ref stateMachine));

    private Action Suspend<TStateMachine>(ref TStateMachine stateMachine)
        where TStateMachine : IAsyncStateMachine
    {
        // Must precede Ensure, which may copy the state machine with this builder inside. A copy
        // without the source would finish silently and leave the caller's task pending.
        _tcs ??= new();
        return MoveNextRunner.Ensure(ref _moveNext, ref stateMachine);
    }
}
