namespace AD;

/// <summary>The ad network's first start, before the remote configuration is known.</summary>
public sealed class InitCSJAd : IInitAds
{
    public void Init() => PlatformServices.Ads.Start(null, (success, message) =>
        GameConsole.Info($"`````````````````初始化``````{success}-----{message}"));
}
