using System.Text;
using Newtonsoft.Json;
using Pickpaw.Server;

namespace Pickpaw.Tests;

/// <summary>
/// The real server on a data folder and the game's client wired to it, without the rest of the game. Isolated runs only.
/// </summary>
public sealed class OnlineRig : IDisposable
{
    private readonly GameServer _server;
    private readonly Settings _settings;

    public OnlineRig(string dataFolder)
    {
        _settings = Settings.Load(dataFolder);
        _server = GameServer.Start(GameServer.AnyLoopbackPort, dataFolder, _settings, ServerCalendar, GameConsole.Warning);
        BuildSettings.ServerAddress = _server.Address;
        Client.SetServer(_server.Address);
        App.Container.AddSingleton(Client);
        new HTTPHelper().Dispose();
    }

    public IWebNetManager Client { get; } = new WebNetManager();

    public Network Network { get; } = Network.Install();

    public SteppedCalendar ServerCalendar { get; } = new();

    /// <summary>Every error line of the console so far.</summary>
    public List<string> Errors { get; } = LoggedErrors.Collect();

    /// <summary>Runs frames until no request is under way.</summary>
    public static void Settle()
    {
        do
        {
            Expect.That(Http.WaitForReplies(TimeSpan.FromMinutes(1)), "The server does not answer.");
            GameLoop.Frame(WindowlessHost.FrameSeconds);
        }
        while (Http.Pending > 0);
    }

    public static T Await<T>(ValueTask<T> task)
    {
        Settle();
        return task.GetAwaiter().GetResult();
    }

    public static void Await(ValueTask task)
    {
        Settle();
        task.GetResult();
    }

    public ResponseLogin? LogIn(string accountId = "digger")
    {
        var login = JsonConvert.SerializeObject(new RequestLogin(_settings.AppId, default, accountId, default));
        return Await(Client.Http_Post_RequestAsync<ResponseLogin>(WebURL.Login, Encoding.UTF8.GetBytes(login), default));
    }

    public void ExpireAccessTokens() => ServerCalendar.Now += TimeSpan.FromSeconds(_settings.AccessTokenSeconds);

    public void Dispose() => _server.Dispose();
}
