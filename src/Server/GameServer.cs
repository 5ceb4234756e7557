using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;
using Pickpaw.Storage;

namespace Pickpaw.Server;

/// <summary>
/// The game server and gift-code service. It runs on bare Kestrel, which starts quickly and leaves the process's signals alone.
/// </summary>
public sealed class GameServer : IDisposable
{
    public const string AnyLoopbackPort = "http://127.0.0.1:0";
    public const string DatabaseName = "server.db";

    private const int MaxBodyBytes = 1024 * 1024;

    private static readonly TimeSpan StopLimit = TimeSpan.FromSeconds(1);

    private readonly Database _database;
    private readonly KestrelServer _kestrel;

    private GameServer(Database database)
    {
        _database = database;
        var options = new KestrelServerOptions { AddServerHeader = false, Limits = { MaxRequestBodySize = MaxBodyBytes } };
        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        _kestrel = new KestrelServer(Options.Create(options), transport, NullLoggerFactory.Instance);
    }

    /// <summary>Where the server listens, with the port it was given.</summary>
    public string Address => Addresses.First();

    private ICollection<string> Addresses => _kestrel.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses;

    /// <summary>Returns once the server answers. <paramref name="warn"/> is called from any thread.</summary>
    public static GameServer Start(string address, string dataFolder, Settings settings, TimeProvider time, Action<string> warn)
    {
        var database = Database.Open(Path.Combine(dataFolder, DatabaseName), Players.Schema + Tokens.Schema, warn);
        var server = new GameServer(database);
        try
        {
            var players = new Players(database, time);
            var tokens = new Tokens(database, time, TimeSpan.FromSeconds(settings.AccessTokenSeconds));
            IHttpApplication<Exchange> router = new Router(settings, players, tokens, time, warn);
            server.Addresses.Add(address);
            Block(() => server._kestrel.StartAsync(router, CancellationToken.None));
            return server;
        }
        catch
        {
            server.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        using var limit = new CancellationTokenSource(StopLimit);
        Block(() => _kestrel.StopAsync(limit.Token));
        _database.Dispose();
    }

    // On the game's thread an await resumes in the next frame, which never comes while that thread waits.
    private static void Block(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();
}
