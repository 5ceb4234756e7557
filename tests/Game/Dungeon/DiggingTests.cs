/*
 * Plays digging from the first lesson to a dungeon found again after a restart. Most tests draw a
 * small cave and tap its cells, while others call Attack on a unit to reach a rule without the
 * tap. Each hit shows in three places that must agree: the unit's data, the dungeon's record, and
 * the looks of the cells. The record also counts what is left to find, and the last test relies on
 * it being stored between two launches.
 */
namespace Pickpaw.Tests;

public sealed class DiggingTests : DungeonTest
{
    [Fact]
    public void The_first_visit_teaches_the_view_and_digging_leads_to_the_blueprint() => Isolated.Run(() =>
    {
        using var game = Launch();
        game.StartOnIsland();
        game.SkipLessons();
        // The flag is set after the lessons are skipped and before the cave is entered, so that
        // this one lesson still appears.
        GlobalData.GuidelineTask.isFisrtTimeEnterDungeons = true;
        game.EnterCave(PuppyBurrow);

        game.WaitFor<DialogBox>();
        game.Run(1);
        // While the dialog is open, a tap on a cell must not dig; the location button is what ends
        // the lesson and clears the flag.
        game.TapAt(game.ScreenPointOfCell(1, 0));
        Assert.NotNull(game.UnitAt(1, 0));
        game.Tap("location-button");
        game.WaitForNo<DialogBox>();
        Assert.False(GlobalData.GuidelineTask.isFisrtTimeEnterDungeons);

        game.DigDown(2);
        game.Screenshot("dungeon-digging");
        game.Clear(0, -3);
        game.Screenshot("dungeon-blueprint-found");
        game.WaitUntil(() => Current.Bag.HasBlueprints.Contains(108001));
        Assert.Equal(0, Record.BluePrintNumber);
    });

    [Fact]
    public void Only_revealed_bricks_take_hits_and_each_costs_one_energy() => Isolated.Run(() =>
    {
        using var game = JumpInto("""
            #_#
            .o#
            ...
            ...
            """);
        var heard = Services.Listen(GameMessageConfig.HitBricks, GameMessageConfig.BrokenBricks, GameMessageConfig.InvalidHit);
        Assert.Equal("?_?\n~o~\n?~?\n???", Looks(game));

        // The first cell is half revealed and the second hidden, so neither tap may cost energy.
        game.TapCell(0, -2);
        game.TapCell(0, -3);
        Assert.Equal(100, Current.State.Energy);

        // 14 hit points against a pickaxe of 4, tapped as fast as a mouse can.
        foreach (var left in new[] { 10, 6, 2 })
        {
            game.TapCell(0, -1);
            // The record uses grid indexes: x = 0 is column 1 of the drawing, and z = -1 is row 2
            // of four, counted from the bottom.
            Assert.Equal(left, Record.GetHp(1, 2));
        }

        game.TapCell(0, -1);
        // The fourth hit of 4 meets 2 hit points, and the record marks a broken cell with -1
        // rather than 0 or the remainder.
        Assert.Equal(-1, Record.GetHp(1, 2));
        Assert.Equal("~_~\no_o\n~o~\n???", Looks(game));

        // This neighbour is bedrock: the tap is announced as invalid and free, so four hits leave
        // 96 energy.
        game.TapCell(1, -1);
        Assert.Equal(96, Current.State.Energy);
        Assert.Equal(
            ["HitBricks", "HitBricks", "HitBricks", "BrokenBricks", "InvalidHit"], heard.Select(message => message.Messagekey));
        game.WaitForNo<ParticleControl>(seconds: 2);
    });

    /// <summary>A coin is no find that a cell can be made to hold: the brick's own list decides, and nothing is booked.</summary>
    [Fact]
    public void A_coin_given_as_a_fixed_find_books_nothing() => Isolated.Run(() =>
    {
        // Column 1 and row 0 of the two-row drawing name the loam at (0, -1), which is cleared
        // below.
        using var game = JumpInto("#_#\n#.#", new DownData { id = 104001, x = 1, y = 0 });
        var hidden = (Record.PreciousNumber, Record.BluePrintNumber);

        game.Clear(0, -1);

        Assert.Equal((hidden.PreciousNumber, hidden.BluePrintNumber, 0),
            (Record.PreciousNumber, Record.BluePrintNumber, Record.NewGetPrecious));
    });

    /// <summary>The pickaxe of a new player is of level 20; the shipped bricks lie far from these edges.</summary>
    [Theory]
    [InlineData(998, 20, true, true, true)]
    [InlineData(999, 20, false, true, true)]
    [InlineData(1000, 21, false, false, false)]
    public void A_bricks_levels_decide_whether_a_monster_locks_it_a_bomb_hurts_it_and_the_pickaxe_digs_it(
        int level, int miniLevel, bool isLocked, bool isBombed, bool isDug) => Isolated.Run(() =>
    {
        using var game = JumpInto("#_#\n#.#");
        var row = new BrickConfigData { Id = Loam, HP = 100, Level = level, MiniLevel = miniLevel };
        // The brick is built by hand and stands outside the map, so its levels can be chosen
        // freely.
        var brick = new SceneObject("Brick").Add(new BrickObject { UnitDataConfig = row });
        brick.InitData(row, null, 1, 0, -1, 0);
        var heard = Services.Listen(GameMessageConfig.InvalidHit);

        brick.Activation(UnitActivationState.Lock, isUnlock: false);
        // Plain activation must not release a lock: a brick that accepted the lock stays locked
        // here, and it takes isUnlock to free it further down.
        brick.Activation(UnitActivationState.Activation, isUnlock: false);
        Assert.Equal(
            (isLocked, isLocked ? UnitActivationState.Lock : UnitActivationState.Activation),
            (brick.isLock, brick.CurrentUnitActivationState));

        brick.Activation(UnitActivationState.Activation, isUnlock: true);
        brick.Attack(Current.State, AttackType.PhysicalAttack);
        Current.State.BombPower = 1;
        brick.Attack(Current.State, AttackType.Boom);
        // A bomb of power 1 takes 20 from a brick. With a pickaxe of 4, the first case ends at 100
        // - 4 - 20 = 76, the last at 100.
        Assert.Equal(100 - (isDug ? Current.State.ShovelATK : 0) - (isBombed ? 20 : 0), brick.Data.Hp);
        // Just the refused pickaxe sends the message; in the last case the bomb is refused as
        // well, yet one message is heard.
        Assert.Equal(isDug ? 0 : 1, heard.Count);
    });

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_pickaxe_breaks_into_bricks_up_to_its_own_level(int levelAbove, bool isHit) => Isolated.Run(() =>
    {
        using var game = JumpInto("#_#\n#o#\n#.#");
        var stone = (BrickData)game.UnitAt(0, -1)!.Data;
        stone.MinLevel = Current.State.ShovelLevel + levelAbove;
        var refused = Services.Listen(GameMessageConfig.InvalidHit);

        game.TapCell(0, -1);

        // One number serves all three checks: a hit takes one blow and one energy and sends no
        // refusal, while a refused tap does the reverse.
        var cost = isHit ? 1 : 0;
        Assert.Equal(
            (stone.OriginalHp - cost * Current.State.ShovelATK, 100 - cost, 1 - cost),
            (stone.Hp, (int)Current.State.Energy, refused.Count));
    });

    [Fact]
    public void A_brick_stands_until_its_last_hit_point_is_gone() => Isolated.Run(() =>
    {
        using var game = JumpInto("#_#\n#o#\n#.#");
        var stone = game.UnitAt(0, -1)!.Data;
        // One more than a blow takes, so the first tap leaves exactly 1 and the second breaks the
        // stone.
        stone.Hp = Current.State.ShovelATK + 1;

        game.TapCell(0, -1);
        Assert.Equal((1, 1), (stone.Hp, Record.GetHp(1, 1)));
        Assert.NotNull(game.UnitAt(0, -1));

        game.TapCell(0, -1);
        Assert.Null(game.UnitAt(0, -1));
    });

    /// <summary>What is left to find after breaking the loam or the slime of the cave, which may hold a fixed find.</summary>
    [Theory]
    [InlineData(-1, 0, 2, 1, 10)]
    [InlineData(-1, 103001, 1, 1, 10)]
    [InlineData(-1, 108001, 2, 0, 10)]
    [InlineData(-2, 0, 2, 1, 9)]
    public void A_broken_cell_is_booked_as_what_it_held(int z, int fixedFind, int deposits, int blueprints, int monsters) =>
        Isolated.Run(() =>
        {
            using var game = JumpInto("#_#\n#.#\n#s#");
            var unit = game.UnitAt(0, z)!;
            // The find is set before the blow, because breaking the unit is what books it. 0
            // stands for no fixed find and leaves the counts of deposits and blueprints alone.
            unit.Data.specifyDropId = fixedFind;
            Assert.Equal((2, 1, 10), (Record.PreciousNumber, Record.BluePrintNumber, Record.MonsterNumber));

            // Enough power to kill at one blow, so each case books a single break.
            Current.State.BombPower = 1000;
            unit.Attack(Current.State, AttackType.Boom);

            Assert.Null(game.UnitAt(0, z));
            Assert.Equal((deposits, blueprints, monsters), (Record.PreciousNumber, Record.BluePrintNumber, Record.MonsterNumber));
            Assert.Equal(2 - deposits, Record.NewGetPrecious);
        });

    [Fact]
    public void A_dungeon_is_found_as_it_was_left_on_coming_back_and_after_a_restart()
    {
        // Nine rows of seven cells: a shaft four deep below the porch, with the locked neighbours
        // of the unit at (0, -5) in red.
        const string AsLeft = "?~o_o~?\n??o_o??\n??o_o??\n??o_o??\n??!_!??\n??!o!??\n???????\n???????\n???????";
        Isolated.Run(() =>
        {
            using var game = JumpInto(PuppyBurrow);
            game.Dig((0, -1), (0, -2), (0, -3), (0, -4));
            // One hit leaves this brick damaged but standing, so that its hit points must be kept
            // too; the second launch expects 4.
            game.TapCell(-1, -2);
            Assert.Equal(AsLeft, Looks(game));

            game.LeaveCave();

            // A tap input that still listened would fail on this sender.
            Services.Messages.SendMessage(GameMessageConfig.PlaceBomb, "no bomb");
            game.EnterCave(PuppyBurrow);
            Assert.Equal(AsLeft, Looks(game));
            game.LeaveCave();
        });

        // The game is launched anew, so the shaft, the damaged brick, the blueprint and the
        // treasure count can come only from what was stored.
        Isolated.Run(() =>
        {
            using var game = Launch();
            game.StartOnIsland();
            game.EnterCave(PuppyBurrow);
            Assert.Equal(AsLeft, Looks(game));
            Assert.Equal(4, game.UnitAt(-1, -2)!.Data.Hp);
            Assert.Contains(108001, Current.Bag.HasBlueprints);
            Assert.Equal(1, Record.TreasureFound);
            game.Screenshot("dungeon-as-it-was-left");
        });
    }
}
