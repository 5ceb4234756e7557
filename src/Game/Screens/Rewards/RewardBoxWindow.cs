namespace UI.GameUI.Windows;

/// <summary>Gives three random rewards for each video watched. After a run of videos, each further one needs a rest.</summary>
public sealed class RewardBoxWindow : WindowUI
{
    private const int RewardsPerVideo = 3;
    private const int MsPerSecond = 1000;

    private readonly HashSet<int> _indexs = [];
    private long? _shownSeconds;

    public required Button watchAdButton { get; init; }

    public required Button openExchangeWindowButton { get; init; }

    public required Button close { get; init; }

    /// <summary>Holds the three slots. The first child of each is its picture, the second its count.</summary>
    public required Transform rewardBase { get; init; }

    /// <summary>The clock of the rest.</summary>
    public required Label cdTimeText { get; init; }

    /// <summary>Whether a video may be watched now.</summary>
    public bool IsWatchAd { get; private set; } = true;

    /// <summary>The videos watched since the window was loaded.</summary>
    public byte WatchNumber { get; private set; }

    /// <summary>The end of the rest, in the milliseconds of <see cref="TimeHelper.GetNewMs"/>.</summary>
    public long NextRewardTime { get; private set; }

    private static WatchAdConfig Rules => GlobalData.Config.WatchAdConfig;

    /// <summary>Minutes and seconds, of two digits at least.</summary>
    public static string FormatTime(long milliseconds)
    {
        var (minutes, seconds) = Math.DivRem(Math.Abs(milliseconds) / MsPerSecond, 60);
        return $"{minutes:00}:{seconds:00}";
    }

    protected override void LoadUI()
    {
        base.LoadUI();
        close.Clicked += this.CloseSelf;
        watchAdButton.Clicked += Watch;
        openExchangeWindowButton.Clicked += () => UiManager.OpenUI(UINameConfig.ExchangeWindow).Forget();
        WatchNumber = 0;
        cdTimeText.SceneObject.SetActive(false);
    }

    protected override void OpenUI()
    {
        base.OpenUI();
        watchAdButton.Interactable = IsWatchAd;
    }

    protected override void OnFrame()
    {
        if (IsWatchAd)
            return;

        // A clock that has been put back must not make the rest any longer.
        var now = TimeHelper.GetNewMs();
        NextRewardTime = Math.Min(NextRewardTime, now + Rules.WaitTime * MsPerSecond);
        var left = NextRewardTime - now;
        if (left <= 0)
            AllowVideos(true);
        else if (left / MsPerSecond != _shownSeconds)
            cdTimeText.Text = FormatTime(left);
        _shownSeconds = left / MsPerSecond;
    }

    private void Watch()
    {
        if (IsWatchAd)
            InitAD.Instance.ShowAd(AdPlacement.Diamonds, OnVideoEnded);
    }

    private void OnVideoEnded(bool wasWatched)
    {
        if (!wasWatched)
            return;

        DrawRewards();
        WatchNumber++;
        if (WatchNumber < Rules.Consecutive)
            return;

        NextRewardTime = TimeHelper.GetNewMs() + Rules.WaitTime * MsPerSecond;
        AllowVideos(false);
    }

    private void AllowVideos(bool isAllowed)
    {
        watchAdButton.Interactable = IsWatchAd = isAllowed;
        cdTimeText.SceneObject.SetActive(!isAllowed);
    }

    /// <summary>Each slot draws another item of the configuration. With too few items, the last slots stay empty.</summary>
    private void DrawRewards()
    {
        var items = Rules.watchAdConfigItems;
        _indexs.Clear();
        while (_indexs.Count < Math.Min(RewardsPerVideo, items.Length))
        {
            var index = Chance.Range(0, items.Length);
            if (_indexs.Add(index))
                Grant(items[index], rewardBase.Children[_indexs.Count - 1]);
        }
    }

    private static void Grant(WatchAdConfigItem item, Transform slot)
    {
        if (item.rewardIds is not [_, ..] units)
            throw new InvalidDataException($"错误的奖励配置 , {item.name}");

        var unit = units[Chance.Range(0, units.Length)];
        var prop = App.Container.GetService<IConfigManager>().RequireRow<PropUnitConfigData>(unit.id);
        App.Container.GetService<IPlayerControl>().SetProp(prop, 1);

        var (picture, count) = (slot.Children[0].SceneObject, slot.Children[1].SceneObject);
        picture.Require<Image>().ShowSprite(prop.SpritePath);
        count.Require<Label>().ShowNumber(unit.count);
        count.SetActive(true);
        slot.SceneObject.Get<FeedbackPlayer>()?.Play();
    }
}
