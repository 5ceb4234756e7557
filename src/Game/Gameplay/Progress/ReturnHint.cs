namespace Pickpaw.Game;

/// <summary>Shows a new player the way out of the first dungeon, once nothing is left to break in it.</summary>
internal static class ReturnHint
{
    // The last brick may drop something with a lesson of its own, which must come before the player is sent away.
    private const float Delay = 1;

    public static void ShowSoon() => App.FrameTimer.StartTimer(Delay, null, stopCallback: Show);

    private static void Show()
    {
        if (GlobalData.GuidelineTask is not { isReturnTips: true })
            return;

        var uiManager = App.Container.GetService<IUIManager>();
        App.Container.GetService<IGuidelineUIManager>().Teach(new Lesson
        {
            Hint = "Return_Tips",
            Steps = [GuidelineConfigData.Click(UINameConfig.BattleUI, "back-button")],
            OnStep = (_, _) =>
            {
                GlobalData.GuidelineTask.isReturnTips = false;
                uiManager.CloseUI(UINameConfig.DialogBox);
            },
        });
    }
}
