namespace Configs;

/// <summary>The key names of the saves. The server knows a name alone; a local key is the player's id plus the name.</summary>
public static class PlayerPrefsKay
{
    public const string WorldMapData = "WorldMapData";
    public const string GetAllPlayerPref = "GetAllPlayerPref";
    public const string PlayerState = "PlayerState";
    public const string PlayerBag = "PlayerBag";
    public const string PlayerUpperLimit = "PlayerUpperLimit";
    public const string PlayerResurrectionTime = "PlayerResurrectionTime";
    public const string AddedItemTips = "AddedItemTips";
    public const string GuidelineTask = "GuidelineTask";

    /// <summary>The id of the signed-in account; empty before the sign-in.</summary>
    public static string PlayerId { get; set; } = "";
}
