namespace Player;

/// <summary>What the game server keeps for the user. The totals are -1 until the server has sent them.</summary>
public class UserInfoData() : AAnnouncedRecord(GameMessageConfig.UserDataChange), ISetCoinGem
{
    public int uId { get; set; }
    public string? name { get; set => Change(ref field, value); }
    public int coin { get; set => Change(ref field, value); } = -1;
    public int gem { get; set => Change(ref field, value); } = -1;
}
