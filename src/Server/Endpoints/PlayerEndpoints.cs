using Microsoft.AspNetCore.Http;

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

        var (key, type) = (call.Text("key"), call.Number("valueType", LastValueType));
        if (SaveOf(call) is { } save)
            players.StageValue(player, save, key, type, call.Body);
        else
            players.SetValue(player, key, type, call.Body);
        return Reply.Success();
    }

    /// <summary>Stores the values that a save has sent, all of them or, when one has not come, none.</summary>
    public Reply CommitSave(long player, Exchange call)
    {
        var hasPurse = call.Optional("totals") == "1";
        if (players.CommitSave(player, Exchange.Checked(SaveOf(call), "save"), KeysOf(call), hasPurse))
            return Reply.Success();

        // No fault of the request's: a part of the save went astray on the way, and the game sends it all with its next one.
        return Reply.Json(new() { ["errorCode"] = StatusCodes.Status409Conflict, ["message"] = "The save has not come whole." });
    }

    public Reply RemoveKeys(long player, Exchange call)
    {
        players.RemoveValues(player, KeysOf(call));
        return Reply.Success();
    }

    public Reply GetUserInfo(long player)
    {
        var (name, purse) = players.GetProfile(player);
        return Reply.Success(new() { ["uId"] = player, ["name"] = name, ["coin"] = purse.Coins, ["gem"] = purse.Diamonds });
    }

    public Reply SetCoinGem(long player, Exchange call)
    {
        var purse = new Purse(call.Number("coin"), call.Number("gem"));
        if (SaveOf(call) is { } save)
            players.StagePurse(player, save, purse);
        else
            players.SetPurse(player, purse);
        return Reply.Success();
    }

    public Reply SetName(long player, Exchange call)
    {
        players.SetName(player, Exchange.Checked(call.QueryText, "The name"));
        return Reply.Success();
    }

    private static string[] KeysOf(Exchange call) =>
        Array.ConvertAll(call.Json<string?[]>(), key => Exchange.Checked(key, "A key"));

    /// <summary>The save that a value belongs to; none for one that is to be stored by itself.</summary>
    private static string? SaveOf(Exchange call) => call.Optional("save") is { } save ? Exchange.Checked(save, "save") : null;
}
