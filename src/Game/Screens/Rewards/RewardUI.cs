namespace UI.GameUI;

/// <summary>The gift button of the maps. The server decides whether it leads to videos or to gift codes.</summary>
public sealed class RewardUI : MainUI
{
    public required Button rewardButton { get; init; }

    protected override void LoadUI()
    {
        base.LoadUI();
        rewardButton.Clicked += OpenRewards;
    }

    private void OpenRewards() =>
        UiManager.OpenUI(GlobalData.Config.ShowRewardShow ? UINameConfig.RewardBoxWindow : UINameConfig.ExchangeWindow).Forget();
}
