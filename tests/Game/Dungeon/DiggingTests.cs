namespace Pickpaw.Tests;

public sealed class DiggingTests : DungeonTest
{
    [Fact]
    public void The_first_visit_teaches_the_view_and_digging_leads_to_the_blueprint() => Isolated.Run(() =>
    {
        using var game = Launch();
        game.StartOnIsland();
        game.SkipLessons();
        GlobalData.GuidelineTask.isFisrtTimeEnterDungeons = true;
        game.EnterCave(PuppyBurrow);

        game.WaitFor<DialogBox>();
        game.Run(1);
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

        game.TapCell(0, -2);
        game.TapCell(0, -3);
        Assert.Equal(100, Current.State.Energy);

        // 14 hit points against a pickaxe of 4, tapped as fast as a mouse can.
        foreach (var left in new[] { 10, 6, 2 })
        {
            game.TapCell(0, -1);
            Assert.Equal(left, Record.GetHp(1, 2));
        }

        game.TapCell(0, -1);
        Assert.Equal(-1, Record.GetHp(1, 2));
        Assert.Equal("~_~\no_o\n~o~\n???", Looks(game));

        game.TapCell(1, -1);
        Assert.Equal(96, Current.State.Energy);
        Assert.Equal(
            ["HitBricks", "HitBricks", "HitBricks", "BrokenBricks", "InvalidHit"], heard.Select(message => message.Messagekey));
        game.WaitForNo<ParticleControl>(seconds: 2);
    });

    /// <summary>A deposit, a blueprint, and a coin that a cell cannot be made to drop, so the brick's own list decides.</summary>
    [Theory]
    [InlineData(103001, 1, 0)]
    [InlineData(108001, 0, 1)]
    [InlineData(104001, 0, 0)]
    public void A_fixed_drop_is_booked_as_what_it_is(int drop, int deposits, int blueprints) => Isolated.Run(() =>
    {
        using var game = JumpInto("#_#\n#.#", new DownData { id = drop, x = 1, y = 0 });
        var hidden = (Record.PreciousNumber, Record.BluePrintNumber);

        game.Clear(0, -1);

        Assert.Equal(
            (hidden.PreciousNumber - deposits, hidden.BluePrintNumber - blueprints, deposits),
            (Record.PreciousNumber, Record.BluePrintNumber, Record.NewGetPrecious));
    });

    [Fact]
    public void A_fallen_player_neither_digs_nor_sets_off_a_bomb() => Isolated.Run(() =>
    {
        using var game = JumpInto("#_#\n#.#\n#.#");
        var (player, entrance) = (game.Service<IPlayerControl>(), game.UnitAt(0, -1)!);
        Current.Bag.BombNumber = 1;
        Current.State.HP = 0;

        player.Attack(entrance.SceneObject);
        player.UsingBomb(new Vector3(0, 0, -1), isDetonate: true, isCancel: false, null);
        game.Run(0.5f);

        Assert.Equal((entrance.Data.OriginalHp, 100, 1), (entrance.Data.Hp, Current.State.Energy, Current.Bag.BombNumber));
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
        var brick = new SceneObject("Brick").Add(new BrickObject { UnitDataConfig = row });
        brick.InitData(row, null, 1, 0, -1, 0);
        var heard = Services.Listen(GameMessageConfig.InvalidHit);

        brick.Activation(UnitActivationState.Lock, isUnlock: false);
        brick.Activation(UnitActivationState.Activation, isUnlock: false);
        Assert.Equal(
            (isLocked, isLocked ? UnitActivationState.Lock : UnitActivationState.Activation),
            (brick.isLock, brick.CurrentUnitActivationState));

        brick.Activation(UnitActivationState.Activation, isUnlock: true);
        brick.Attack(Current.State, AttackType.PhysicalAttack);
        Current.State.BombPower = 1;
        brick.Attack(Current.State, AttackType.Boom);
        Assert.Equal(100 - (isDug ? Current.State.ShovelATK : 0) - (isBombed ? 20 : 0), brick.Data.Hp);
        Assert.Equal(isDug ? 0 : 1, heard.Count);
    });

    [Fact]
    public void A_dungeon_is_found_as_it_was_left_on_coming_back_and_after_a_restart()
    {
        const string AsLeft = "?~o_o~?\n??o_o??\n??o_o??\n??o_o??\n??!_!??\n??!o!??\n???????\n???????\n???????";
        Isolated.Run(() =>
        {
            using var game = JumpInto(PuppyBurrow);
            game.Dig((0, -1), (0, -2), (0, -3), (0, -4));
            game.TapCell(-1, -2);
            Assert.Equal(AsLeft, Looks(game));

            game.LeaveCave();

            // A tap input that still listened would fail on this sender.
            Services.Messages.SendMessage(GameMessageConfig.PlaceBomb, "no bomb");
            game.EnterCave(PuppyBurrow);
            Assert.Equal(AsLeft, Looks(game));
            game.LeaveCave();
        });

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
