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
    public static void Exchange(string key) => Send(GiftRedemptions.OnItsWay(key) ?? Begin(key), isAsked: true);

    /// <summary>Asks again for the gifts of every code whose reply has not been read, say because the game was closed.</summary>
    public static void ResumeRedemptions()
    {
        foreach (var request in GiftRedemptions.AllOnTheirWay())
            Send(request, isAsked: false);
    }

    private static string Begin(string key)
    {
        var request = New(key);
        while (GiftRedemptions.IsTaken(request))
            request = New(key);

        var body = JsonConvert.SerializeObject(request);
        GiftRedemptions.Begin(body);
        return body;
    }

    private static TapTapGiftBagReq New(string key)
    {
        var clientId = GlobalData.Config.TapTapConfig.ClientID;
        var nonce = $"A{Chance.Range(1000, 9999)}";
        var timestamp = Clock.LocalNow.Ticks / TimeSpan.TicksPerSecond;
        var sign = Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes($"{timestamp}{nonce}{clientId}")));
        return new TapTapGiftBagReq(clientId, key, GlobalData.user?.ObjectId, nonce, sign, timestamp);
    }

    // The redemption is stored before the request leaves, since the requests of a frame wait for its writes.
    private static void Send(string body, bool isAsked)
    {
        var request = new HttpRequest(HttpMethod.Post, BuildSettings.GiftCodeAddress) { Body = Encoding.UTF8.GetBytes(body) };
        request.SetHeader("Content-Type", "application/json");
        request.Send(reply => OnReply(reply, body, isAsked));
    }

    private static void OnReply(HttpRequest reply, string body, bool isAsked)
    {
        using var release = reply;
        Log.Debug(reply.Text);
        var gifts = ReadGifts(reply.Text);
        var isCredited = gifts is not null && GiftRedemptions.Credit(body);
        if (isCredited)
        {
            foreach (var gift in gifts!)
                Credit(gift);

            // The code is used up, and the reply may have come after the quit's save.
            App.Container.GetService<IPlayerPrefsControl>().Save();
        }
        else if (gifts is null && IsRefusal(reply))
        {
            GiftRedemptions.Forget(body);
        }

        if (!isAsked && !isCredited)
            return;

        var uiManager = App.Container.GetService<IUIManager>();
        uiManager.OpenMessageUI(UINameConfig.MessageUI, isCredited ? "GiftBagSuccess" : "GiftBagFailure").Forget();
    }

    /// <summary>The service's own answer that the code gives nothing, as opposed to a reply lost or damaged on the way.</summary>
    private static bool IsRefusal(HttpRequest reply)
    {
        if (reply.StatusCode is < 400 or >= 500)
            return false;

        try
        {
            return JsonConvert.DeserializeObject<TapTapGiftBagResp>(reply.Text) is { success: false };
        }
        catch (JsonException)
        {
            return false;
        }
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
