/*
 * Exercises the dungeon view through gestures: drags, shaky clicks, flings, button presses and
 * wheel turns, each in a cave entered for that test. The tests read the main camera's position
 * through Eye before and after a gesture and compare it with what was dug. Most comparisons are
 * exact, so the game must run long enough for the view to settle before Eye is read again. The
 * last test walks the whole dungeon table in one game and holds each cave to its brick count and
 * to a limit on draw calls.
 */
namespace Pickpaw.Tests;

public sealed class ViewTests : DungeonTest
{
    private static readonly Vector2 Middle = new(540, 720);

    private static Vector3 Eye => Camera.Main!.Transform.Position;

    [Fact]
    public void A_drag_never_digs_and_a_shaky_click_does() => Isolated.Run(() =>
    {
        using var game = JumpInto(CraterHeart);
        var brick = game.UnitAt(0, -1)!.Data;
        (Vector2 Pull, float Seconds)[] drags = [(new(200, 60), 0.1f), (new(-70, 0), 2), (new(0, 700), 0.3f)];
        foreach (var (pull, seconds) in drags)
        {
            var (from, eye) = (game.ScreenPointOfCell(0, -1), Eye);
            // The hold before release keeps the pull from becoming a fling; otherwise the view
            // would glide on and the brick would end up far from the finger.
            game.Drag(from, from + pull, seconds, hold: 0.2f);
            game.Run(0.5f);
            Assert.Equal(brick.OriginalHp, brick.Hp);
            Assert.True(Vector2.Distance(from + pull, game.ScreenPointOfCell(0, -1)) < 1, "The brick has left the finger.");

            // The button must restore the exact starting position, which also gives the next pull
            // the same start.
            game.Tap("location-button");
            Assert.Equal(eye, Eye);
        }

        var (press, still) = (game.ScreenPointOfCell(0, -1), Eye);
        // This pull is about 21 pixels long and lasts 0.02 seconds, so it still counts as a click:
        // one shovel hit lands and the view stays put.
        game.Drag(press, press + new Vector2(16, -14), seconds: 0.02f);
        Assert.Equal((brick.OriginalHp - Current.State.ShovelATK, still), (brick.Hp, Eye));

        // A press on a button is neither a tap nor a drag, wherever it ends.
        game.Drag(new Vector2(120, 110), press);
        // The drag ends on the brick, so unchanged numbers show that no second hit was taken.
        Assert.Equal((brick.OriginalHp - Current.State.ShovelATK, still), (brick.Hp, Eye));
    });

    [Fact]
    public void A_fling_glides_to_rest_and_the_border_never_holds_the_view_fast() => Isolated.Run(() =>
    {
        using var game = JumpInto(CraterHeart);
        game.Drag(Middle, Middle + new Vector2(0, 200), seconds: 0.1f);
        var released = Eye;
        game.Run(1.5f);
        var rested = Eye;
        game.Run(0.5f);
        // The eye must travel on by more than 1 after release, and equal positions half a second
        // apart show that the glide is over.
        Assert.True(rested.Z < released.Z - 1);
        Assert.Equal(rested, Eye);

        for (var fling = 0; fling < 6; fling++)
            game.Drag(Middle, Middle + new Vector2(450, 0), seconds: 0.1f);
        var atBorder = Eye;
        game.Drag(Middle, Middle + new Vector2(200, 200), hold: 0.2f);
        // An unchanged X under a sideways pull proves that the flings had reached the border,
        // while Z must still follow the same pull.
        Assert.Equal(atBorder.X, Eye.X);
        Assert.True(Eye.Z < atBorder.Z - 1);
    });

    [Theory]
    [InlineData(PuppyBurrow)]
    [InlineData(CraterHeart)]
    public void Every_corner_comes_into_view_at_both_ends_of_the_zoom(int id) => Isolated.Run(() =>
    {
        using var game = JumpInto(id);
        var control = game.Find<CameraControl>()!;
        var cells = game.All<UnitObject>().Select(unit => Vector2.Round(unit.Transform.Position.XZ())).ToList();
        // Minimum and maximum are taken per axis: cells (-2, 0) and (4, -3) give (-2, -3) and (4,
        // 0), so a corner need not be a cell that exists.
        var (min, max) = (cells.Aggregate(Vector2.Min), cells.Aggregate(Vector2.Max));
        foreach (var (notches, size) in new[] { (20, control.MiniCameraSize), (-20, control.MaxCameraSize) })
        {
            game.TurnWheel(Middle, notches);
            game.Run(1);
            Assert.Equal(size, Camera.Main!.OrthographicSize);
            foreach (var corner in new[] { min, new(min.X, max.Y), max, new(max.X, min.Y) })
                game.BringIntoView((int)corner.X, (int)corner.Y);
        }

        // Moving the view to the corners must not have broken a single cell.
        Assert.Empty(Record.Crushs);
    });

    [Fact]
    public void Every_dungeon_is_built_whole_and_drawn_within_the_budget() => Isolated.Run(() =>
    {
        const int MostDrawCalls = 80;
        using var game = JumpInto(PuppyBurrow);
        foreach (var row in game.Service<IConfigManager>().RequireTable<GameGlobalMapConfig>().List)
        {
            // The first dungeon is already open from the jump above; for another one the battle
            // screen and the scene must go first, with a moment to run before the next jump.
            if (row.Id != PuppyBurrow)
            {
                game.Service<IUIManager>().CloseUI(UINameConfig.BattleUI);
                game.Service<IGameSceneManager>().UnloadScene<DungeonsScene>();
                game.Run(0.1f);
                game.JumpIntoDungeon(row.Id);
            }

            var units = game.All<UnitObject>().ToList();
            // BrickSum counts only units below level 1000, so the others are left out here.
            Assert.Equal(row.BrickSum, units.Count(unit => unit.Data.Level < 1000));
            // False sorts before true, so monsters are activated after everything else.
            foreach (var unit in units.OrderBy(unit => unit is MonsterObject))
                unit.Activation(UnitActivationState.Activation, isUnlock: false);

            game.TurnWheel(Middle, -10);
            game.Screenshot($"caves/{row.Id}-revealed", after: 0.6f);
            // The lower bound of 1 catches a picture in which nothing was drawn.
            Assert.InRange(game.Host.DrawCalls, 1, MostDrawCalls);
        }
    });
}
