using Newtonsoft.Json;

namespace Pickpaw.Game;

/// <summary>
/// The player's redemptions of gift codes, in the preference store. Each keeps the request that was sent, because the service
/// answers that same request again, and refuses any other for a code it has given out. A redemption stays on its way until
/// a reply can be read, so that a reply lost to the network or to a kill is asked for again; once its gifts are credited it
/// stays on as credited, so that they are never credited twice.
/// </summary>
internal static class GiftRedemptions
{
    private const string Key = "GiftCodes";

    private static string LocalKey => PlayerPrefsKay.PlayerId + Key;

    /// <summary>The request of the code's redemption that is still on its way, if there is one.</summary>
    public static string? OnItsWay(string code) =>
        Read().Find(entry => !entry.IsCredited && IsFor(entry, code))?.Request;

    public static IEnumerable<string> AllOnTheirWay() => Read().Where(entry => !entry.IsCredited).Select(entry => entry.Request);

    /// <summary>Whether a new request would be taken for one that has been sent before.</summary>
    public static bool IsTaken(TapTapGiftBagReq request) =>
        Read().Exists(entry => RequestOf(entry) is { } sent && sent.sign == request.sign && IsFor(entry, request.gift_code));

    public static void Begin(string request) => Write([.. Read(), new Redemption(request, IsCredited: false)]);

    /// <summary>Marks the redemption as credited; false when it was not on its way, and so must not be credited now.</summary>
    public static bool Credit(string request) => Finish(request, isCredited: true);

    /// <summary>The service has refused it: there is nothing left to ask for.</summary>
    public static void Forget(string request) => Finish(request, isCredited: false);

    private static bool Finish(string request, bool isCredited)
    {
        var entries = Read();
        var index = entries.FindIndex(entry => !entry.IsCredited && entry.Request == request);
        if (index < 0)
            return false;

        if (isCredited)
            entries[index] = entries[index] with { IsCredited = true };
        else
            entries.RemoveAt(index);
        Write(entries);
        return true;
    }

    private static bool IsFor(Redemption entry, string code) =>
        string.Equals(RequestOf(entry)?.gift_code.Trim(), code.Trim(), StringComparison.OrdinalIgnoreCase);

    private static TapTapGiftBagReq? RequestOf(Redemption entry)
    {
        try
        {
            return JsonConvert.DeserializeObject<TapTapGiftBagReq>(entry.Request);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static List<Redemption> Read()
    {
        var text = Preferences.GetString(LocalKey);
        try
        {
            return text == "" ? [] : [.. JsonConvert.DeserializeObject<Redemption[]>(text) ?? []];
        }
        catch (JsonException)
        {
            DamagedCopies.KeepLocalCopy(LocalKey, text);
            Preferences.DeleteKey(LocalKey);
            return [];
        }
    }

    private static void Write(List<Redemption> entries) => Preferences.SetString(LocalKey, JsonConvert.SerializeObject(entries));

    [JsonObject(ItemRequired = Required.Always)]
    private sealed record Redemption(string Request, bool IsCredited);
}
