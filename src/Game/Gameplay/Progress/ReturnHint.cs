namespace Pickpaw.Game;

/// <summary>Shows a new player the way out of the first dungeon, once nothing is left to break in it.</summary>
internal static class ReturnHint
{
    public static void ShowIfDue(DungeonCompletionSchedule dungeon)
    {
        if (dungeon is not { id: RowId.FirstDungeon, BrickSum: <= 0 } || GlobalData.GuidelineTask is not { isReturnTips: true })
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
