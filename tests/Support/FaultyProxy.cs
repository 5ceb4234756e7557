using System.Net;
using System.Net.Sockets;
using System.Text;
using Tasks = System.Threading.Tasks;

namespace Pickpaw.Tests;

/// <summary>What the proxy does to one exchange. All but <see cref="None"/> and <see cref="Lost"/> let the server act.</summary>
public enum Fault
{
    None,

    /// <summary>The request never reaches the server: the connection is reset as it arrives.</summary>
    Lost,

    /// <summary>The connection is reset once the server has answered.</summary>
    Reset,

    /// <summary>Half of the server's reply arrives, then the connection closes.</summary>
    Truncated,

    /// <summary>The reply's body arrives with every byte changed.</summary>
    Garbled,

    /// <summary>A 500 arrives in place of the server's reply.</summary>
    ServerError,

    /// <summary>A gateway's 502 arrives in place of the server's reply, with a body that reads as a refusal.</summary>
    GatewayRefusal,
}

/// <summary>
/// A proxy on loopback in front of a server, as a bad network would be: it can hold every request back for a while, and
/// damage the replies of the requests that <see cref="Faults"/> picks after the server has acted on them. One exchange per
/// connection, so that a fault never spills over onto the next request.
/// </summary>
public sealed class FaultyProxy : IDisposable
{
    private const string Refusal = """{"success":false}""";

    private static readonly byte[] EndOfHead = "\r\n\r\n"u8.ToArray();

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly Uri _server;
    private readonly CancellationTokenSource _closing = new();
    private readonly Lock _lock = new();
    private readonly List<string> _log = [];
    private volatile Tasks.TaskCompletionSource? _hold;
    private int _answered;

    public FaultyProxy(string serverAddress)
    {
        _server = new Uri(serverAddress);
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        Tasks.Task.Run(AcceptAll);
    }

    public string Address { get; }

    /// <summary>How long each request that <see cref="IsDelayed"/> picks is held before it goes on to the server.</summary>
    public TimeSpan Delay { get; set; }

    /// <summary>Gets each request's method and path, and says whether <see cref="Delay"/> holds it back; at first, all.</summary>
    public Func<string, bool> IsDelayed { get; set; } = _ => true;

    /// <summary>Gets each request's method and path, as in "GET /Player/Get?key=PlayerBag", and picks its fault.</summary>
    public Func<string, Fault> Faults { get; set; } = _ => Fault.None;

    /// <summary>Every exchange so far, with the fault it met, as in "Reset POST /api/...".</summary>
    public IReadOnlyList<string> Log
    {
        get
        {
            lock (_lock)
                return [.. _log];
        }
    }

    /// <summary>How many exchanges have ended so far, whatever their fault.</summary>
    public int Answered => Volatile.Read(ref _answered);

    /// <summary>From now on holds every request before it reaches the server, until <see cref="Release"/>.</summary>
    public void Hold() => _hold ??= new(Tasks.TaskCreationOptions.RunContinuationsAsynchronously);

    public void Release() => Interlocked.Exchange(ref _hold, null)?.SetResult();

    /// <summary>Damages the replies of the first requests that start with the text, and lets all others through.</summary>
    public void Damage(string request, Fault fault, int times = 1)
    {
        var left = times;
        Faults = sent => sent.StartsWith(request, StringComparison.Ordinal) && Interlocked.Decrement(ref left) >= 0
            ? fault
            : Fault.None;
    }

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Stop();
    }

    private async Tasks.Task AcceptAll()
    {
        while (!_closing.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_closing.Token);
            }
            catch (Exception error) when (error is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            _ = Tasks.Task.Run(() => Serve(client));
        }
    }

    private async Tasks.Task Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                if (await ReadMessage(stream) is not { } request)
                    return;

                var line = Encoding.ASCII.GetString(request, 0, Array.IndexOf(request, (byte)'\r'));
                var sent = string.Join(' ', line.Split(' ')[..2]);
                var fault = Faults(sent);
                lock (_lock)
                    _log.Add($"{fault} {sent}");

                if (_hold is { } hold)
                    await hold.Task.WaitAsync(_closing.Token);
                await Tasks.Task.Delay(IsDelayed(sent) ? Delay : TimeSpan.Zero, _closing.Token);
                if (fault == Fault.Lost)
                {
                    Reset(client);
                    return;
                }

                var reply = await Forward(request);
                await Answer(client, stream, reply, fault);
                Interlocked.Increment(ref _answered);
            }
            catch (Exception error) when (error is IOException or SocketException or OperationCanceledException)
            {
                // The game went away, or the proxy is closing.
            }
        }
    }

    private async Tasks.Task<byte[]> Forward(byte[] request)
    {
        using var server = new TcpClient();
        await server.ConnectAsync(_server.Host, _server.Port, _closing.Token);
        var stream = server.GetStream();
        await stream.WriteAsync(OneExchangeOnly(request), _closing.Token);
        return await ReadMessage(stream) ?? throw new IOException("The server closed without a reply.");
    }

    private async Tasks.Task Answer(TcpClient client, NetworkStream stream, byte[] reply, Fault fault)
    {
        var bodyStart = IndexOf(reply, EndOfHead) + EndOfHead.Length;
        switch (fault)
        {
            case Fault.Reset:
                Reset(client);
                return;
            case Fault.Truncated:
                await stream.WriteAsync(reply.AsMemory(0, bodyStart + (reply.Length - bodyStart) / 2), _closing.Token);
                return;
            case Fault.Garbled:
                for (var i = bodyStart; i < reply.Length; i++)
                    reply[i] ^= 0x5A;
                break;
            case Fault.ServerError:
                reply = "HTTP/1.1 500 Internal Server Error\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"u8.ToArray();
                break;
            case Fault.GatewayRefusal:
                reply = Encoding.ASCII.GetBytes("HTTP/1.1 502 Bad Gateway\r\nContent-Type: application/json\r\n"
                    + $"Content-Length: {Refusal.Length}\r\nConnection: close\r\n\r\n{Refusal}");
                break;
        }

        await stream.WriteAsync(reply, _closing.Token);
    }

    private static void Reset(TcpClient client)
    {
        client.Client.LingerState = new LingerOption(true, 0);
        client.Client.Close();
    }

    // The game would keep its connection for the next request, which the proxy would then not see.
    private static byte[] OneExchangeOnly(byte[] request)
    {
        var headEnd = IndexOf(request, EndOfHead);
        var lines = Encoding.ASCII.GetString(request, 0, headEnd).Split("\r\n")
            .Where(line => !line.StartsWith("Connection:", StringComparison.OrdinalIgnoreCase))
            .Append("Connection: close");
        return [.. Encoding.ASCII.GetBytes(string.Join("\r\n", lines)), .. request.AsSpan(headEnd)];
    }

    /// <summary>One HTTP message with its body, as long as its Content-Length says; null if the stream ends first.</summary>
    private async Tasks.Task<byte[]?> ReadMessage(NetworkStream stream)
    {
        List<byte> message = [];
        var buffer = new byte[16 * 1024];
        int? length = null;
        while (length is null || message.Count < length)
        {
            var read = await stream.ReadAsync(buffer, _closing.Token);
            if (read == 0)
                return null;

            message.AddRange(buffer.AsSpan(0, read));
            if (length is null && IndexOf([.. message], EndOfHead) is >= 0 and var headEnd)
                length = headEnd + EndOfHead.Length + ContentLength(Encoding.ASCII.GetString([.. message], 0, headEnd));
        }

        return [.. message];
    }

    private static int ContentLength(string head) => head.Split("\r\n")
        .Where(line => line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
        .Select(line => int.Parse(line["Content-Length:".Length..].Trim()))
        .FirstOrDefault();

    private static int IndexOf(byte[] bytes, byte[] part) => bytes.AsSpan().IndexOf(part);
}
