using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pickpaw.Engine;

/// <summary>
/// Carries requests off the main thread. Those to one server go out in call order, one at a time, so that a later save is
/// never overtaken by an earlier one. They wait for the end of their frame, so that a server is never ahead of the disk.
/// </summary>
public static class Http
{
    private const int MaxReplyBytes = 16 * 1024 * 1024;

    private static readonly Dictionary<string, Task> LastByServer = [];
    private static readonly ConcurrentDictionary<string, long> LastTimeOutByServer = [];
    private static long _queued;
    private static Lazy<HttpClient> _client = ClientOver(CreateTransport);
    private static TaskCompletionSource? _departure;

    /// <summary>
    /// Runs on the main thread at the end of each frame, and before the quit's wait, just before the frame's requests leave:
    /// what is queued here leaves with them.
    /// </summary>
    public static event Action? Departing;

    /// <summary>How many requests have been sent whose completion has not run yet.</summary>
    public static int Pending { get; private set; }

    /// <summary>Passes every request through a handler on its way to the network.</summary>
    public static void RouteThrough(DelegatingHandler handler)
    {
        handler.InnerHandler = CreateTransport();
        _client = ClientOver(() => handler);
    }

    // Both block, and so belong between frames: after the last one, or in a test that runs the frames itself. The limit is in
    // real time, because game time stands still between frames.
#pragma warning disable RS0030

    /// <summary>Blocks until every request sent so far has its reply; their completions run in the next frame.</summary>
    public static bool WaitForReplies(TimeSpan limit)
    {
        Dispatch();
        return Pending == 0 || Task.WaitAll([.. LastByServer.Values], limit);
    }

    /// <summary>After the last frame: gives pending requests, and the repeats they cause, some time to finish.</summary>
    public static void Finish(TimeSpan limit) => Finish(limit, CancellationToken.None);

    /// <summary>As <see cref="Finish(TimeSpan)"/>, and gives up the wait once <paramref name="cut"/> is cancelled.</summary>
    public static void Finish(TimeSpan limit, CancellationToken cut)
    {
        var start = Stopwatch.GetTimestamp();
        while (Pending > 0 && !cut.IsCancellationRequested && limit - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } left)
        {
            // The replies that did come are handed over even when the last one does not.
            WaitForReplies(left, cut);
            MainThread.RunPosted();
        }
    }

    private static void WaitForReplies(TimeSpan limit, CancellationToken cut)
    {
        Dispatch();
        try
        {
            Task.WhenAll(LastByServer.Values).Wait(limit, cut);
        }
        catch (OperationCanceledException)
        {
            // What is still on its way goes on without anyone waiting for it.
        }
    }
#pragma warning restore RS0030

    /// <summary>
    /// Lets the waiting requests go, once the preferences are on disk. Otherwise a kill could leave the server with half of a
    /// save that is newer than the whole one here.
    /// </summary>
    internal static void Dispatch()
    {
        Departing?.Invoke();
        if (_departure is null)
            return;

        Preferences.Commit();
        _departure.SetResult();
        _departure = null;
    }

    internal static void Enqueue(HttpRequest request, Action<HttpRequest> onCompleted)
    {
        var server = Uri.TryCreate(request.Address, UriKind.Absolute, out var address) ? address.Authority : "";
        var previous = LastByServer.GetValueOrDefault(server, Task.CompletedTask);
        var departure = (_departure ??= new(TaskCreationOptions.RunContinuationsAsynchronously)).Task;
        // Numbered in call order, so that a time-out can tell which requests were queued before it.
        var number = Interlocked.Increment(ref _queued);
        Pending++;
        LastByServer[server] = Task.Run(async () =>
        {
            await departure;
            await previous;

            // A server that let a request time out is taken to be gone for what was queued by then, or each of those
            // would wait out its own time-out in turn. The next request tries again.
            if (LastTimeOutByServer.GetValueOrDefault(server) >= number)
            {
                request.GiveUp();
            }
            else
            {
                // The time-out counts from here: the wait behind a slow server's other requests is no sign that it is gone.
                using (var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(request.Timeout)))
                    await request.ExchangeAsync(_client.Value, deadline.Token);
                if (request.HasTimedOut)
                    LastTimeOutByServer[server] = Interlocked.Read(ref _queued);
            }

            MainThread.Post(Complete);
        });

        void Complete()
        {
            Pending--;
            try
            {
                onCompleted(request);
            }
            catch (HttpRequestException failure)
            {
                // A server out of reach is no bug: a stack trace would only bury the line.
                GameConsole.Error(failure.Message);
            }
        }
    }

    private static Lazy<HttpClient> ClientOver(Func<HttpMessageHandler> transport) => new(() =>
        new HttpClient(transport()) { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = MaxReplyBytes });

    // Tokens travel in headers: they go to the address given and nowhere else.
    private static SocketsHttpHandler CreateTransport() =>
        new() { UseProxy = false, AllowAutoRedirect = false, UseCookies = false };
}
