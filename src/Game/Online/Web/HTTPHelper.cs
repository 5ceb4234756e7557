using System.Globalization;
using Newtonsoft.Json;

namespace Web;

/// <summary>
/// The client's hooks: they sign each request, keep the tokens and the server's clock from each reply, and repeat a request
/// that met an expired token. The caller of a repeated request waits for the repeat, and sees its reply.
/// </summary>
public sealed class HTTPHelper
{
    private const string Authorization = "Authorization";
    private const string RefreshToken = "refreshToken";
    private const int PleaseRepeat = 102;
    private const int Unauthorized = 401;

    private readonly Dictionary<string, string> tokenMap = [];
    private IWebNetManager webNetManager = null!;
    private WebRequestAction _newestTotals;

    /// <summary>Installs the two hooks; it releases nothing.</summary>
    public void Dispose()
    {
        webNetManager = App.Container.GetService<IWebNetManager>();
        webNetManager.OnSendRequestBegin += BeforeSend;
        webNetManager.OnSendRequestAfter += AfterReply;
    }

    private void BeforeSend(HttpRequest request, WebRequestAction action)
    {
        if (action.Url == WebURL.GetAppConfig)
            return;

        request.SetHeader("Content-Type", action.Url == WebURL.SetData ? "application/octet-stream" : "application/json");
        if (action.Url == WebURL.AccessToken)
            request.SetHeader(RefreshToken, tokenMap[RefreshToken]);
        else if (action.Url != WebURL.Login)
            request.SetHeader(Authorization, "Bearer " + tokenMap[Authorization]);

        if (IsPlainTotals(action))
            _newestTotals = action;
    }

    private void AfterReply(HttpRequest reply, WebRequestAction action)
    {
        if (action.Url == WebURL.GetAppConfig)
            return;

        try
        {
            if (action.Url is WebURL.Login or WebURL.AccessToken)
                KeepTokens(reply.Text);
            KeepServerTime(reply.GetResponseHeader("ServerTime"));
        }
        catch (Exception error)
        {
            GameConsole.Error(error);
            return;
        }

        // A repeat's own reply comes through here too, and may be repeated in turn within the same budget.
        var repeats = action.Repeats ?? new RepeatBudget();
        if (reply.StatusCode == Unauthorized && action.Url != WebURL.AccessToken && repeats.TrySpend())
            webNetManager.HandOver(reply, RefreshAndRepeat(action, repeats));
        else if (reply.StatusCode == PleaseRepeat && repeats.TrySpend())
            webNetManager.HandOver(reply, Repeat(action, repeats));
    }

    private async ValueTask<HttpRequest> RefreshAndRepeat(WebRequestAction action, RepeatBudget repeats)
    {
        await webNetManager.Http_Get_RequestAsync(WebURL.AccessToken);
        return await Repeat(action, repeats);
    }

    private ValueTask<HttpRequest> Repeat(WebRequestAction action, RepeatBudget repeats)
    {
        // Plain totals sent since are newer, and go in place of these. Those of a save go again as they were: newer ones belong
        // to a newer save, which sends them itself.
        if (IsPlainTotals(action))
            action = _newestTotals;

        action.Repeats = repeats;
        return webNetManager.Http_RequestAsync(action);
    }

    private static bool IsPlainTotals(WebRequestAction action) =>
        action.Url == WebURL.SetCoinGem
        && action.StringData?.Split('&').Any(member => member.StartsWith("save=", StringComparison.Ordinal)) != true;

    private void KeepTokens(string text)
    {
        var login = JsonConvert.DeserializeObject<ResponseLogin>(text) ?? throw new InvalidDataException("請求失敗 ," + text);
        if (login.errorCode != 0)
            throw new InvalidDataException($"請求失敗 , errorCode : {login.errorCode} , Handler : {text}");

        // A gateway's JSON error page reads as error code 0 too, and must not cost the tokens in force.
        if (login is not { accessToken.Length: > 0, refreshToken.Length: > 0 })
            throw new InvalidDataException("請求失敗 , the reply lacks a token");

        tokenMap[Authorization] = login.accessToken;
        tokenMap[RefreshToken] = login.refreshToken;
    }

    private static void KeepServerTime(string? ticks)
    {
        if (string.IsNullOrEmpty(ticks))
            return;

        var serverTime = new DateTime(long.Parse(ticks, CultureInfo.InvariantCulture));
        GlobalData.ServiceTime = serverTime.Ticks / TimeSpan.TicksPerSecond;
    }
}
