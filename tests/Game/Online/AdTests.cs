/*
 * Checks when showing an ad reports a reward and when it reports none. The first test plays the
 * built-in interlude in a launched game and either skips it or lets it run out. The second
 * replaces the ad network with a scripted one, whose stored listeners the test calls by hand to
 * play loading, failure, completion and skipping in a chosen order. Both collect the reported
 * outcomes in a list, where true means a reward.
 */
namespace Pickpaw.Tests;

public sealed class AdTests : GameTest
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void Only_an_interlude_watched_to_its_end_earns_the_reward(string language) => Isolated.Run(() =>
    {
        using var game = Launch(language);
        game.SignIn();
        List<bool> outcomes = [];

        InitAD.Instance.ShowAd("no such placement", outcomes.Add);
        InitAD.Instance.ShowAd(AdPlacement.Diamonds, outcomes.Add);
        game.Screenshot("ad-interlude", after: 2);
        game.Tap("ad-skip");
        Assert.Equal([false], outcomes);

        game.Frame();
        InitAD.Instance.ShowAd(AdPlacement.Diamonds, outcomes.Add);
        // A second request while the interlude is playing brings no outcome of its own, so only
        // one true follows.
        InitAD.Instance.ShowAd(AdPlacement.Diamonds, outcomes.Add);
        // After 4.9 seconds nothing is earned yet; after 10.9 the reward has come and the
        // interlude is gone.
        game.Run(4.9f);
        Assert.Equal([false], outcomes);
        game.Run(6);
        Assert.Equal([false, true], outcomes);
        Assert.Null(game.Find<AdInterlude>());
    });

    [Fact]
    public void A_show_waits_for_its_load_and_a_failed_load_ends_it() => Isolated.Run(() =>
    {
        var network = new ScriptedAds();
        PlatformServices.Ads = network;
        InitAD.Instance.InitADSource(new AppConfig { TapTapConfig = new() { CodeIds = { [AdPlacement.Revive] = new() } } });
        List<bool> outcomes = [];

        InitAD.Instance.ShowAd(AdPlacement.Revive, outcomes.Add);
        network.Load.OnError(1, "no fill");
        Assert.Equal([false], outcomes);

        InitAD.Instance.ShowAd(AdPlacement.Revive, outcomes.Add);
        network.Load.OnLoaded(network);
        Assert.Equal(1, network.Shows);
        network.Listener!.OnCompleted();
        // A repeated completion must not pay twice, and skipping the second viewing adds nothing.
        // Only completing that viewing, below, earns another true.
        network.Listener.OnCompleted();
        network.AgainListener!.OnSkipped();
        Assert.Equal([false, true], outcomes);

        network.AgainListener.OnCompleted();
        Assert.Equal([false, true, true], outcomes);
    });

    /// <summary>
    /// Plays network, loader and video in one object, so CreateLoader can return itself and the
    /// test can pass it to OnLoaded as the video.
    /// </summary>
    private sealed class ScriptedAds : IAdNetwork, IAdLoader, IRewardedVideo
    {
        public IVideoLoadListener Load { get; private set; } = null!;

        public int Shows { get; private set; }

        public IVideoListener? Listener { get; set; }

        public IVideoListener? AgainListener { get; set; }

        public IAppDownloadListener? DownloadListener { get; set; }

        public IAdLoader CreateLoader() => this;

        public void LoadRewardedVideo(AdSlot slot, IVideoLoadListener listener) => Load = listener;

        public void Show() => Shows++;

        public void Start(AdPrivacy? privacy, Action<bool, string> onResult) => onResult(true, "");

        public void RequestPermissions()
        {
        }

        public void Dispose()
        {
        }
    }
}
