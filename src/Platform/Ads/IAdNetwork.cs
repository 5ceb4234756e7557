namespace Pickpaw.Platform;

/// <summary>A source of rewarded videos. Every callback arrives on the main thread, after the call that asked for it.</summary>
public interface IAdNetwork
{
    void Start(AdPrivacy? privacy, Action<bool, string> onResult);

    IAdLoader CreateLoader();

    void RequestPermissions();
}

/// <summary>Fetches videos for slots.</summary>
public interface IAdLoader
{
    void LoadRewardedVideo(AdSlot slot, IVideoLoadListener listener);
}

/// <summary>Hears how a load ended; what is not implemented is ignored.</summary>
public interface IVideoLoadListener
{
    void OnLoaded(IRewardedVideo video);

    void OnError(int code, string message);

    void OnExpressLoaded(IRewardedVideo video)
    {
    }

    void OnCached(IRewardedVideo? video)
    {
    }
}
