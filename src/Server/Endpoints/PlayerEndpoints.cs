namespace Pickpaw.Server;

/// <summary>A logged-in player's stored values, totals and name.</summary>
internal sealed class PlayerEndpoints(Players players)
{
    private const int LastValueType = 7;

    public Reply Get(long player, Exchange call) => Reply.Bytes(players.GetValue(player, call.Text("key")));

    public Reply Set(long player, Exchange call)
    {
        // Some proxies drop the body of a GET. Stored, that nothing would erase the save.
        if (call.Body.Length == 0)
            throw new Refusal("The value is missing.");

        players.SetValue(player, call.Text("key"), call.Number("valueType", LastValueType), call.Body);
        return Reply.Success();
    }

    public Reply RemoveKeys(long player, Exchange call)
    {
        players.RemoveValues(player, Array.ConvertAll(call.Json<string?[]>(), key => Exchange.Checked(key, "A key")));
        return Reply.Success();
    }

    public Reply GetUserInfo(long player)
    {
        var (name, purse) = players.GetProfile(player);
        return Reply.Success(new() { ["uId"] = player, ["name"] = name, ["coin"] = purse.Coins, ["gem"] = purse.Diamonds });
    }

    public Reply SetCoinGem(long player, Exchange call)
    {
        players.SetPurse(player, new Purse(call.Number("coin"), call.Number("gem")));
        return Reply.Success();
    }

    public Reply SetName(long player, Exchange call)
    {
        players.SetName(player, Exchange.Checked(call.QueryText, "The name"));
        return Reply.Success();
    }
}
