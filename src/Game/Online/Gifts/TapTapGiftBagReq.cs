using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Pickpaw.Game;

/// <summary>
/// A signed request to the gift-code service. It goes out by itself, without the game server's hooks and tokens.
/// </summary>
public sealed record TapTapGiftBagReq(
    string? client_id, string gift_code, string? character_id, string nonce_str, string sign, long timestamp)
{
    /// <summary>Submits a code as it was typed. Later its gifts are credited and a message window tells the outcome.</summary>
    public static void Exchange(string key)
    {
        var clientId = GlobalData.Config.TapTapConfig.ClientID;
        var nonce = $"A{Chance.Range(1000, 9999)}";
        var timestamp = Clock.LocalNow.Ticks / TimeSpan.TicksPerSecond;
        var sign = Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes($"{timestamp}{nonce}{clientId}")));
        var body =
            JsonConvert.SerializeObject(new TapTapGiftBagReq(clientId, key, GlobalData.user?.ObjectId, nonce, sign, timestamp));

        var request = new HttpRequest(HttpMethod.Post, BuildSettings.GiftCodeAddress) { Body = Encoding.UTF8.GetBytes(body) };
        request.SetHeader("Content-Type", "application/json");
        request.Send(OnReply);
    }

    private static void OnReply(HttpRequest reply)
    {
        using var release = reply;
        Log.Debug(reply.Text);
        var gifts = ReadGifts(reply.Text);
        foreach (var gift in gifts ?? [])
            Credit(gift);

        // The code is used up, and the reply may have come after the quit's save.
        if (gifts is not null)
            App.Container.GetService<IPlayerPrefsControl>().Save();

        var uiManager = App.Container.GetService<IUIManager>();
        uiManager.OpenMessageUI(UINameConfig.MessageUI, gifts is null ? "GiftBagFailure" : "GiftBagSuccess").Forget();
    }

    private static TapTapGiftContent?[]? ReadGifts(string text)
    {
        try
        {
            return JsonConvert.DeserializeObject<TapTapGiftBagResp>(text) is { success: true, content: { } content }
                ? JsonConvert.DeserializeObject<TapTapGiftContent?[]>(content)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void Credit(TapTapGiftContent? gift)
    {
        if (gift?.name is "金币" or "宝石")
            App.Container.GetService<IPlayerControl>().SetProp(gift.name == "金币" ? PropType.Coin : PropType.Diamond, gift.number);
    }
}
