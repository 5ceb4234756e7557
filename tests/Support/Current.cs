namespace Pickpaw.Tests;

/// <summary>The player's records, as a screen opened now would show them.</summary>
public static class Current
{
    public static PlayerStateData State => Services.Shown<PlayerStateData>(GameMessageConfig.PlayerStateDataChange);

    public static PlayerBagData Bag => Services.Shown<PlayerBagData>(GameMessageConfig.PlayerBagData);

    public static UserInfoData Purse => Services.Shown<UserInfoData>(GameMessageConfig.UserDataChange);
}
