/*
 * Checks how the web client sends, repeats, reports and times its requests against a scripted
 * server. A rig supplies the client, the network and a list of reported errors; tests make the
 * server refuse, fail or slow down, then look at what was sent and what was stored. Replies are
 * delivered only while the test awaits or settles, so requests started one after another are all
 * under way before the first is answered. The last tests cover the parsing of bodies and the queue
 * of plain requests.
 */
using System.Text;
using static Pickpaw.Tests.OnlineRig;

namespace Pickpaw.Tests;

public sealed class WebClientTests : IDisposable
{
    private const string SetBag = "key=PlayerBag&valueType=7";

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Each_path_gets_its_own_headers_and_the_full_time_and_nothing_goes_out_without_a_token() => Isolated.Run(() =>
    {
        using var rig = new OnlineRig(_folder.Path);
        List<int> timeOuts = [];
        rig.Client.OnSendRequestBegin += (request, _) => timeOuts.Add(request.Timeout);
        // Without a token this throws before sending, which is why only four requests and four
        // timeouts are counted below.
        Assert.Throws<KeyNotFoundException>(() => rig.Client.Http_Get_RequestAsync(WebURL.GetUserInfo));
        Await(rig.Client.Http_Get_RequestAsync(WebURL.GetAppConfig, "appId=pickpawlocal"));
        // The server time is still unset after the settings request; logging in sets it.
        Assert.Equal(0, GlobalData.ServiceTime);

        var login = rig.LogIn()!;
        Await(rig.Client.Http_Get_RequestAsync(WebURL.SetData, SetBag, [1]));
        Await(rig.Client.Http_Get_RequestAsync(WebURL.GetUserInfo));

        var bearer = "Bearer " + login.accessToken;
        // In order of sending: the settings, the login, the save and the user data. Only the two
        // after the login carry the token, and only the one with bytes is sent as an octet stream.
        Assert.Equal(
            [(null, null), ("application/json", null), ("application/octet-stream", bearer), ("application/json", bearer)],
            rig.Network.Requests.Select(sent =>
                (sent.Content?.Headers.ContentType?.ToString(), sent.Headers.Authorization?.ToString())));
        // A tick is 100 nanoseconds, so dividing by 10,000,000 gives whole seconds.
        Assert.Equal(rig.ServerCalendar.GetLocalNow().Ticks / 10_000_000, GlobalData.ServiceTime);
        Assert.Equal([30, 30, 30, 30], timeOuts);
        Assert.Empty(rig.Errors);
    });

    [Fact]
    public void A_failure_reaches_the_hooks_the_caller_and_the_console_in_that_order() => Isolated.Run(() =>
    {
        using var rig = new OnlineRig(_folder.Path);
        rig.LogIn();
        HttpRequest? kept = null;
        // The hooks write to the list that also gathers the console errors, so a single comparison
        // proves the order of them all.
        rig.Client.OnSendRequestAfter += (_, _) => rig.Errors.Add("after");
        rig.Client.OnHttpWebError += _ => rig.Errors.Add("error hook");
        rig.Network.Answer(WebURL.GetUserInfo, 500, "oops");

        rig.Client.Http_Get_Request(
            WebURL.GetUserInfo, reply => rig.Errors.Add($"{(kept = reply).StatusCode} {reply.Text}"), null, null);
        // The call itself reports nothing; the reply comes when the test settles.
        Assert.Empty(rig.Errors);
        Settle();

        // The last entry is the console message, which is checked on its own below.
        Assert.Equal(["after", "500 oops", "error hook"], rig.Errors[..^1]);
        Assert.Contains($"Address : {BuildSettings.ServerAddress}/Player/GetUserInfo  ,  Error Data : HTTP 500", rig.Errors[^1]);
        // A reply is disposed of once its callbacks have run, so a caller must take what it needs
        // inside them.
        Assert.Throws<ObjectDisposedException>(() => kept!.Text);
    });

    [Fact]
    public void A_token_that_expires_in_mid_save_loses_nothing_and_restores_nothing_older() => Isolated.Run(() =>
    {
        using var rig = new OnlineRig(_folder.Path);
        rig.LogIn();
        rig.ExpireAccessTokens();
        var first = rig.Client.Http_Get_RequestAsync(WebURL.SetData, SetBag, "old"u8.ToArray());
        // Both saves go out with an expired token, so both are refused and have to be repeated
        // with a new one.
        rig.Client.Http_Get_RequestAsync(WebURL.SetCoinGem, "coin=1&gem=1");

        // A newer save starts as soon as there is a new token, ahead of the repeat of the old totals.
        var hasSavedAgain = false;
        rig.Client.OnSendRequestAfter += (_, action) =>
        {
            if (action.Url != WebURL.AccessToken || hasSavedAgain)
                return;
            // Set before sending, so that a further token reply cannot start another save.
            hasSavedAgain = true;
            rig.Client.Http_Get_RequestAsync(WebURL.SetCoinGem, "coin=150&gem=7");
        };

        // Its caller waits for the repeat, which is stored before the newer save.
        Assert.Equal(200, Await(first).StatusCode);
        Assert.Equal("old", Fetch(rig, WebURL.GetData, "key=PlayerBag"));
        // The repeat of the purse must not bring back 1 and 1 over the newer 150 and 7.
        Assert.Contains("\"coin\":150,\"gem\":7", Fetch(rig, WebURL.GetUserInfo, ""));
    });

    [Fact]
    public void However_many_saves_go_up_the_client_files_one_request_for_each_record_and_path() => Isolated.Run(() =>
    {
        using var rig = new SaveRig(_folder);
        var filed = ((WebNetManager)rig.Online.Client).Filed;
        Save(1);
        // Copied because the client's collection is live; compared with itself it would match
        // however much it grew.
        string[] afterFirstSave = [.. filed];

        for (var save = 2; save <= 6; save++)
        {
            Save(save);
            Assert.Equal(afterFirstSave, filed);
        }

        // The filed address keeps the record's key but not the changing values, so six saves with
        // different amounts still file the same entries.
        Assert.Contains($"{BuildSettings.ServerAddress}{WebURL.SetData}?key={PlayerPrefsKay.PlayerBag}", afterFirstSave);
        Assert.Contains($"{BuildSettings.ServerAddress}{WebURL.SetCoinGem}", afterFirstSave);
        Assert.Contains($"{BuildSettings.ServerAddress}{WebURL.CommitSave}", afterFirstSave);

        void Save(int count)
        {
            // The values differ from save to save, so each has something new to send.
            rig.Saves.SetData(PlayerPrefsKay.PlayerBag, new PlayerBagData { BombNumber = count });
            rig.Saves.SetCoinAndDiamonds(new UserInfoData { coin = count, gem = count });
            Settle();
        }
    });

    [Theory]
    [InlineData(401, true)]
    [InlineData(102, true)]
    [InlineData(401, false)]
    [InlineData(102, false)]
    public void A_repeat_sends_the_newest_copy_of_its_address_and_never_another_groups(int status, bool isEachInAGroup) =>
        Isolated.Run(() =>
        {
            using var rig = new OnlineRig(_folder.Path);
            rig.LogIn();
            List<string> sent = [];
            rig.Client.OnSendRequestBegin += (_, action) =>
            {
                if (action.Url == WebURL.SetData)
                    sent.Add($"{action.StringData} {Encoding.UTF8.GetString(action.Data!)}");
            };
            // Either way both requests are refused once: through their expired tokens, or by an
            // interceptor that turns away two.
            if (status == 401)
                rig.ExpireAccessTokens();
            else
                rig.Network.Intercept = RefuseTwice(WebURL.SetData, status);

            // Both are filed before the first reply comes.
            var (olderQuery, newerQuery) = isEachInAGroup ? (SetBag + "&save=run-1", SetBag + "&save=run-2") : (SetBag, SetBag);
            // The save part of the query gives the two copies separate addresses; without it they
            // share one.
            var older = rig.Client.Http_Get_RequestAsync(WebURL.SetData, olderQuery, "older"u8.ToArray());
            var newer = rig.Client.Http_Get_RequestAsync(WebURL.SetData, newerQuery, "newer"u8.ToArray());

            Assert.Equal((200, 200), (Await(older).StatusCode, Await(newer).StatusCode));
            string[] first = [$"{olderQuery} older", $"{newerQuery} newer"];
            // A repeat of an older copy to the same address sends the newest, which it must never land after.
            string[] repeats = isEachInAGroup ? first : [$"{newerQuery} newer", $"{newerQuery} newer"];
            // With one address the order is older, newer, newer, newer. With two groups it is
            // older, newer, older, newer, since a group must get back its own copy.
            Assert.Equal([.. first, .. repeats], sent);
        });

    [Theory]
    [InlineData(401)]
    [InlineData(102)]
    public void A_server_that_keeps_refusing_is_asked_a_bounded_number_of_times(int status) => Isolated.Run(() =>
    {
        using var rig = new OnlineRig(_folder.Path);
        rig.LogIn();
        rig.Network.Answer(WebURL.GetUserInfo, status);

        Await(rig.Client.Http_Get_RequestAsync(WebURL.GetUserInfo));

        // The first sending plus the permitted repeats. Requests for new tokens go to another path
        // and are not counted.
        Assert.Equal(1 + RepeatBudget.Bound, rig.Network.Sent.Count(path => path == WebURL.GetUserInfo));
    });

    [Fact]
    public void A_refused_login_is_reported_and_leaves_the_earlier_tokens() => Isolated.Run(() =>
    {
        using var rig = new OnlineRig(_folder.Path);
        rig.LogIn();
        // The status says success and only the body carries the refusal, so the client has to look
        // at errorCode.
        rig.Network.Answer(WebURL.Login, 200, """{"errorCode":3}""");

        Assert.Equal(3, rig.LogIn()!.errorCode);

        Assert.Contains("""請求失敗 , errorCode : 3 , Handler : {"errorCode":3}""", Assert.Single(rig.Errors));
        // Succeeds only if the refused login did not overwrite the tokens of the first one.
        Assert.Equal(200, Await(rig.Client.Http_Get_RequestAsync(WebURL.GetUserInfo)).StatusCode);
    });

    [Fact]
    public void An_error_page_in_place_of_new_tokens_does_not_cost_the_refresh_token() => Isolated.Run(() =>
    {
        using var rig = new OnlineRig(_folder.Path);
        rig.LogIn();
        rig.ExpireAccessTokens();
        // The body is valid JSON without any tokens. Taken for a token reply, it would replace the
        // refresh token with nothing.
        rig.Network.Answer(WebURL.AccessToken, 502, """{"message":"Bad gateway"}""");
        Await(rig.Client.Http_Get_RequestAsync(WebURL.GetUserInfo));

        rig.Network.Mend();
        // The access tokens are still expired, so this save gets through only if the refresh token
        // survived the error page.
        Await(rig.Client.Http_Get_RequestAsync(WebURL.SetData, SetBag, "kept"u8.ToArray()));

        Assert.Equal("kept", Fetch(rig, WebURL.GetData, "key=PlayerBag"));
    });

    [Fact]
    public void An_empty_body_is_no_record_but_a_null_is_an_error()
    {
        Assert.Null(IWebNetManagerExended.JsonToObject<ResponseSetData>(""));
        Assert.Null(IWebNetManagerExended.ByteArrayToObject<string>([]));
        Assert.Throws<InvalidDataException>(() => IWebNetManagerExended.JsonToObject<ResponseSetData>("null"));
        // 0xC0 is the MessagePack form of null, the counterpart of the text "null" above.
        Assert.Throws<InvalidDataException>(() => IWebNetManagerExended.ByteArrayToObject<string>([0xC0]));
    }

    [Fact]
    public void Requests_queued_behind_a_slow_server_each_get_their_full_time() => Isolated.Run(() =>
    {
        using var rig = new OnlineRig(_folder.Path);
        rig.LogIn();
        rig.Client.OnSendRequestBegin += (request, _) => request.Timeout = 1;
        // Six replies of 400 milliseconds in a row take 2.4 seconds, longer than the one second
        // allowed. They succeed only if the time spent queueing is not counted.
        rig.Network.Slow(seed: 1, shortestMilliseconds: 400, longestMilliseconds: 400);

        var replies = Enumerable.Range(0, 6).Select(_ => rig.Client.Http_Get_RequestAsync(WebURL.GetUserInfo)).ToList();

        Assert.All(replies, reply => Assert.Equal(200, Await(reply).StatusCode));
    });

    [Fact]
    public void Requests_queued_for_a_server_that_has_gone_silent_are_given_up_together_and_in_order() => Isolated.Run(() =>
    {
        // Port 0 lets the system pick a free one. The listener never accepts or answers, so
        // connections open but no reply comes.
        using var silent = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        silent.Start();
        List<int> failed = [];
        foreach (var number in Enumerable.Range(0, 30))
        {
            // Records the number for a network error and -1 for anything else, so one comparison
            // checks both the kind of failure and the order.
            new HttpRequest(HttpMethod.Get, $"http://{silent.LocalEndpoint}/") { Timeout = 1 }
                .Send(reply => failed.Add(reply.IsNetworkError ? number : -1));
        }

        // Given up one after another, thirty requests of one second would need thirty seconds and
        // miss this limit.
        Assert.True(Http.WaitForReplies(TimeSpan.FromSeconds(20)));
        Settle();
        Assert.Equal(Enumerable.Range(0, 30), failed);
    });

    /// <summary>Answers the first two requests to the path with the status, and lets the rest through.</summary>
    private static Func<string, HttpResponseMessage?> RefuseTwice(string path, int status)
    {
        var refusals = 2;
        // The path is tested first, so other requests use up no refusal. The count goes from 2 to
        // 1 to 0, then below zero, and is lowered atomically because requests may arrive together.
        return sent => sent.StartsWith(path, StringComparison.Ordinal) && Interlocked.Decrement(ref refusals) >= 0
            ? Network.Reply(status)
            : null;
    }

    private static string Fetch(OnlineRig rig, string url, string query)
    {
        return Await(Read());

        // Turned into text as soon as the reply arrives, since a reply is not to be used after its
        // callbacks.
        async ValueTask<string> Read() => Encoding.UTF8.GetString((await rig.Client.Http_Get_RequestAsync(url, query)).Bytes);
    }
}
