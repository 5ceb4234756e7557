namespace Web;

/// <summary>The reply to a login or a token request. Its tokens never go to a log.</summary>
public sealed class ResponseLogin : IHttpData
{
    public int errorCode { get; set; }

    public string? message { get; set; }

    public string? refreshToken { get; set; }

    public string? accessToken { get; set; }
}
