/*
 * Plays fights with monsters: the lock they put on neighbouring cells, the exchange of blows, and
 * the fog that hides them. Some tests tap a monster and let time run, because the player's blow
 * and the monster's bite land after a delay. Others take the Monster behind the map unit and call
 * OnUnderAttack and MonsterAttack directly to fix the order of events. The player's health, energy
 * and bomb power are shared state that tests set beforehand to make a single outcome visible.
 */
namespace Pickpaw.Tests;

public sealed class MonsterTests : DungeonTest
{
    [Fact]
    public void A_monster_locks_its_neighbours_until_it_is_beaten() => Isolated.Run(() =>
    {
        using var game = JumpInto("""
            ##_##
            .....
            ..s#.
            .....
            .....
            """);
        game.Clear(0, -1);
        // The slime at (0, -2) shows its lock in red on the three loam neighbours in sight. The
        // bedrock at (1, -2) stays half revealed, and the hidden row below gives nothing away.
        Assert.Equal("?~_~?\n?!_!?\n?!o~?\n?????\n?????", Looks(game));
        game.Screenshot("dungeon-locked");

        // A pickaxe blow takes 4 and would break this loam, so the full 4 hit points show that the
        // locked brick refused it.
        game.TapCell(-1, -1);
        Assert.Equal(4, game.UnitAt(-1, -1)!.Data.Hp);

        // The upper corners had been revealed before the lock, so they come back whole.
        game.Clear(0, -2);
        Assert.Equal("?~_~?\n?o_o?\n?o_o?\n?~o~?\n?????", Looks(game));
        game.Screenshot("dungeon-unlocked");
        game.Dig((-1, -1), (0, -3));
    });

    [Fact]
    public void One_exchange_runs_at_a_time_and_a_bomb_in_the_middle_of_it_frees_the_next() => Isolated.Run(() =>
    {
        using var game = JumpInto("""
            ##_##
            s...s
            #####
            """);
        // The cleared corridor lies between both slimes, so either can be fought.
        game.Dig((0, -1), (-1, -1), (1, -1));
        game.Service<IPlayerControl>().SetProp(PropType.Bomb, 1);
        game.Run(5);
        var (left, right) = (game.UnitAt(-2, -1)!, game.UnitAt(2, -1)!);

        game.TapCell(-2, -1);
        game.Run(0.5f);
        game.TapCell(-2, -1);
        game.WaitUntil(() => left.Data.Hp == 19 - Current.State.ATK);
        // During the exchange a tap on the other slime must not change the target.
        game.TapCell(2, -1);
        game.Frame();
        Assert.Same(left.SceneObject, Current.State.currentTarget);
        // The bite takes the slime's attack of 6 less the player's defence.
        game.WaitUntil(() => Current.State.HP == 100 - (6 - Current.State.DEF), seconds: 3);

        // The bomb goes off in the very frame in which the next blow is due.
        var deaths = Services.Listen(GameMessageConfig.MonsterDie);
        var (monsters, bricks) = (Record.MonsterNumber, Record.Surplus);
        // The listener must be in place before the next tap, since that tap's swing is what sets
        // off the bomb.
        Services.Messages.AddListener(GameMessageConfig.PlayerAtk, _ => SetOffNextFrame());
        game.Run(Current.State.AttackSpeed);
        game.TapCell(-2, -1);
        game.WaitUntil(() => !left.IsAlive);
        // The blow and the bomb meet in one frame, and still the death must be announced once.
        Assert.Single(deaths);
        // Four broken cells are the three dug ones and the slime. The blast reaches nothing else
        // but bedrock, so the number of bricks does not change.
        Assert.Equal((4, monsters - 1, bricks), (Record.Crushs.Count, Record.MonsterNumber, Record.Surplus));

        game.TapCell(2, -1);
        game.WaitUntil(() => Current.State.currentTarget == right.SceneObject, seconds: 1);

        // The outer post queues the inner one when it runs, which puts the bomb off by one more
        // turn than a single post would.
        void SetOffNextFrame() => MainThread.Post(() => MainThread.Post(() =>
            game.Service<IPlayerControl>().UsingBomb(new Vector3(-2, 0, -1), isDetonate: true, isCancel: false, null)));
    });

    [Fact]
    public void A_timed_attack_lands_once_on_the_last_attacker_unless_the_monster_dies_first() => Isolated.Run(() =>
    {
        using var game = JumpInto("""
            #_#
            #.#
            #s#
            """);
        var slime = ((MonsterObject)game.UnitAt(0, -2)!).Monster;
        // The health expected after exactly one bite; it is worked out first and serves both
        // halves of the test.
        var bitten = Current.State.HP - (slime.Data.ATK - Current.State.DEF);
        slime.OnUnderAttack(Current.State, AttackType.PhysicalAttack);
        slime.MonsterAttack();
        // Three intervals leave room for a second bite, which must not come.
        game.Run(slime.Data.AttackInterval * 3);
        Assert.Equal(bitten, Current.State.HP);

        slime.MonsterAttack();
        // The power equals the slime's remaining health, so it dies while its second attack is
        // still pending, and the bite must not land.
        Current.State.BombPower = slime.Data.Hp;
        slime.OnUnderAttack(Current.State, AttackType.Boom);
        game.Run(slime.Data.AttackInterval * 2);
        Assert.Equal(bitten, Current.State.HP);
    });

    [Fact]
    public void A_blow_that_lands_when_the_energy_has_run_out_costs_none() => Isolated.Run(() =>
    {
        using var game = JumpInto("""
            #_#
            #.#
            #s#
            """);
        var slime = ((MonsterObject)game.UnitAt(0, -2)!).Monster;
        var health = slime.Data.Hp;
        Current.State.Energy = 1;

        // The fight lands the player's blow when its animation ends, by which time a tap elsewhere may have spent the last point.
        slime.OnUnderAttack(Current.State, AttackType.PhysicalAttack);
        slime.OnUnderAttack(Current.State, AttackType.PhysicalAttack);

        // The first blow spends the last point and the second finds none: energy stops at 0
        // instead of going to -1, yet both blows do full damage.
        Assert.Equal((0, health - 2 * Current.State.ATK), (Current.State.Energy, slime.Data.Hp));
    });

    [Fact]
    public void Each_side_waits_its_interval_before_it_strikes_again() => Isolated.Run(() =>
    {
        using var game = JumpInto("""
            #_#
            #.#
            #s#
            """);
        game.Clear(0, -1);
        var slime = (MonsterData)game.UnitAt(0, -2)!.Data;
        var (struck, bitten) = (new List<float>(), new List<float>());
        Services.Messages.AddListener(GameMessageConfig.MonsterHpChange, _ => struck.Add(Clock.Time));
        Services.Messages.AddListener(GameMessageConfig.MonsterAtk, _ => bitten.Add(Clock.Time));
        var swings = Services.Listen(GameMessageConfig.PlayerAtk);

        game.TapCell(0, -2);
        game.Run(0.5f);
        for (var round = 1; round <= 2; round++)
        {
            var health = Current.State.HP;
            game.TapCell(0, -2);
            game.WaitUntil(() => Current.State.HP < health, seconds: 5);

            // Bitten, the player is still short of the time between two strikes.
            game.TapCell(0, -2);
            game.Frame();
            // The swings equal the rounds, so neither the opening tap nor the hasty one after a
            // bite counts as a strike.
            Assert.Equal(round, swings.Count);
            // Waiting out the player's own interval lets the next round's tap strike.
            game.Run(Current.State.AttackSpeed);
        }

        // Zip pairs each hit with the bite that answers it; the wait must last at least three
        // quarters of the monster's interval and at most one second.
        Assert.All(struck.Zip(bitten, (hit, bite) => bite - hit), wait => Assert.InRange(wait, slime.AttackInterval * 0.75f, 1));
    });

    [Theory]
    [InlineData(202001)]
    [InlineData(202003)]
    public void A_bite_takes_the_attack_above_the_armour_and_never_heals(int armour) => Isolated.Run(() =>
    {
        using var game = JumpInto("""
            #_#
            #.#
            #S#
            """);
        var row = game.Service<IConfigManager>().RequireRow<ArmorConfigData>(armour);
        game.Service<IPlayerControl>().SetEquip(row);
        game.Clear(0, -1);
        var scorpion = (MonsterData)game.UnitAt(0, -2)!.Data;
        // Health starts well below 100, so a bite that wrongly healed would show instead of being
        // hidden by a full bar.
        Current.State.HP = 50;
        var bites = Services.Listen(GameMessageConfig.PlayerAnimationUnderAttack);

        game.TapCell(0, -2);
        game.Run(0.5f);
        game.TapCell(0, -2);
        game.WaitUntil(() => bites.Count == 1, seconds: 5);
        game.Run(0.2f);

        // Armour above the attack brings the loss to 0: an attack of 6 against a defence of 9
        // would otherwise add 3.
        Assert.Equal(50 - Math.Max(scorpion.ATK - row.Defensive, 0), Current.State.HP);
    });

    [Fact]
    public void The_fog_looks_the_same_whatever_it_hides() => Isolated.Run(() =>
    {
        using var game = JumpInto("""
            ###_###
            #######
            .......
            .......
            ..K$#o.
            .......
            """);
        game.Run(0.5f);
        using var picture = game.Host.TakePicture();
        // These cells hold the king slime, the chest, the bedrock and the stone; each is compared
        // with the plain loam at x = -2 in the same row.
        foreach (var x in new[] { -1, 0, 1, 2 })
        {
            // Differences of up to 8 in the green channel are tolerated, but a single pixel beyond
            // that fails the cell.
            var differing = Pixels(x).Zip(Pixels(-2)).Count(pair => Math.Abs(pair.First - pair.Second) > 8);
            Assert.True(differing == 0, $"{differing} pixels give the cell at x = {x} away.");
        }

        IEnumerable<int> Pixels(int x)
        {
            // The picture is half as wide and high as the screen, hence the division. Screen
            // points count upwards and picture rows downwards, so the height is subtracted below.
            var centre = game.ScreenPointOfCell(x, -4) / 2;
            return from right in Enumerable.Range(-24, 48)
                   from up in Enumerable.Range(-24, 72)
                   select (int)picture.GetPixel((int)centre.X + right, picture.Height - (int)centre.Y - up).Green;
        }
    });
}
