/*
 * Represents a result that is either stored inside or still owed by an awaiter. A null awaiter
 * marks the first case, so the default value counts as succeeded; state, result and continuation
 * all branch on it. An await goes through the nested Awaiter, which forwards to the task.
 */
using System.Runtime.CompilerServices;
using TarnTool.Task.TeskBuilder;

namespace TarnTool.Task;

/// <summary>An awaitable that either carries its result or refers to the source that will deliver it.</summary>
[AsyncMethodBuilder(typeof(MyAsyncTaskMethodBuilder<>))]
public readonly struct ValueTask<T> : IEquatable<ValueTask<T>>
{
    private readonly T _result;
    private readonly IAwaiter<T>? _awaiter;

    public ValueTask(T value) => _result = value;

    public ValueTask(IAwaiter<T> awaiter) => (_result, _awaiter) = (default!, awaiter);

    public AwaiterState AwaiterState => _awaiter?.AwaiterState ?? AwaiterState.Succeeded;

    public bool IsCompleted => _awaiter?.IsCompleted ?? true;

    /// <summary>
    /// With a TaskCompletionSource behind it, reading this early throws instead of blocking, and
    /// reading it after a failure rethrows the error.
    /// </summary>
    public T Result => _awaiter is null ? _result : _awaiter.GetResult();

    public Awaiter GetAwaiter() => new(this);

    /// <inheritdoc cref="ValueTask.Forget"/>
    public void Forget()
    {
    }

    /// <summary>
    /// Two ready tasks are equal when their values are; two pending ones only when they share an
    /// awaiter.
    /// </summary>
    public bool Equals(ValueTask<T> other) =>
        ReferenceEquals(_awaiter, other._awaiter) && EqualityComparer<T>.Default.Equals(_result, other._result);

    public override bool Equals(object? obj) => obj is ValueTask<T> other && Equals(other);

    /// <summary>
    /// Uses the same two fields as Equals. A ready task holding the int 2 gives 2 * 397 = 794,
    /// XORed with 0.
    /// </summary>
    public override int GetHashCode() => unchecked((_result?.GetHashCode() ?? 0) * 397) ^ (_awaiter?.GetHashCode() ?? 0);

    /// <summary>
    /// Reads Result only after success, so printing neither throws a stored error nor marks a fault
    /// as observed.
    /// </summary>
    public override string ToString() => AwaiterState == AwaiterState.Succeeded ? $"{Result}" : $"({AwaiterState})";

    /// <summary>What <c>await</c> talks to.</summary>
    public readonly struct Awaiter(ValueTask<T> task) : IAwaiter<T>
    {
        private readonly ValueTask<T> _valueTask = task;

        public AwaiterState AwaiterState => _valueTask.AwaiterState;

        public bool IsCompleted => _valueTask.IsCompleted;

        public T GetResult() => _valueTask.Result;

        void IAwaiterBase.GetResult() => GetResult();

        public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

        /// <summary>
        /// A null awaiter is allowed here: the extension method then runs the continuation at once.
        /// </summary>
        public void UnsafeOnCompleted(Action continuation) => _valueTask._awaiter.ContinueWith(continuation);
    }
}
