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

    /// <summary>Stores the records and totals that a save has sent under its id, all in one go.</summary>
    public static readonly string CommitSave = "/Player/CommitSave";
    public static readonly string GetAppConfig = "/AppConfig/GetAppConfig";
}
