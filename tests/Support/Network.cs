using System.Collections.Concurrent;
using System.Net;
using Tasks = System.Threading.Tasks;

namespace Pickpaw.Tests;

/// <summary>Sits between the game and the wire: it records what is sent, and can answer in the server's place.</summary>
public sealed class Network : DelegatingHandler
{
    private readonly ConcurrentQueue<HttpRequestMessage> _sent = new();
    private volatile Tasks.TaskCompletionSource? _stall;
    private Random? _delays;
    private int _shortest;
    private int _longest;

    /// <summary>Gets each request's path and query; it returns null to let the request through, or throws to lose it.</summary>
    public Func<string, HttpResponseMessage?>? Intercept { get; set; }

    public bool IsStalled => _stall is not null;

    /// <summary>Whether every request is held back for a while, as by a distant server.</summary>
    public bool IsSlow => _delays is not null;

    public IReadOnlyList<HttpRequestMessage> Requests => [.. _sent];

    /// <summary>The path and query of every request so far.</summary>
    public IReadOnlyList<string> Sent => [.. _sent.Select(request => request.RequestUri!.PathAndQuery)];

    public static Network Install()
    {
        var network = new Network();
        Http.RouteThrough(network);
        return network;
    }

    public static HttpResponseMessage Reply(int status, string body = "") =>
        new((HttpStatusCode)status) { Content = new StringContent(body) };

    /// <summary>Answers every request that starts with the path.</summary>
    public void Answer(string path, int status, string body = "") =>
        Intercept = sent => sent.StartsWith(path, StringComparison.Ordinal) ? Reply(status, body) : null;

    /// <summary>Makes every request that starts with the path end in a network error.</summary>
    public void Drop(string path = "/") =>
        Intercept = sent => sent.StartsWith(path, StringComparison.Ordinal)
            ? throw new HttpRequestException("Unreachable")
            : null;

    /// <summary>Lets what is under way arrive, then holds every request back until its time-out or <see cref="Mend"/>.</summary>
    public void Stall()
    {
        Expect.That(IsStalled || Http.WaitForReplies(TimeSpan.FromMinutes(1)), "The server does not answer.");
        _stall ??= new(Tasks.TaskCreationOptions.RunContinuationsAsynchronously);
    }

    /// <summary>From now on holds each request back for a time drawn from the seed, from the shortest to the longest.</summary>
    public void Slow(int seed, int shortestMilliseconds = 50, int longestMilliseconds = 300)
    {
        (_shortest, _longest) = (shortestMilliseconds, longestMilliseconds);
        _delays = new Random(seed);
    }

    public void Mend()
    {
        Intercept = null;
        Interlocked.Exchange(ref _stall, null)?.SetResult();
    }

    public void Forget() => _sent.Clear();

    protected override async Tasks.Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        _sent.Enqueue(request);
        if (_delays is { } delays)
        {
            int milliseconds;
            lock (delays)
                milliseconds = delays.Next(_shortest, _longest + 1);
            await Tasks.Task.Delay(milliseconds, cancellation);
        }

        if (_stall is { } stall)
            await stall.Task.WaitAsync(cancellation);
        return Intercept?.Invoke(request.RequestUri!.PathAndQuery) ?? await base.SendAsync(request, cancellation);
    }
}
