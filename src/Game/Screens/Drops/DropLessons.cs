using static Pickpaw.Game.DialogBox;
using static Pickpaw.Game.GuidelineConfigData;

namespace Pickpaw.Game;

/// <summary>The lessons that the drops of the first three dungeons bring, each once per player.</summary>
internal sealed class DropLessons(IUIManager uiManager)
{
    private const int SecondDungeon = RowId.FirstDungeon + 1;
    private const int ThirdDungeon = RowId.FirstDungeon + 2;
    private const int CollectingStep = 6;

    /// <summary>The lesson that this drop brings, if any. From now on it counts as given.</summary>
    public Lesson? TakeDue(int dungeonId, PropType kind, IItemDropData item)
    {
        var due = GlobalData.GuidelineTask;
        return (dungeonId, kind) switch
        {
            (RowId.FirstDungeon, PropType.Blueprint) when Take(ref due.isFirstBlueprint) => Crafting((BluePrintConfigData)item),
            (RowId.FirstDungeon, PropType.Precious) when Take(ref due.isFirstPrecious) => TreasureBook(),
            (SecondDungeon, PropType.Bomb) when Take(ref due.isUsingBomb) => Using("boom-button", "L5_Q1", "L5_Q2"),
            (ThirdDungeon, PropType.Candle) when Take(ref due.isUsingCandle) => Using("candle-button", "L6_Q1", "L6_Q2"),
            (ThirdDungeon, PropType.Energy) when Take(ref due.isUsingEnergy) => Using("energy-button", "L7_Q1", "L7_Q2"),
            (ThirdDungeon, PropType.Blood) when Take(ref due.isUsingBlood) => Using("blood-button", "L8_Q1", "L8_Q2"),
            _ => null,
        };
    }

    private static bool Take(ref bool isDue)
    {
        var wasDue = isDue;
        isDue = false;
        return wasDue;
    }

    // Finishing now is taught; a production that got done while the player was away is collected instead.
    private Lesson Crafting(BluePrintConfigData blueprint) => new()
    {
        Hint = "L3_Q1",
        Steps =
        [
            Click(UINameConfig.BattleUI, "bag-button"),
            Click(UINameConfig.BagUi, "nochoose-button1"),
            Click(UINameConfig.BagUi, "weapon-min-nochoose-button3"),
            Click(UINameConfig.BagUi, "synthesis-button"),
            Click(UINameConfig.BagUi, "Btn_Complete"),
            Click(UINameConfig.BuildWeaponsNowWindow, "Button"),
            Click(UINameConfig.BagUi, "collect-button"),
            Click(UINameConfig.BagUi, "weapon-min-nochoose-button5"),
            Click(UINameConfig.BagUi, "sword-choose-button9", within: bag => RowOfProduct(bag, blueprint)),
            Click(UINameConfig.BagUi, "close-Button"),
        ],
        OnStep = (done, _) =>
        {
            // The next steps take the first row, and the player may have found a stronger blueprint in another cave.
            if (done == 2)
                uiManager.GetOpenedUI<BagUI>(UINameConfig.BagUi)?.mindBagPage.blueprintScrollView.BringToFront(blueprint);
            ChangeHint(done switch
            {
                1 or 2 => "L3_Q2",
                3 => "L3_Q3",
                4 => "L3_Q4",
                _ => null,
            });
        },
        OnGoingOn = next => ChangeHint(next == CollectingStep ? "L3_Q5" : null),
    };

    // Every row has an equip toggle of that name, and a stronger piece that is already owned comes first.
    private static SceneObject? RowOfProduct(SceneObject bag, BluePrintConfigData blueprint) =>
        bag.Get<BagUI>()?.mindBagPage.ListOf(blueprint.ProductType()).RowOf(blueprint.EquipID)?.SceneObject;

    private Lesson TreasureBook() => new()
    {
        Hint = "L4_Q1",
        HintPos = ShowPos.Down,
        Steps = [Click(UINameConfig.BattleUI, "bag-button"), Click(UINameConfig.BagUi, "nochoose-button2")],
        OnStep = (done, _) =>
        {
            if (done == 1)
                uiManager.Say("L4_Q2", ShowPos.Down).Forget();
        },
    };

    private Lesson Using(string button, string intro, string hint) => new()
    {
        Intro = intro,
        Hint = hint,
        Steps = [Click(UINameConfig.BattleUI, button)],
        OnStep = (_, _) => ChangeHint(null),
    };

    private void ChangeHint(string? key)
    {
        if (key is null)
            uiManager.CloseUI(UINameConfig.DialogBox);
        else
            uiManager.ShowHint(key, ShowPos.Down).Forget();
    }
}
