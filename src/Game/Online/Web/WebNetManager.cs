/*
 * Turns each call into a WebRequestAction, sends it and carries its reply back through a callback
 * or a task. The public overloads meet in HTTP_Request, which runs the begin hook, files the
 * action and sends it; Complete then runs the after hook. If that hook has called HandOver,
 * Forward waits for the repeat and answers the original caller with it; otherwise Finish answers
 * at once and reports errors. Replies are disposed as soon as their caller has been answered, so
 * callers must read them without waiting first.
 */
namespace Web;

/// <summary>
/// Sends requests through the hook lists and files the last of each record and path. It never retries by itself.
/// </summary>
public sealed class WebNetManager : IWebNetManager
{
    private const int TimeoutSeconds = 30;

    /// <summary>
    /// Holds copies, as WebRequestAction is a struct: changing one that was read from here has no
    /// effect until it is sent and filed again.
    /// </summary>
    private readonly Dictionary<string, WebRequestAction> _requestActionMap = [];
    /// <summary>
    /// An entry lives only from HandOver to the lookup in Complete, which takes it out again.
    /// </summary>
    private readonly Dictionary<HttpRequest, ValueTask<HttpRequest>> _handedOver = [];
    private string _serverAddress = "";

    public Action<HttpRequest>? OnHttpWebError { get; set; }

    public Action<HttpRequest, WebRequestAction>? OnSendRequestBegin { get; set; }

    public Action<HttpRequest, WebRequestAction>? OnSendRequestAfter { get; set; }

    /// <summary>The keys under which requests are filed.</summary>
    internal IReadOnlyCollection<string> Filed => _requestActionMap.Keys;

    /// <summary>
    /// Each action takes its own copy of the address when it is built, so a change reaches later
    /// requests only, and a repeat still goes to its old server. The address is joined to paths
    /// such as "/Auth/Login" as it stands, with no separator added.
    /// </summary>
    public void SetServer(string serverAddress) => _serverAddress = serverAddress;

    /// <summary>
    /// Must be called while OnSendRequestAfter runs for this very reply: Complete looks for the
    /// entry directly after the hooks, and only once.
    /// </summary>
    public void HandOver(HttpRequest reply, ValueTask<HttpRequest> repeat) => _handedOver[reply] = repeat;

    public ValueTask<HttpRequest> Http_Get_RequestAsync(string url, Dictionary<string, string>? requestHeader, byte[]? data) =>
        Http_Get_RequestAsync(url, "", requestHeader, data);

    public ValueTask<HttpRequest> Http_Get_RequestAsync(string url, string? stringData) =>
        Http_Get_RequestAsync(url, stringData, null, null);

    public ValueTask<HttpRequest> Http_Get_RequestAsync(string url, string? stringData, byte[]? data) =>
        Http_Get_RequestAsync(url, stringData, null, data);

    public ValueTask<HttpRequest> Http_Get_RequestAsync(string url, byte[]? data) => Http_Get_RequestAsync(url, "", null, data);

    public ValueTask<HttpRequest> Http_Get_RequestAsync(string url) => Http_Get_RequestAsync(url, "", null, null);

    public ValueTask<HttpRequest> Http_RequestAsync(WebRequestAction webRequest)
    {
        // The newest request to the same address goes in place of an older one. A newer save group's copy of the record is
        // filed under the same key but is no repeat of this one, which was refused in its own group.
        var filed = _requestActionMap.TryGetValue(webRequest.FilingKey, out var last) && IsSameAddress(last, webRequest)
            ? last
            : webRequest;
        // Passes the budget on, so that putting a newer request in place of the old one does not
        // reset the count of repeats.
        filed.Repeats = webRequest.Repeats;
        // The copy gets a callback of its own, so the filed request's earlier caller is not
        // answered a second time.
        return ReplyTo(done => HTTP_Request(filed with { OnCompleted = done }));
    }

    public void Http_Get_Request(
        string url, Action<HttpRequest>? onCompleted, Dictionary<string, string>? requestHeader, byte[]? data) =>
        HTTP_Request(url, WebRequestType.Get, onCompleted, header: requestHeader, data: data);

    public ValueTask<HttpRequest> Http_Post_RequestAsync(string url, string? data) =>
        ReplyTo(done => Http_Post_Request(url, data, done));

    public ValueTask<HttpRequest> Http_Post_RequestAsync(string url, byte[]? data) =>
        ReplyTo(done => HTTP_Request(url, WebRequestType.Post, done, data: data));

    public void Http_Post_Request(string url, string? data, Action<HttpRequest>? onCompleted) =>
        HTTP_Request(url, WebRequestType.Post, onCompleted, postData: data);

    private ValueTask<HttpRequest> Http_Get_RequestAsync(
        string url, string? stringData, Dictionary<string, string>? requestHeader, byte[]? data) =>
        ReplyTo(done => HTTP_Request(url, WebRequestType.Get, done, stringData, requestHeader, data));

    /// <summary>
    /// Bridges the callback to a task. Waiting code can run inside SetResult, and so reads the
    /// reply before it is disposed. An exception from send, such as one thrown by the begin hook,
    /// leaves this call directly and not through the task. SetResult throws if it is called twice,
    /// so a request must answer just once.
    /// </summary>
    private static ValueTask<HttpRequest> ReplyTo(Action<Action<HttpRequest>> send)
    {
        var reply = new TaskCompletionSource<HttpRequest>();
        send(reply.SetResult);
        return reply.Task;
    }

    /// <summary>
    /// For a GET, postData becomes the query; for a POST or PUT it is the form text.
    /// </summary>
    private void HTTP_Request(
        string url,
        WebRequestType webRequestType,
        Action<HttpRequest>? onCompleted,
        string? postData = "",
        Dictionary<string, string>? header = null,
        byte[]? data = null,
        int timeout = TimeoutSeconds)
    {
        HTTP_Request(new WebRequestAction
        {
            WebRequestType = webRequestType,
            Url = url,
            ServerAddress = _serverAddress,
            OnCompleted = onCompleted,
            StringData = postData,
            Header = header,
            Data = data,
            Timeout = timeout,
        });
    }

    /// <summary>
    /// The order matters: the hook sees the caller's headers already set, and an exception from it
    /// stops the request before anything is filed or sent, leaving the previous entry in place for
    /// repeats.
    /// </summary>
    private void HTTP_Request(WebRequestAction webRequestAction)
    {
        var request = Create(webRequestAction);
        request.Timeout = webRequestAction.Timeout;
        foreach (var (name, value) in webRequestAction.Header ?? [])
            request.SetHeader(name, value);

        OnSendRequestBegin?.Invoke(request, webRequestAction);
        if (webRequestAction.Data is { Length: > 0 })
            request.Body = webRequestAction.Data;

        _requestActionMap[webRequestAction.FilingKey] = webRequestAction;
        request.Send(finished => Complete(finished, webRequestAction));
    }

    /// <summary>
    /// GETs with the queries "key=A&amp;save=1" and "key=A&amp;save=2" share a filing key but
    /// differ in address, so neither replaces the other. The form text of a POST is not part of its
    /// address, so there a newer form does replace an older one.
    /// </summary>
    private static bool IsSameAddress(WebRequestAction filed, WebRequestAction request) =>
        filed.WebRequestType == request.WebRequestType && filed.Address == request.Address;

    /// <summary>
    /// StringData reaches a GET through Address and a POST or PUT as a form; for DELETE and HEAD it
    /// is not sent.
    /// </summary>
    private static HttpRequest Create(WebRequestAction action)
    {
        if (action.WebRequestType == WebRequestType.Post)
            Log.DevDebug("Post  Data : " + action.StringData);

        return action.WebRequestType switch
        {
            WebRequestType.Get => new HttpRequest(HttpMethod.Get, action.Address),
            WebRequestType.Post => HttpRequest.WithForm(HttpMethod.Post, action.Address, action.StringData),
            WebRequestType.Delete => new HttpRequest(HttpMethod.Delete, action.Address),
            WebRequestType.Head => new HttpRequest(HttpMethod.Head, action.Address),
            WebRequestType.Put => HttpRequest.WithForm(HttpMethod.Put, action.Address, action.StringData),
            _ => throw new ArgumentOutOfRangeException(nameof(WebRequestType), action.WebRequestType, null),
        };
    }

    private void Complete(HttpRequest request, WebRequestAction action)
    {
        try
        {
            OnSendRequestAfter?.Invoke(request, action);
        }
        catch
        {
            // The caller will not be answered with this request, so a repeat already handed over
            // for it must not stay behind in the map.
            _handedOver.Remove(request);
            request.Dispose();
            throw;
        }

        if (_handedOver.Remove(request, out var repeat))
            Forward(request, action, repeat).Forget();
        else
            Finish(request, action);
    }

    /// <summary>
    /// The caller is answered before the error is raised, so a task ends with the failed reply
    /// while the exception goes to whoever ran the completion. The using block releases the request
    /// on both paths.
    /// </summary>
    private void Finish(HttpRequest request, WebRequestAction action)
    {
        using (request)
        {
            action.OnCompleted?.Invoke(request);
            if (!request.IsNetworkError && !request.IsHttpError)
                return;

            OnHttpWebError?.Invoke(request);
            throw new HttpRequestException($"Address : {request.Address}  ,  Error Data : {request.Error}");
        }
    }

    // The first reply is no failure of its own: the repeat's reply speaks for it, and reports its own errors.
    private static async ValueTask Forward(HttpRequest first, WebRequestAction action, ValueTask<HttpRequest> repeat)
    {
        // Keeps the first reply alive across the wait, since it is the fallback if the repeat
        // throws.
        using (first)
        {
            HttpRequest reply;
            try
            {
                reply = await repeat;
            }
            catch (Exception error)
            {
                GameConsole.Error($"Address : {first.Address}  ,  the repeat failed: {error.Message}");
                reply = first;
            }

            // Stands outside the try, so an exception from the caller is not taken for a failed
            // repeat and the caller is not run twice. The repeat's reply belongs to its own
            // Finish, which disposes it, so no wait may come between receiving it and this call.
            action.OnCompleted?.Invoke(reply);
        }
    }
}
