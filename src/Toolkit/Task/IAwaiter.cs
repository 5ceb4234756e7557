using System.Runtime.CompilerServices;

namespace TarnTool.Task;

/// <summary>Where a task stands. It leaves <see cref="Pending"/> once and never returns.</summary>
public enum AwaiterState
{
    Pending,
    Succeeded,
    Faulted,
    Cancel,
}

/// <summary>Something that finishes, sooner or later.</summary>
public interface IAwaiterBase
{
    AwaiterState AwaiterState { get; }

    bool IsCompleted { get; }

    /// <summary>Rethrows the failure, if there was one.</summary>
    void GetResult();
}

/// <summary>Something that finishes and then runs one continuation.</summary>
public interface IAwaiter : IAwaiterBase, ICriticalNotifyCompletion;

/// <summary>An awaiter that finishes with a value.</summary>
public interface IAwaiter<out T> : IAwaiter
{
    new T GetResult();
}
