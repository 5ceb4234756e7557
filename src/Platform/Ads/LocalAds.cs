/*
 * Plays the part of an ad network with a local interlude. Each load posts a new Video that shares
 * this network, and its Show opens the interlude and hands it the listener.
 */
namespace Pickpaw.Platform;

/// <summary>An ad network whose every video is the game's own short interlude.</summary>
public sealed class LocalAds : IAdNetwork, IAdLoader
{
    private AdInterlude? _showing;

    public void Start(AdPrivacy? privacy, Action<bool, string> onResult) => MainThread.Post(() => onResult(true, "local"));

    public IAdLoader CreateLoader() => this;

    public void RequestPermissions()
    {
    }

    public void LoadRewardedVideo(AdSlot slot, IVideoLoadListener listener) =>
        MainThread.Post(() => listener.OnLoaded(new Video(this)));

    private sealed class Video(LocalAds network) : IRewardedVideo
    {
        public IVideoListener? Listener { get; set; }

        public IVideoListener? AgainListener { get; set; }

        public IAppDownloadListener? DownloadListener { get; set; }

        public void Show()
        {
            // The field belongs to the network, so while one interlude runs, Show on another video
            // returns without telling its listener.
            if (network._showing is { IsRunning: true })
                return;

            network._showing = Overlay.Open<AdInterlude>(AdInterlude.Address);
            // Read just once, so Listener must be set before Show.
            network._showing.Listener = Listener;
        }

        public void Dispose()
        {
        }
    }
}
