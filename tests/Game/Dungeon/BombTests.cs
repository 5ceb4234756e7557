/*
 * Plays bombs in small drawn caves, from the button press through aiming to the blast. Some tests
 * drag the bomb with mouse input, others call UsingBomb on the player control, where isDetonate
 * separates a blast from mere marking. Results are read from the bag, the units' hit points and
 * the looks of the cells. A bomb covers the three by three cells around its target, and the
 * player's state holds the power that sets its damage.
 */
using SkiaSharp;

namespace Pickpaw.Tests;

public sealed class BombTests : DungeonTest
{
    /// <summary>
    /// The porch is the third column, so x runs from -2 to 2 and z from 0 down to -4. That puts the
    /// king slime at (1, -1) and the lone bedrock at (-1, -2).
    /// </summary>
    private const string Cave = """
        ##_##
        ..oK.
        .#...
        .....
        .....
        """;

    [Fact]
    public void A_bomb_is_dragged_to_a_cell_and_hits_all_around_it_but_bedrock() => Isolated.Run(() =>
    {
        using var game = JumpInto(Cave);
        game.Service<IPlayerControl>().SetProp(PropType.Bomb, 2);
        var (king, bedrock, camera) = (game.UnitAt(1, -1)!.Data, game.UnitAt(-1, -2)!.Data, Camera.Main!.Transform.Position);
        var kingsHealth = king.Hp;

        game.Tap("boom-button");
        // The first target is a hidden cell in the bottom row, the second lies outside the grid.
        // Both turn the bomb red, and letting go there spends nothing.
        foreach (var (x, z) in new[] { (1, -4), (4, -2) })
        {
            game.DropBomb(x, z);
            Assert.Equal(Color.Red, game.Find<BoomObject>()!._meshRenderer.Material.Color);
        }

        Assert.Equal(2, Current.Bag.BombNumber);
        Assert.Equal("??_??\n?~o~?\n??~??\n?????\n?????", Looks(game));

        var target = game.ScreenPointOf(new Vector3(0, 1.5f, -2));
        InputFeed.MousePressed(game.ScreenPointOf(game.Find<BoomObject>()!.Transform.Position));
        InputFeed.MouseMoved(target);
        // Marks cover x from -1 to 1 and z from -1 to -3, hidden cells included. The bedrock at
        // (-1, -2) is left out, as the blast will not hurt it.
        Assert.Equal("??_??\n?!!!?\n??!!?\n?!!!?\n?????", Looks(game));
        game.Screenshot("dungeon-bomb-aimed");

        InputFeed.MouseReleased(target);
        game.Screenshot("dungeon-bomb-exploding", after: 0.12f);
        // The red cells left at (2, -1) and (2, -2) are no bomb marks: the king survives at (1,
        // -1) and locks its neighbours.
        Assert.Equal("~o_~?\no__o!\n~o__!\no___o\n~ooo~", Looks(game));
        Assert.Equal((kingsHealth - 14, bedrock.OriginalHp), (king.Hp, bedrock.Hp));
        // One bomb is spent but no energy, and dragging the bomb has not moved the camera.
        Assert.Equal((1, 100, camera), (Current.Bag.BombNumber, Current.State.Energy, Camera.Main.Transform.Position));
        Assert.Null(game.Find<BoomObject>());
    });

    [Fact]
    public void A_bomb_takes_twenty_times_its_power_from_a_brick_and_its_power_from_a_monster() => Isolated.Run(() =>
    {
        using var game = JumpInto("""
            ##_##
            #.N.N
            #.S.#
            #####
            """);
        game.Service<IPlayerControl>().SetProp(PropType.Bomb, 1);
        // The second night stone at (2, -1) is one column beyond the blast around (0, -2), so it
        // keeps its full hit points for the direct attack below.
        var (scorpion, apart) = (game.UnitAt(0, -2)!.Data, game.UnitAt(2, -1)!);
        var health = scorpion.Hp;

        game.Tap("boom-button");
        game.DropBomb(0, -2);
        game.Run(0.5f);
        var power = Current.State.BombPower;
        // The scorpion has to survive, or its remaining health would not show the exact damage.
        Assert.InRange(power, 1, health - 1);
        Assert.Equal(health - power, scorpion.Hp);
        Assert.True(20 * power >= apart.Data.OriginalHp, "The bomb is too weak to show the brick's share.");
        Assert.Null(game.UnitAt(0, -1));

        // Twice a small bomb's power still leaves the hardest brick standing.
        Current.State.BombPower = 2;
        apart.Attack(Current.State, AttackType.Boom);
        // A power of 2 times 20 takes 40 hit points.
        Assert.Equal(apart.Data.OriginalHp - 40, apart.Data.Hp);
    });

    /// <summary>After the stone below the porch is dug, the bedrock beside the porch is half revealed.</summary>
    [Theory]
    [InlineData(0, 0, -2, false)]
    [InlineData(1, -1, 0, false)]
    [InlineData(1, 0, -2, true)]
    public void A_bomb_goes_off_only_from_the_bag_and_over_a_cell_that_it_may_hit(int bombs, int x, int z, bool goesOff) =>
        Isolated.Run(() =>
        {
            using var game = JumpInto(Cave);
            game.Dig((0, -1));
            Current.Bag.BombNumber = bombs;

            game.Tap("boom-button");
            // With an empty bag the button brings out no bomb, so the count equals the number in
            // the bag, 0 or 1.
            Assert.Equal(bombs, game.All<BoomObject>().Count());
            // Calling the control directly passes by the aiming, so the refusal has to come from
            // UsingBomb itself.
            game.Service<IPlayerControl>().UsingBomb(new Vector3(x, 0, z), isDetonate: true, isCancel: false, null);
            game.Run(0.5f);

            // The loam at (-1, -1) lies within reach of each target.
            Assert.Equal((bombs - (goesOff ? 1 : 0), goesOff), (Current.Bag.BombNumber, game.UnitAt(-1, -1) is null));
        });

    [Fact]
    public void The_fallen_neither_dig_nor_throw_bombs() => Isolated.Run(() =>
    {
        using var game = JumpInto(Cave);
        var player = game.Service<IPlayerControl>();
        player.SetProp(PropType.Bomb, 1);
        var brick = game.UnitAt(0, -1)!;
        // With no health left, both actions below must be refused before they cost anything: the
        // brick, the energy and the bag stay as they were.
        Current.State.HP = 0;

        player.Attack(brick.SceneObject);
        player.UsingBomb(new Vector3(0, 0, -1), isDetonate: true, isCancel: false, null);
        game.Run(0.5f);

        Assert.Equal((brick.Data.OriginalHp, 100, 1), (brick.Data.Hp, (int)Current.State.Energy, Current.Bag.BombNumber));
        Assert.Empty(game.All<BoomObject>());
    });

    [Fact]
    public void A_second_press_puts_the_bomb_away_and_leaves_no_marks() => Isolated.Run(() =>
    {
        using var game = JumpInto(Cave);
        game.Service<IPlayerControl>().SetProp(PropType.Bomb, 1);
        game.Dig((0, -1));
        var before = Looks(game);

        // The marked area holds hidden bricks, locked ones and the monster.
        game.Tap("boom-button");
        game.Service<IPlayerControl>().UsingBomb(new Vector3(1, 0, -2), isDetonate: false, isCancel: false, null);
        Assert.NotEqual(before, Looks(game));
        game.Tap("boom-button");
        Assert.Equal(before, Looks(game));
        Assert.Empty(game.All<BoomObject>());

        // Each press toggles the bomb. From none, three presses bring it out, put it away and
        // bring it out again, leaving one bomb and an untouched bag.
        for (var press = 0; press < 3; press++)
            game.Tap("boom-button");
        Assert.Single(game.All<BoomObject>());
        Assert.Equal(1, Current.Bag.BombNumber);
    });

    [Fact]
    public void The_mist_parts_for_the_marks_of_a_bomb() => Isolated.Run(() =>
    {
        using var game = JumpInto("##_##\n.....\n.....\n.....\n.....");
        game.Service<IPlayerControl>().SetProp(PropType.Bomb, 1);
        game.Dig((0, -1));
        game.Run(2);

        // Around (0, -2): the loam at (-1, -1) is revealed, that at (-1, -2) half revealed, and the bomb hangs in between.
        game.Tap("boom-button");
        game.Service<IPlayerControl>().UsingBomb(new Vector3(0, 0, -2), isDetonate: false, isCancel: false, null);
        game.Run(0.5f);
        using var picture = game.Host.TakePicture();
        var (open, misty) = (Redness(Drawn(game, picture, -1, -1)), Redness(Drawn(game, picture, -1, -2)));
        // A mark in half revealed mist may look paler, but must keep more than half the redness of
        // one in the open: against 100, it needs over 50.
        Assert.True(misty > open / 2, $"The mark is drawn {misty:0} red half revealed and {open:0} revealed.");
    });

    /// <summary>
    /// Red less the mean of green and blue, so grey gives 0 whatever its brightness; (200, 100, 60)
    /// gives 120.
    /// </summary>
    private static float Redness(SKColor[] colors) => colors.Average(color => color.Red - (color.Green + color.Blue) / 2f);
}
