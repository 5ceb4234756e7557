using System.Runtime.CompilerServices;
using TarnTool.Task.TeskBuilder;

namespace TarnTool.Task;

/// <summary>
/// An awaitable without a result. Whoever awaits it resumes inside the call that completes it. The default value has succeeded.
/// </summary>
[AsyncMethodBuilder(typeof(MyAsyncTaskMethodBuilder))]
public readonly struct ValueTask(IAwaiter awaiter) : IAwaiterBase, IEquatable<ValueTask>
{
    private readonly IAwaiter? _awaiter = awaiter;

    public AwaiterState AwaiterState => _awaiter?.AwaiterState ?? AwaiterState.Succeeded;

    public bool IsCompleted => _awaiter?.IsCompleted ?? true;

    public void GetResult() => _awaiter?.GetResult();

    public Awaiter GetAwaiter() => new(this);

    /// <summary>
    /// Says that nobody awaits this task. It runs on, and a failure shows only in <see cref="UnobservedFaults"/>.
    /// </summary>
    public void Forget()
    {
    }

    public bool Equals(ValueTask other) => ReferenceEquals(_awaiter, other._awaiter);

    public override bool Equals(object? obj) => obj is ValueTask other && Equals(other);

    public override int GetHashCode() => _awaiter?.GetHashCode() ?? 0;

    public override string ToString() => AwaiterState == AwaiterState.Succeeded ? "()" : $"({AwaiterState})";

    /// <summary>What <c>await</c> talks to.</summary>
    public readonly struct Awaiter(ValueTask task) : IAwaiter
    {
        private readonly ValueTask _valueTask = task;

        public AwaiterState AwaiterState => _valueTask.AwaiterState;

        public bool IsCompleted => _valueTask.IsCompleted;

        public void GetResult() => _valueTask.GetResult();

        public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

        public void UnsafeOnCompleted(Action continuation) => _valueTask._awaiter.ContinueWith(continuation);
    }
}
