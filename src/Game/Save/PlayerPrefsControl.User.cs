/*
 * Sends and fetches single values directly through the web manager or the local preferences, so
 * nothing here joins a save group or is compared by version.
 */
namespace Pickpaw.Game;

// The values that have one copy and no version.
public sealed partial class PlayerPrefsControl
{
    private const string Time = "Time";

    public async ValueTask<UserData?> GetUserInfo() =>
        await _webNetManager.Http_Get_RequestAsync<UserData>(WebURL.GetUserInfo, ResponseDataType.JsonData);

    public async ValueTask SetName(string name) =>
        await _webNetManager.Http_Get_RequestAsync<ResponseSetData>(
            WebURL.SetName, Uri.EscapeDataString(name), ResponseDataType.JsonData);

    /// <summary>
    /// The ticks go up in binary because GetTime decodes them with FromBinary; the query names no
    /// save group, so no commit follows.
    /// </summary>
    public async ValueTask SetTime() =>
        await _webNetManager.Http_Get_RequestAsync(WebURL.SetData, SetQuery(Time), RecordForms.ToBinary(Clock.LocalNow.Ticks));

    public async ValueTask<long> GetTime()
    {
        // The first letter of an error page would read as a small integer.
        var reply = await Fetch(Time);
        // A status outside 200 to 299 throws before the body is decoded.
        return FailureOf(reply) is { } failure ? throw new IOException(failure) : RecordForms.FromBinary<long>(reply.Bytes);
    }

    public double GetResurrectionTime() => LocalMoment(PlayerPrefsKay.PlayerResurrectionTime);

    public void SetResurrectionTime(string time) => Preferences.SetString(LocalKey(PlayerPrefsKay.PlayerResurrectionTime), time);
}
