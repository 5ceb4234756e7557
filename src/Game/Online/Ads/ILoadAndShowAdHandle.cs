namespace AD;

/// <summary>Loads and shows the videos of one placement.</summary>
public interface ILoadAndShowAdHandle
{
    /// <summary>Replaces the video held. The task completes when the load has ended, with a video or without.</summary>
    ValueTask LoadAd();

    void ShowAd(Action<bool>? onSucceed);

    void DestroyAd();

    void SetConfig(AppConfig appConfig);
}
