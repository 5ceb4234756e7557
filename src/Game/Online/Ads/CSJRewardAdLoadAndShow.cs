/*
 * Keeps one placement's rewarded video ready and reports how each show ended. LoadAd drops the
 * held video and asks the network for another; the load listener stores it and completes the task
 * that LoadAd returned. ShowAd waits for a load if nothing is held, then leaves its callback in a
 * static field for the video's listener to call. SetConfig should come before the first load, or
 * the slot goes out without the user id.
 */
using System.Globalization;

namespace AD.CCJ;

/// <summary>Holds at most one loaded video of a placement, and loads the next as soon as one has been shown.</summary>
public sealed class CSJRewardAdLoadAndShow(CodeId codeId) : ILoadAndShowAdHandle
{
    // Only one video plays at a time, so all handles share the callbacks of the latest show.
    private static Action<bool>? OnIsCompleteAd;
    /// <summary>
    /// Null until a first show has ended; from then on it rewards the latest show's caller for a
    /// follow-up video.
    /// </summary>
    private static Action? OnAgainRewardAd;

    private readonly CodeId _codeID = codeId;
    private GameChannelConfig? _tapConfig;
    private IAdLoader? adNative;
    private IRewardedVideo? rewardAd;
    private TaskCompletionSource? OnIsLoadCompleteAd;

    public void SetConfig(AppConfig appConfig) => _tapConfig = appConfig.TapTapConfig;

    public ValueTask LoadAd()
    {
        DestroyAd();
        var load = OnIsLoadCompleteAd = new TaskCompletionSource();
        var slot = new AdSlot(
            _codeID.AndroidSlotID.ToString(CultureInfo.InvariantCulture),
            SupportsDeepLinks: true,
            ImageWidth: Screen.Width,
            ImageHeight: Screen.Width,
            _tapConfig?.SetUserID,
            IsHorizontal: true);

        GameConsole.Info("调用加载广告");
        adNative ??= PlatformServices.Ads.CreateLoader();
        PlatformServices.Ads.RequestPermissions();
        adNative.LoadRewardedVideo(slot, new RewardVideoAdListener(this));
        // A failed load completes this task normally too, so a caller learns the outcome from
        // rewardAd and not from an exception.
        return load.Task;
    }

    public async void ShowAd(Action<bool>? onSucceed)
    {
        if (rewardAd == null)
        {
            GameConsole.Error("请先加载广告");
            await LoadAd();
        }

        // Still null after the wait means that the load failed. The caller then hears false at
        // once, and no video is shown.
        if (rewardAd == null)
        {
            onSucceed?.Invoke(false);
            return;
        }

        OnIsCompleteAd = watched => CompleteShow(watched, onSucceed);
        rewardAd.Show();
    }

    public void DestroyAd()
    {
        rewardAd?.Dispose();
        rewardAd = null;
    }

    private void CompleteShow(bool watched, Action<bool>? onSucceed)
    {
        GameConsole.Info("广告奖励回调");
        // Cleared before the caller is told, so a second end event from the same show finds
        // nothing to call and cannot reward twice.
        OnIsCompleteAd = null;
        onSucceed?.Invoke(watched);
        LoadAd().Forget();
        OnAgainRewardAd = () => onSucceed?.Invoke(true);
    }

    private sealed class RewardVideoAdListener(CSJRewardAdLoadAndShow loadAndShowHandle) : IVideoLoadListener
    {
        public void OnLoaded(IRewardedVideo video)
        {
            // The listeners are attached before the video is stored, so ShowAd cannot start one
            // whose end would go unheard.
            video.Listener = new RewardAdInteractionListener(loadAndShowHandle);
            video.AgainListener = new RewardAgainAdInteractionListener();
            video.DownloadListener = new RewardAdAppDownloadListener();
            loadAndShowHandle.rewardAd = video;
            GameConsole.Info("广告加载完成");
            // Completed only after rewardAd is set, because a waiting ShowAd reads that field when
            // it resumes.
            loadAndShowHandle.OnIsLoadCompleteAd?.TrySetResult();
        }

        public void OnError(int code, string message)
        {
            GameConsole.Error($"加载广告错误 ， code {code} ， message ： {message}");
            loadAndShowHandle.OnIsLoadCompleteAd?.TrySetResult();
        }
    }

    private sealed class RewardAdInteractionListener(CSJRewardAdLoadAndShow handle) : IVideoListener
    {
        public void OnCompleted()
        {
            GameConsole.Info("看广告完成 -> true");
            OnIsCompleteAd?.Invoke(true);
        }

        public void OnSkipped()
        {
            GameConsole.Info("看广告完成 -> False");
            OnIsCompleteAd?.Invoke(false);
        }

        public void OnClosed() => handle.DestroyAd();
    }

    private sealed class RewardAgainAdInteractionListener : IVideoListener
    {
        public void OnCompleted() => OnAgainRewardAd?.Invoke();
    }

    // Rewards are for watching: what becomes of the advertised app is no concern of the game's.
    private sealed class RewardAdAppDownloadListener : IAppDownloadListener;
}
