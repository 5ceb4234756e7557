/*
 * Keeps the state, the error and the single continuation of one operation, while derived classes
 * add the way to succeed. Each ending passes through TryComplete, which accepts only the first
 * outcome and runs the waiter before it returns. A waiter that registers after the end runs at
 * once. A fault is also reported to UnobservedFaults until GetResult rethrows it.
 */
using System.Runtime.ExceptionServices;

namespace TarnTool.Task;

/// <summary>The outcome of one operation and the one party that waits for it.</summary>
public abstract class ACompletionSource : IAwaiter
{
    private const string StillPending = "does not allow call GetResult directly when task not completed. Please use 'await'.";

    private ExceptionDispatchInfo? _exception;
    private Action? _continuation;

    public AwaiterState AwaiterState { get; private set; }

    public bool IsCompleted => AwaiterState != AwaiterState.Pending;

    public bool TrySetException(Exception error) => TryComplete(AwaiterState.Faulted, error);

    public bool TrySetCanceled(OperationCanceledException error) => TryComplete(AwaiterState.Cancel, error);

    public void GetResult()
    {
        if (!IsCompleted)
            throw new NotSupportedException(StillPending);
        if (_exception is null)
            return;

        // Rethrowing counts as observing the fault. A cancellation was never added, so nothing is
        // removed for it. The error itself stays, and a second call throws again.
        UnobservedFaults.Remove(_exception);
        _exception.Throw();
    }

    public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

    public void UnsafeOnCompleted(Action continuation)
    {
        // Replacing the first waiter would leave it hanging without a trace.
        if (_continuation is not null)
            throw new InvalidOperationException("This task is already awaited. Give each waiter a source of its own.");

        // Stored even when the source has completed, because TryInvokeContinuation takes the
        // action from the field.
        _continuation = continuation;
        if (IsCompleted)
            TryInvokeContinuation();
    }

    /// <summary>Ends an asynchronous method with the error that escaped its body.</summary>
    internal void Fail(Exception error) =>
        TryComplete(error is OperationCanceledException ? AwaiterState.Cancel : AwaiterState.Faulted, error);

    protected static InvalidOperationException AlreadyCompleted() => new("TaskT_TransitionToFinal_AlreadyCompleted");

    protected bool TryComplete(AwaiterState outcome, Exception? error = null)
    {
        if (IsCompleted)
            return false;

        if (outcome != AwaiterState.Succeeded)
            _exception = ExceptionDispatchInfo.Capture(error!);
        if (outcome == AwaiterState.Faulted)
            UnobservedFaults.Add(_exception!);
        // Set after the error and before the waiter runs: the waiter calls GetResult, which
        // refuses a pending source and needs the error in place.
        AwaiterState = outcome;
        TryInvokeContinuation();
        return true;
    }

    private void TryInvokeContinuation()
    {
        var continuation = _continuation;
        // Cleared before the call, so the continuation may itself wait on this finished source
        // without being refused as a second waiter.
        _continuation = null;
        continuation?.Invoke();
    }
}
