using System.Text;

namespace Pickpaw.Engine;

/// <summary>One HTTP exchange: filled in, sent, read in its completion on the main thread, then released.</summary>
public sealed class HttpRequest(HttpMethod method, string address) : IDisposable
{
    private const int FirstErrorStatus = 400;

    private readonly Dictionary<string, string> _headers = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, string> _responseHeaders = new(StringComparer.OrdinalIgnoreCase);
    private byte[] _bytes = [];
    private bool _isReleased;

    public HttpMethod Method { get; } = method;

    public string Address { get; } = address;

    /// <summary>Seconds from the moment the request leaves, after the requests queued before it to the same server.</summary>
    public int Timeout { get; set; } = 30;

    /// <summary>The raw body, which a GET may carry too.</summary>
    public byte[]? Body { get; set; }

    /// <summary>The reply's status; 0 when there was no reply.</summary>
    public int StatusCode { get; private set; }

    /// <summary>No exchange happened: the server was out of reach, broke off or took too long.</summary>
    public bool IsNetworkError { get; private set; }

    public bool IsHttpError => StatusCode >= FirstErrorStatus;

    /// <summary>What went wrong, when either error flag is set.</summary>
    public string? Error { get; private set; }

    /// <summary>The server took longer than <see cref="Timeout"/> to answer.</summary>
    internal bool HasTimedOut { get; private set; }

    public byte[] Bytes => _isReleased ? throw new ObjectDisposedException(nameof(HttpRequest)) : _bytes;

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>A request whose body is the given form text.</summary>
    public static HttpRequest WithForm(HttpMethod method, string address, string? form)
    {
        var request = new HttpRequest(method, address) { Body = Encoding.UTF8.GetBytes(form ?? "") };
        request.SetHeader("Content-Type", "application/x-www-form-urlencoded");
        return request;
    }

    public void SetHeader(string name, string value) => _headers[name] = value;

    public string? GetResponseHeader(string name) => _responseHeaders.GetValueOrDefault(name);

    /// <summary>
    /// Queues the request behind the others to its server. The completion runs in a later frame, whatever happens.
    /// </summary>
    public void Send(Action<HttpRequest> onCompleted) => Http.Enqueue(this, onCompleted);

    public void Dispose()
    {
        _isReleased = true;
        _bytes = [];
    }

    internal async Task ExchangeAsync(HttpClient client, CancellationToken deadline)
    {
        try
        {
            using var message = ToMessage();
            using var response = await client.SendAsync(message, deadline);
            _bytes = await response.Content.ReadAsByteArrayAsync(deadline);
            foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
                _responseHeaders[name] = string.Join(", ", values);

            StatusCode = (int)response.StatusCode;
            Error = IsHttpError ? $"HTTP {StatusCode} {response.ReasonPhrase}" : null;
        }
        catch (Exception error)
        {
            IsNetworkError = true;
            HasTimedOut = deadline.IsCancellationRequested;
            Error = HasTimedOut ? $"No answer within {Timeout} seconds" : error.Message;
        }
    }

    /// <summary>Ends the request unsent, as a network error.</summary>
    internal void GiveUp()
    {
        IsNetworkError = true;
        Error = "Not sent: the server did not answer a request before it";
    }

    private HttpRequestMessage ToMessage()
    {
        var message = new HttpRequestMessage(Method, Address);
        if (Body != null)
            message.Content = new ByteArrayContent(Body);

        foreach (var (name, value) in _headers)
        {
            // "Content-Type" and its kin can only travel on a body, even an empty one.
            if (name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
                (message.Content ??= new ByteArrayContent([])).Headers.Add(name, value);
            else
                message.Headers.Add(name, value);
        }

        return message;
    }
}
