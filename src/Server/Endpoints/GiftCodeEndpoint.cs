using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Pickpaw.Server;

/// <summary>
/// Says what a gift code holds, once per player. The game credits it and uploads the totals with its next save. A reply can be
/// lost after the code is used up, so the request that used it is answered again, with the same gift, whenever it comes back.
/// </summary>
internal sealed class GiftCodeEndpoint(Settings settings, Players players)
{
    public Reply Submit(Exchange call)
    {
        var request = call.Json<GiftRequest>();
        if (request.client_id != settings.ClientId || request.sign != Signature(request))
            return Refuse("The signature is wrong.", StatusCodes.Status403Forbidden);
        if (players.Find(request.character_id ?? "") is not { } player)
            return Refuse("There is no such player.", StatusCodes.Status403Forbidden);

        var code = request.gift_code?.Trim() ?? "";
        if (!settings.GiftCodes.TryGetValue(code, out var gift))
            return Refuse("There is no such code.", StatusCodes.Status404NotFound);
        // The signature stands for the request's moment and one-off text, which the game never sends again for a new redemption.
        if (players.Redeem(player, code.ToUpperInvariant(), request.sign!, gift) is not { } given)
            return Refuse("The code has been used.", StatusCodes.Status409Conflict);

        JsonArray content = [Item("金币", given.Coins), Item("宝石", given.Diamonds)];
        return Reply.Json(new() { ["success"] = true, ["content"] = content.ToJsonString() });
    }

    private static string Signature(GiftRequest request)
    {
        var signed = FormattableString.Invariant($"{request.timestamp}{request.nonce_str}{request.client_id}");
        return Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(signed)));
    }

    private static JsonNode Item(string name, int number) => new JsonObject { ["name"] = name, ["number"] = number };

    private static Reply Refuse(string message, int status) =>
        Reply.Json(new() { ["success"] = false, ["error"] = status, ["message"] = message }, status);

#pragma warning disable IDE1006 // Named as the request spells its members.
    private sealed record GiftRequest(
        string? client_id, string? gift_code, string? character_id, string? nonce_str, string? sign, long timestamp);
#pragma warning restore IDE1006
}
