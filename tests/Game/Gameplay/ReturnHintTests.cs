/*
 * Checks that the hint to leave appears when the last unit of dungeon 101001 is broken, goes when
 * the back button is tapped, and does not return.
 */
namespace Pickpaw.Tests;

public sealed class ReturnHintTests
{
    [Fact]
    public void The_way_out_is_shown_once_after_the_last_unit_of_the_first_dungeon() => Isolated.Run(() =>
    {
        using var rig = new ScreenRig();
        ScreenRig.AddScreen(UINameConfig.BattleUI, () => new Battle(), () => [Theme.CloseButton().Named("back-button")]);
        rig.Open<Battle>(UINameConfig.BattleUI);
        GlobalData.GuidelineTask = new GuidelineTask();

        Assert.Null(LineAfterBreaking(101002, units: 1));
        Assert.Null(LineAfterBreaking(101001, units: 2));
        Assert.Equal("Return_Tips", LineAfterBreaking(101001, units: 1));

        rig.Tap("back-button");
        Assert.Null(rig.Line);
        Assert.Null(LineAfterBreaking(101001, units: 1));

        string? LineAfterBreaking(int dungeonId, int units)
        {
            // Each call breaks one unit of a new schedule, so with units at 1 it is the last, and
            // with 2 one remains.
            new DungeonCompletionSchedule(new() { Id = dungeonId, BrickSum = units }, 1, 1).SetBroken(0, 0, RewardType.Default);
            rig.Host.Run(2);
            return rig.Line;
        }
    });

    private sealed class Battle : MainUI;
}
