using AD.CCJ;

namespace AD;

/// <summary>The rewarded-video service: one handle for each placement of the remote configuration.</summary>
public sealed class InitAD
{
    private static readonly AdPrivacy Privacy = new() { Position = (19.9, 116.4) };
    private static InitAD? instance;

    private readonly IInitAds _initAds = new InitCSJAd();

    private InitAD()
    {
        Loom.Init();
        _initAds.Init();
    }

    public static InitAD Instance => instance ??= new InitAD();

    public static AppConfig? AppConfig { get; private set; }

    public Dictionary<string, ILoadAndShowAdHandle> AdLoadAndShows { get; } = [];

    public void InitADSource(AppConfig appConfig)
    {
        AppConfig = appConfig;
        PlatformServices.Ads.Start(Privacy, (success, message) =>
            GameConsole.Info(success ? $"SDK初始化成功{success}SDK初始化成功信息{message}" : $"SDK初始化失败{success}SDK初始化失败信息{message}"));

        foreach (var (placement, codeId) in appConfig.TapTapConfig.CodeIds)
        {
            var handle = new CSJRewardAdLoadAndShow(codeId);
            handle.SetConfig(appConfig);
            AdLoadAndShows.Add(placement, handle);
        }
    }

    public ValueTask LoadAd(string key) => AdLoadAndShows.TryGetValue(key, out var handle) ? handle.LoadAd() : default;

    /// <summary>
    /// Shows a video. <paramref name="onSucceed"/> gets true when it was watched to the end, and again for a follow-up video;
    /// false when it was skipped or could not be loaded; and nothing for a placement that is not configured.
    /// </summary>
    public void ShowAd(string key, Action<bool>? onSucceed) => AdLoadAndShows.GetValueOrDefault(key)?.ShowAd(onSucceed);
}
