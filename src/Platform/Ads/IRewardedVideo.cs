namespace Pickpaw.Platform;

/// <summary>A loaded video, good for one showing. Disposing of it does not interrupt that showing.</summary>
public interface IRewardedVideo : IDisposable
{
    IVideoListener? Listener { get; set; }

    /// <summary>Hears the follow-up video that a network may offer after this one.</summary>
    IVideoListener? AgainListener { get; set; }

    IAppDownloadListener? DownloadListener { get; set; }

    void Show();
}
