/*
 * Checks two records that change during play: the player's state and the progress of one dungeon.
 * The tests drive a record through its setters, then compare its values and the messages or events
 * heard. The last one also sends a dungeon through its binary form, as a save would.
 */
namespace Pickpaw.Tests;

public sealed class RecordTests
{
    private static readonly GameGlobalMapConfigData Cave =
        new() { Id = 101002, MinBluePrintNumber = 1, MinPreciousNumber = 2, MinMonsterNumber = 1, BrickSum = 9 };

    [Fact]
    public void The_state_announces_real_changes_and_a_death_after_its_change() => Isolated.Run(() =>
    {
        Services.Start();
        var state = new PlayerStateData { HP = 10, ATK = 3 };
        var heard = Services.Listen(GameMessageConfig.PlayerStateDataChange, GameMessageConfig.PlayerDie);
        Assert.Same(state, Assert.Single(heard).Sender);
        heard.Clear();

        // ATK is 3 already, and -5 is held at 0, so the 0 after it changes nothing. Just one
        // change and one death may be heard.
        state.ATK = 3;
        state.BombPower = 5;
        state.HP = -5;
        state.HP = 0;

        Assert.Equal(0, state.HP);
        Assert.Equal(["PlayerStateDataChange", "PlayerDie"], heard.Select(message => message.Messagekey));
    });

    [Fact]
    public void A_dungeon_books_each_find_once_and_never_below_zero() => Isolated.Run(() =>
    {
        var dungeon = new DungeonCompletionSchedule(Cave, 3, 3);
        var found = new List<int>();
        dungeon.OnBlueprintNumberChange += record => found.Add(record.TreasureFound);

        // The columns give three finds of each kind against stocks of 1, 2 and 1. The stocks stop
        // at 0 and NewGetPrecious at 2, while the blueprint event still counts to 3.
        RewardType[] rewards = [RewardType.BluePrint, RewardType.Precious, RewardType.Monster];
        for (var cell = 0; cell < 9; cell++)
            dungeon.SetBroken(cell / 3, cell % 3, rewards[cell % 3]);

        Assert.Equal([1, 2, 3], found);
        Assert.Equal((0, 0, 0), (dungeon.BluePrintNumber, dungeon.PreciousNumber, dungeon.MonsterNumber));
        Assert.Equal((2, 0), (dungeon.NewGetPrecious, dungeon.BrickSum));
        Assert.Throws<ArgumentOutOfRangeException>("rewardType", () => dungeon.SetBroken(0, 0, (RewardType)5));
    });

    [Fact]
    public void A_dungeon_remembers_broken_cells_wounds_and_its_first_count() => Isolated.Run(() =>
    {
        var dungeon = new DungeonCompletionSchedule(Cave, 5, 6);
        dungeon.SetDiversiformAmount(5);
        dungeon.UnitHpChange(3, 4, 7);
        dungeon.UnitHpChange(4, 3, 2);
        dungeon.UnitHpChange(4, 3, 0);
        dungeon.SetBroken(4, 3, RewardType.Default);

        var loaded = RecordForms.FromBinary<DungeonCompletionSchedule>(RecordForms.ToBinary(dungeon))!;
        loaded.InitMap();
        loaded.SetDiversiformAmount(2);

        Assert.Equal((7, -1), (loaded.GetHp(3, 4), loaded.GetHp(4, 3)));
        // The key packs row and column: 3 * 65536 + 4 = 196612. The unit at (4, 3), wounded down
        // to 0, has left the dictionary.
        Assert.Equal([196612], loaded._dicUnitHpData.Keys);
        Assert.Equal((1, 0), (loaded.BrokenMap[4, 3], loaded.BrokenMap[3, 4]));
        Assert.Equal((5, 4), (loaded.Amount, loaded.Surplus));
    });
}
