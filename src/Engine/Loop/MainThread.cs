using System.Collections.Concurrent;

namespace Pickpaw.Engine;

/// <summary>Hands work from any thread to the start of the next frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();

    public static void Post(Action work) => Posted.Enqueue(work);

    /// <summary>Makes code that awaits a standard task on this thread resume here.</summary>
    internal static void Adopt() => SynchronizationContext.SetSynchronizationContext(new Context());

    /// <summary>Runs what has been posted so far; what that posts in turn waits for the next call.</summary>
    internal static void RunPosted()
    {
        for (var left = Posted.Count; left > 0 && Posted.TryDequeue(out var work); left--)
            Guard.Run(work);
    }

    private sealed class Context : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
