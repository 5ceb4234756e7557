namespace Web;

/// <summary>The reply that carries the user's name and totals.</summary>
public sealed class UserData : UserInfoData, IHttpData
{
    public int errorCode { get; set; }
    public string? message { get; set; }
}
