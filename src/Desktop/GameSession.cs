using Pickpaw.Content;
using Pickpaw.Game;
using Pickpaw.Platform;
using Pickpaw.Server;
using TarnTool;

namespace Pickpaw.Desktop;

/// <summary>The whole game wired together on a data folder, the same for the window and for the tests.</summary>
public sealed class GameSession : IDisposable
{
    public const string PreferencesName = "preferences.db";

    /// <summary>How long the quit's wait for the server may last before the terminal is told of it.</summary>
    private static readonly TimeSpan QuietWait = TimeSpan.FromSeconds(1);

    private readonly GameServer? _server;

    /// <summary>Call it once the game loop has its host; the next frame boots the game.</summary>
    /// <param name="serverAddress">Another server to use; without one the game runs its own.</param>
    public GameSession(string dataFolder, string? serverAddress = null)
    {
        var settings = Opening.Settings(dataFolder);
        Opening.Preferences(Path.Combine(dataFolder, PreferencesName));
        if (serverAddress is null)
            _server = Opening.Server(GameServer.AnyLoopbackPort, dataFolder, settings);

        BuildSettings.AppId = settings.AppId;
        BuildSettings.ServerAddress = serverAddress ?? _server!.Address;

        PlatformServices.Accounts = new LocalAccounts(dataFolder);
        PlatformServices.PlayTime = new LocalPlayTimeCheck(settings.PlayTimeCode);
        PlatformServices.Ads = new LocalAds();
        PlatformServices.Analytics = new NoAnalytics();

        GameContent.AddToStore();
        Scenes.Loaded += _ => GiveMemoryBack();
        Scenes.Load(BootScene.Address).WhenDone(boot => boot.ReportFailure());
    }

    /// <summary>How long the quit waits for the server.</summary>
    public TimeSpan UploadLimit { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>Cancelled, it cuts the quit's wait for the server short; the saves on disk are whole either way.</summary>
    public CancellationToken GiveUpUploads { get; set; }

    /// <summary>
    /// Quits: the game saves to disk, and then waits until its uploads have reached the server or failed, up to the limit.
    /// What the server lacks goes up after the next start, since the copy on disk is the newer one.
    /// </summary>
    public void Dispose()
    {
        GameLoop.Quit();
        var quiet = QuietWait < UploadLimit ? QuietWait : UploadLimit;
        Http.Finish(quiet, GiveUpUploads);
        if (Http.Pending > 0 && quiet < UploadLimit && !GiveUpUploads.IsCancellationRequested)
        {
            GameConsole.Warning(
                $"Sending the last save to the server, for at most {UploadLimit.TotalSeconds:0} seconds. Press Ctrl-C to stop.");
            Http.Finish(UploadLimit - quiet, GiveUpUploads);
        }

        // A save that the server refused is as far from it as one that is still on its way.
        if (Http.Pending > 0 || App.Container.Built<IPlayerPrefsControl>() is { IsAllStored: false })
            GameConsole.Warning("Not all of the last save reached the server. The copy on disk is whole, and goes up next time.");
        Preferences.Close();
        _server?.Dispose();
    }

    // Building a scene leaves much behind, and the change of scene is the one moment at which a pause is not seen.
    private static void GiveMemoryBack() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
}
