namespace Web;

/// <summary>
/// The client of the game server. A request's task succeeds with the finished request whatever its status; read it before
/// the next wait, since it is released as soon as its completion ends.
/// </summary>
public interface IWebNetManager
{
    /// <summary>Run after the caller, for a request that ended in a network or HTTP error.</summary>
    Action<HttpRequest>? OnHttpWebError { get; set; }

    /// <summary>Run before a request is sent. An error here reaches the caller, and nothing is sent.</summary>
    Action<HttpRequest, WebRequestAction>? OnSendRequestBegin { get; set; }

    /// <summary>Run for every finished request, before the caller sees it.</summary>
    Action<HttpRequest, WebRequestAction>? OnSendRequestAfter { get; set; }

    void SetServer(string serverAddress);

    /// <summary>
    /// For a hook that sends a finished request again: the request's caller then waits for the repeat and gets its reply in
    /// place of this one. A failed repeat hands the caller the first reply after all.
    /// </summary>
    void HandOver(HttpRequest reply, ValueTask<HttpRequest> repeat);

    ValueTask<HttpRequest> Http_Get_RequestAsync(string url, Dictionary<string, string>? requestHeader, byte[]? data);

    ValueTask<HttpRequest> Http_Get_RequestAsync(string url, string? stringData);

    ValueTask<HttpRequest> Http_Get_RequestAsync(string url, string? stringData, byte[]? data);

    ValueTask<HttpRequest> Http_Get_RequestAsync(string url, byte[]? data);

    ValueTask<HttpRequest> Http_Get_RequestAsync(string url);

    /// <summary>Sends again the last request filed under this one's address, or this one when there is none.</summary>
    ValueTask<HttpRequest> Http_RequestAsync(WebRequestAction webRequest);

    void Http_Get_Request(string url, Action<HttpRequest>? onCompleted, Dictionary<string, string>? requestHeader, byte[]? data);

    ValueTask<HttpRequest> Http_Post_RequestAsync(string url, string? data);

    ValueTask<HttpRequest> Http_Post_RequestAsync(string url, byte[]? data);

    void Http_Post_Request(string url, string? data, Action<HttpRequest>? onCompleted);
}
