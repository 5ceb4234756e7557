using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;
using Pickpaw.Server;

namespace Pickpaw.Tests;

public sealed class ServerTests : IDisposable
{
    private const string SetBag = "/Player/Set?key=Bag&valueType=7";
    private const string GetBag = "/Player/Get?key=Bag";

    private readonly TempFolder _folder = new();
    private readonly SteppedCalendar _calendar = new();
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });
    private readonly List<string> _warnings = [];
    private GameServer _server;

    public ServerTests() => _server = Start();

    public void Dispose()
    {
        _http.Dispose();
        _server.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void Values_and_tokens_survive_a_restart_and_belong_to_one_player()
    {
        var (ann, annRefresh) = LogIn("ann-account-id");
        var (bob, _) = LogIn("bob-account-id");
        Get(SetBag, ann, "pickaxe");
        Get("/Player/Set?key=Gone&valueType=7", ann, "soon");
        Get("/Player/SetCoinGem?coin=150&gem=7", ann);
        Get("/Player/SetName?" + Uri.EscapeDataString("安 & co"), ann);
        Post("/Player/RemoveKeys", """["Gone"]""", ann);
        Post("/Player/RemoveKeys", """["Bag"]""", bob);

        Restart(() =>
        {
            var stored = File.ReadAllText(_folder.File(GameServer.DatabaseName), Encoding.Latin1);
            Assert.All([ann, annRefresh, "ann-account-id"], secret => Assert.DoesNotContain(secret, stored));
        });

        Assert.Equal((200, "pickaxe"), Get(GetBag, ann));
        Assert.Equal((200, ""), Get("/Player/Get?key=Gone", ann));
        Assert.Equal((200, ""), Get(GetBag, bob));
        Assert.Equal(("安 & co", 150, 7), UserInfo(LogIn("ann-account-id").Access));
        Assert.Equal(("", 100, 32), UserInfo(bob));
    }

    [Fact]
    public void An_acknowledged_write_is_in_the_file_without_an_orderly_stop()
    {
        var (ann, _) = LogIn("ann");
        Get(SetBag, ann, "pickaxe");
        File.Copy(_folder.File(GameServer.DatabaseName), _folder.File("as-it-was"));

        Restart(() => File.Move(_folder.File("as-it-was"), _folder.File(GameServer.DatabaseName), overwrite: true));

        Assert.Equal((200, "pickaxe"), Get(GetBag, ann));
    }

    [Fact]
    public void Only_a_live_access_token_opens_the_players_data_and_refreshes_may_cross()
    {
        var (expired, refresh) = LogIn("ann");
        _calendar.Now += TimeSpan.FromDays(8);

        Assert.All([null, "", "guess", expired, refresh], token => Assert.Equal((401, ""), Get(GetBag, token)));
        Assert.Equal((401, ""), Refresh(LogIn("ann").Access));

        var crossed = new[] { Refresh(refresh), Refresh(refresh) }.Select(reply => JObject.Parse(reply.Body));
        Assert.All(crossed, reply =>
        {
            Assert.Equal(200, Get(GetBag, (string?)reply["accessToken"]).Status);
            Assert.Equal(200, Refresh((string)reply["refreshToken"]!).Status);
        });
    }

    [Fact]
    public void Malformed_requests_are_refused_and_change_nothing()
    {
        var (ann, _) = LogIn("ann");
        Get(SetBag, ann, "pickaxe");

        (int Status, string)[] replies =
        [
            Get("/AppConfig/GetAppConfig?appId=another"),
            Post("/Auth/Login", "{"),
            Post("/Auth/Login", """{"appId":"pickpawlocal","identityToken":null}"""),
            Post("/Auth/Login", """{"appId":"another","identityToken":"ann"}"""),
            Get("/Player/Set?key=Bag&valueType=8", ann, "x"),
            Get("/Player/Set?key=Bag", ann, "x"),
            Get(SetBag, ann, ""),
            Get("/Player/Set?key=&valueType=7", ann, "x"),
            Get(SetBag, ann, new string('x', 1024 * 1024 + 1)),
            Get("/Player/SetCoinGem?coin=5&gem=-1", ann),
            Get("/Player/SetCoinGem?coin=99999999999&gem=1", ann),
            Post("/Player/RemoveKeys", """["Bag", null]""", ann),
            Post("/Player/RemoveKeys", """{"Bag":1}""", ann),
        ];

        Assert.All(replies, reply => Assert.InRange(reply.Status, 400, 499));
        Assert.Equal((200, "pickaxe"), Get(GetBag, ann));
        Assert.Equal(("", 100, 32), UserInfo(ann));
    }

    [Fact]
    public void A_gift_code_needs_a_good_signature_and_works_once_per_player()
    {
        LogIn("ann");
        LogIn("bob");

        Assert.False(Redeem("ann", "PICKPAW", signedText: "forged"));
        Assert.False(Redeem("ann", "NO-SUCH-CODE"));
        Assert.False(Redeem("stranger", "PICKPAW"));
        Assert.True(Redeem("ann", " pickpaw "));
        Restart();

        // The same request again is the same redemption, whose reply may have been lost on the way; any other is refused.
        Assert.True(Redeem("ann", "PICKPAW"));
        Assert.False(Redeem("ann", "PICKPAW", nonce: "A4321"));
        Assert.True(Redeem("bob", "PICKPAW"));
    }

    [Fact]
    public void A_database_from_before_requests_were_kept_opens_with_its_codes_used_up()
    {
        LogIn("ann");
        Assert.True(Redeem("ann", "PICKPAW"));
        Restart(() =>
        {
            using var database = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={DatabasePath};Pooling=False");
            database.Open();
            using var drop = database.CreateCommand();
            drop.CommandText = "DROP TABLE redemptions";
            drop.ExecuteNonQuery();
        });

        Assert.False(Redeem("ann", "PICKPAW"));
        Assert.True(Redeem("ann", "LIGHTHOUSE"));
        Restart();
        Assert.True(Redeem("ann", "LIGHTHOUSE"));
        Assert.Empty(_warnings);
    }

    [Fact]
    public void The_data_folders_settings_override_the_shipped_ones()
    {
        Assert.Equal(Application.Version, (string?)Config("pickpawlocal")["TapVersion"]);
        Assert.Contains("Privacy", Get("/privacy-policy").Body);
        Assert.Contains("Terms", Get("/terms").Body);

        File.WriteAllText(_folder.File(Settings.FileName), """{ "AppId": "ours", "AppConfig": { "TapVersion": "9" } }""");
        Restart();
        Assert.Equal("9", (string?)Config("ours")["TapVersion"]);
        Assert.NotNull(Config("ours")["WatchAdConfig"]);

        foreach (var mistake in new[] { """{ "PlayTimeCode": "many" }""", """{ "AccessTokenSeconds": 0 }""" })
        {
            File.WriteAllText(_folder.File(Settings.FileName), mistake);
            Assert.Contains(_folder.Path, Assert.Throws<InvalidDataException>(() => Settings.Load(_folder.Path)).Message);
        }
    }

    [Fact]
    public void A_damaged_database_is_set_aside_and_the_server_starts_afresh()
    {
        Restart(() => File.WriteAllText(_folder.File(GameServer.DatabaseName), "not a database"));

        Assert.Equal(("", 100, 32), UserInfo(LogIn("ann").Access));
        Assert.Equal("not a database", File.ReadAllText(_folder.File("server.db.damaged")));
        Assert.Contains("server.db.damaged", Assert.Single(_warnings));
    }

    private GameServer Start() =>
        GameServer.Start(GameServer.AnyLoopbackPort, _folder.Path, Settings.Load(_folder.Path), _calendar, _warnings.Add);

    private string DatabasePath => _folder.File(GameServer.DatabaseName);

    private void Restart(Action? meanwhile = null)
    {
        _server.Dispose();
        meanwhile?.Invoke();
        _server = Start();
    }

    private JObject Config(string appId) =>
        JObject.Parse((string)JObject.Parse(Get("/AppConfig/GetAppConfig?appId=" + appId).Body)["data"]!);

    private (string Access, string Refresh) LogIn(string identity)
    {
        var reply = JObject.Parse(Post("/Auth/Login", $$"""{"appId":"pickpawlocal","identityToken":"{{identity}}"}""").Body);
        return ((string)reply["accessToken"]!, (string)reply["refreshToken"]!);
    }

    private (string?, int, int) UserInfo(string token)
    {
        var info = JObject.Parse(Get("/Player/GetUserInfo", token).Body);
        return ((string?)info["name"], (int)info["coin"]!, (int)info["gem"]!);
    }

    private bool Redeem(string player, string code, string? signedText = null, string nonce = "A1234")
    {
        var sign = Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(signedText ?? $"42{nonce}pickpaw")));
        var request =
            new { client_id = "pickpaw", gift_code = code, character_id = player, nonce_str = nonce, sign, timestamp = 42 };
        var reply = Post("/api/v1.0/cdk/game/submit-simple", JObject.FromObject(request).ToString());
        return (bool)JObject.Parse(reply.Body)["success"]!;
    }

    private (int Status, string Body) Refresh(string token) =>
        Send(HttpMethod.Get, "/Auth/GetAccessToken", "refreshToken", token, "");

    private (int Status, string Body) Get(string path, string? token = null, string body = "") =>
        Send(HttpMethod.Get, path, "Authorization", token is null ? null : "Bearer " + token, body);

    private (int Status, string Body) Post(string path, string body, string? token = null) =>
        Send(HttpMethod.Post, path, "Authorization", token is null ? null : "Bearer " + token, body);

    private (int Status, string Body) Send(HttpMethod method, string path, string header, string? value, string body)
    {
        using var request = new HttpRequestMessage(method, _server.Address + path) { Content = new StringContent(body) };
        request.Headers.ExpectContinue = true;
        if (value is not null)
            request.Headers.TryAddWithoutValidation(header, value);
        using var reply = _http.Send(request);
        return ((int)reply.StatusCode, new StreamReader(reply.Content.ReadAsStream()).ReadToEnd());
    }
}
