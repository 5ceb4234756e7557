namespace Web;

/// <summary>The paths of the game server.</summary>
public static class WebURL
{
    public const string Login = "/Auth/Login";
    public const string AccessToken = "/Auth/GetAccessToken";
    public const string SetData = "/Player/Set";
    public const string GetData = "/Player/Get";

    public static readonly string GetUserInfo = "/Player/GetUserInfo";
    public static readonly string SetCoinGem = "/Player/SetCoinGem";
    public static readonly string SetName = "/Player/SetName";
    public static readonly string RemoveKeys = "/Player/RemoveKeys";
    public static readonly string GetAppConfig = "/AppConfig/GetAppConfig";
}
