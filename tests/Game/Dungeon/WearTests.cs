using System.Reflection;
using SkiaSharp;

namespace Pickpaw.Tests;

public sealed class WearTests : DungeonTest
{
    private static readonly Vector2 Middle = new(540, 720);

    /// <summary>Where the first column of a chart lies, in world x.</summary>
    private const int Left = -2;

    /// <summary>Below this saturation a colour reads as grey.</summary>
    private const float GreyEnough = 0.12f;

    /// <summary>Of a cell's pixels in a picture at the usual size, how many the first cracks must change.</summary>
    private const int ReadableCracks = 60;

    /// <summary>How many times as many pixels each stage changes as the one before.</summary>
    private const float Further = 1.25f;

    [Fact]
    public void A_brick_cracks_further_with_each_hit_and_is_found_as_worn_on_coming_back()
    {
        Isolated.Run(() =>
        {
            using var game = JumpInto("#_#\n#o#\n#.#");

            // 14 hit points against a pickaxe of 4: 10, 6 and 2 are left, a stage each.
            var stone = game.UnitAt(0, -1)!;
            foreach (var stage in new[] { 1, 2, 3 })
            {
                game.TapCell(0, -1);
                game.Frame();
                Assert.Equal(stage, stone.SceneObject.Get<BrickWear>()!.Stage);
            }
        });

        Isolated.Run(() =>
        {
            using var game = JumpInto(PuppyBurrow);
            game.Dig((0, -1), (0, -2));
            game.TapCell(-1, -2);
            game.Frame();
            var worn = game.UnitAt(-1, -2)!.SceneObject.Get<BrickWear>()!.Stage;
            Assert.InRange(worn, 1, 3);
            Assert.All(
                game.All<BrickWear>().Where(wear => wear.SceneObject != game.UnitAt(-1, -2)!.SceneObject),
                wear => Assert.Equal(0, wear.Stage));

            game.LeaveCave();
            game.EnterCave(PuppyBurrow);
            game.Frame();
            Assert.Equal(worn, game.UnitAt(-1, -2)!.SceneObject.Get<BrickWear>()!.Stage);
        });
    }

    [Fact]
    public void Only_a_half_revealed_brick_stands_in_mist() => Isolated.Run(() =>
    {
        using var game = JumpInto("""
            ##_##
            .....
            ..s#.
            .....
            """);
        var beside = game.UnitAt(-1, -1)!.SceneObject.Get<Mist>()!;
        Assert.Equal('~', Looks(game)[7]);
        Assert.True(beside.IsShown);

        // Dug out, the cell next to it is held by the monster, and the mist gives way to its red.
        game.Clear(0, -1);
        AssertMistOver(game, "?~_~?\n?!_!?\n?!o~?\n?????");
        Assert.False(beside.IsShown);
    });

    /// <summary>Wisps curl over a half-revealed brick with its cloud, and both part once digging beside it reveals it.</summary>
    [Fact]
    public void A_half_revealed_brick_shows_its_cloud_with_wisps_until_it_is_revealed() => Isolated.Run(() =>
    {
        using var game = JumpInto("._.\n...\n...");
        AssertMistOver(game, "?_?\n~o~\n?~?");

        game.Clear(0, -1);
        AssertMistOver(game, "~_~\no_o\n~o~");
    });

    /// <summary>Its mist and its cracks follow a brick's changes, so that thousands of still bricks cost nothing.</summary>
    [Fact]
    public void A_brick_takes_no_step_of_its_own_each_frame() => Isolated.Run(() =>
    {
        using var game = JumpInto("#_#\n#o#\n#.#");
        string[] steps = ["OnPhysicsStep", "OnFrame", "OnAnimate", "OnLateFrame"];
        var stepping = from brick in game.All<BrickObject>()
                       from part in brick.SceneObject.GetAllInChildren<Component>(includeInactive: true)
                       from step in steps
                       where part.GetType().GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType
                           != typeof(Component)
                       select $"{part.GetType().Name}.{step}";
        Assert.Empty(stepping.Distinct());
    });

    /// <summary>However a brick came to be half revealed, its mist is drawn alike, and darker than the bricks to dig.</summary>
    [Fact]
    public void A_half_revealed_brick_looks_alike_on_entering_while_digging_and_on_coming_back() => Isolated.Run(() =>
    {
        using var game = LaunchInCave();
        (int X, int Z)[] corners = [(-1, -2), (1, -2)];
        Seen(game, open: [(0, -1), (-1, 0), (1, 0)], misty: [(-1, -1), (1, -1), (0, -2)]);

        game.Clear(0, -1);
        game.Run(2);
        var digging = Seen(game, open: [(-1, -1), (1, -1), (0, -2)], misty: corners);

        game.LeaveCave();
        game.EnterCave(PuppyBurrow);
        var back = Seen(game, open: [(-1, -1), (1, -1), (0, -2)], misty: corners);
        Assert.All(corners, cell => Assert.InRange(back[cell] - digging[cell], -6, 6));
    });

    /// <summary>The grid looks as drawn, and each cloud is shown with its wisps, over the half-revealed (~) alone.</summary>
    private static void AssertMistOver(GameDriver game, string looks)
    {
        Assert.Equal(looks, Looks(game));
        var rows = looks.Split('\n');
        Assert.All(game.All<Mist>(), mist =>
        {
            var cell = Vector2.Round(mist.Transform.Position.XZ());
            var isMisty = rows[-(int)cell.Y][(int)cell.X + rows[0].IndexOf('_')] == '~';
            var parts = mist.SceneObject.Find("Mist")!.GetAllInChildren<MeshRenderer>(includeInactive: true);
            Assert.Equal([isMisty, isMisty], parts.Select(part => part.IsRunning));
        });
    }

    /// <summary>The brightness drawn over each misty cell, once each is seen to be darker than every open one.</summary>
    private static Dictionary<(int X, int Z), float> Seen(GameDriver game, (int X, int Z)[] open, (int X, int Z)[] misty)
    {
        game.Run(0.5f);
        using var picture = game.Host.TakePicture();
        var darkest = open.Min(cell => Brightness(Drawn(game, picture, cell.X, cell.Z)));
        var mists = misty.ToDictionary(cell => cell, cell => Brightness(Drawn(game, picture, cell.X, cell.Z)));
        var drawn = string.Join(", ", mists.Values.Select(brightness => $"{brightness:0}"));
        Assert.True(mists.Values.Max() < darkest - 20, $"The mist is drawn at {drawn}, the darkest open brick at {darkest:0}.");
        return mists;
    }

    /// <summary>
    /// For each island, a row of each brick that wears: whole, at each stage, and once more half revealed; and its bedrock,
    /// half revealed and revealed, beside the porch.
    /// </summary>
    [Fact]
    public void Every_kind_of_brick_shows_each_stage_of_wear_and_half_revealed_stands_in_mist() => Isolated.Run(() =>
    {
        using var game = LaunchWithoutLessons();
        var bricks = game.Service<IConfigManager>().RequireTable<BrickConfig>().List;
        var relics = bricks.Where(row => row.Path == "Brick/Relic").ToList();
        List<string> faults = [];
        foreach (var (cavern, island) in Cavern.All.Select((cavern, island) => (cavern, island)))
        {
            var addresses = cavern.Bricks.Select(look => look.Address).ToHashSet();
            int[] kinds =
            [
                .. bricks.Where(row => addresses.Contains(row.Path) && row.Level < 1000).Select(row => row.Id).Distinct(),
                relics[island].Id,
            ];

            var dungeon = RowId.FirstDungeon + 3 * island;
            if (island > 0)
            {
                game.Service<IUIManager>().CloseUI(UINameConfig.BattleUI);
                game.Service<IGameSceneManager>().UnloadScene<DungeonsScene>();
                game.Run(0.1f);
            }

            var bedrock = bricks.Single(row => row.Path == cavern.Bricks[^1].Address).Id;
            game.JumpIntoDungeon(dungeon, Chart(kinds, bedrock), hasOwnFloor: true);
            foreach (var unit in game.All<UnitObject>())
            {
                var column = unit.point.X;
                var isHalf = unit.Data.Level < 1000 ? column == Wear.Stages + 1 : column is 0 or Wear.Stages + 1;
                unit.Activation(isHalf ? UnitActivationState.HalfActivation : UnitActivationState.Activation, isUnlock: false);
            }

            game.Run(0.5f);
            using var whole = game.Host.TakePicture();

            // Just into each stage: a third of the hit points lost is the first, and one left is the last.
            foreach (var unit in game.All<UnitObject>().Where(unit => unit.Data.Level < 1000))
            {
                var (column, full) = (unit.point.X, unit.Data.OriginalHp);
                unit.Data.Hp = column <= Wear.Stages ? Math.Max(full - full * column / Wear.Stages, 1) : full;
            }

            game.Run(0.5f);
            using var worn = game.Host.TakePicture();
            Assert.All(game.All<Mist>(), mist =>
                Assert.Equal(mist.SceneObject.Get<UnitObject>()!.point.X == Wear.Stages + 1, mist.IsShown));
            foreach (var wear in game.All<BrickWear>())
            {
                var unit = wear.SceneObject.Get<UnitObject>()!;
                var column = unit.point.X;
                Assert.True(
                    (column <= Wear.Stages ? column : 0) == wear.Stage,
                    $"{unit.Data.Name} in column {column} at {unit.Data.Hp} of {unit.Data.OriginalHp} shows stage {wear.Stage}");
            }

            faults.AddRange(FaultsOfLooks(game, cavern, kinds.Length, whole, worn));
            game.Screenshot($"wear/{island + 1}-{cavern.Bricks[0].Address[6..]}", after: 0.6f);
            game.TurnWheel(Middle, 20);
            game.Run(0.5f);
            game.Centre(0, -(kinds.Length + 1) / 2f);
            game.Host.PictureSize = new Vector2Int(Screen.Width, Screen.Height);
            game.Screenshot($"wear/{island + 1}-{cavern.Bricks[0].Address[6..]}-close", after: 0.6f);
            game.Host.PictureSize = new Vector2Int(Screen.Width / 2, Screen.Height / 2);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    });

    /// <summary>What a player would miss in a chart, drawn whole and then worn.</summary>
    private static IEnumerable<string> FaultsOfLooks(GameDriver game, Cavern cavern, int rows, SKBitmap whole, SKBitmap worn)
    {
        var name = cavern.Bricks[0].Address[6..];
        var mist = Left + Wear.Stages + 1;
        var revealed = Enumerable.Range(1, rows).Select(row => Drawn(game, whole, Left, -row)).ToList();
        foreach (var row in Enumerable.Range(1, rows))
        {
            var kind = game.UnitAt(Left, -row)!.Data.Name;
            var (open, misty) = (revealed[row - 1], Drawn(game, whole, mist, -row));
            if (Brightness(misty) >= revealed.Min(Brightness) || Saturation(misty) >= Math.Max(Saturation(open), GreyEnough))
            {
                yield return $"{name}: {kind} half revealed is drawn at {Brightness(misty):0} and {Saturation(misty):0.00}, "
                    + $"against {revealed.Min(Brightness):0} for the darkest brick to dig and {Saturation(open):0.00} revealed";
            }

            // Each stage reads at this zoom, from the whole brick and from the stage before.
            var changes = Enumerable.Range(0, Wear.Stages + 1).Select(stage => Changed(
                Drawn(game, whole, Left + stage, -row, withFront: true), Drawn(game, worn, Left + stage, -row, withFront: true)))
                .ToArray();
            var isFurther = changes[2] >= changes[1] * Further && changes[3] >= changes[2] * Further;
            if (changes[0] > 0 || changes[1] < ReadableCracks || !isFurther)
                yield return $"{name}: {kind} changes by {string.Join(", ", changes)} pixels at each stage";
        }

        // Fogged rock is darker rock, not something else in a mist.
        var (fogged, rock) = (Brightness(Drawn(game, whole, Left, 0)), Brightness(Drawn(game, whole, Left + 1, 0)));
        var mists = Enumerable.Range(1, rows).Min(row => Brightness(Drawn(game, whole, mist, -row)));
        if (fogged >= rock || fogged >= mists || rock >= revealed.Min(Brightness))
            yield return $"{name}: bedrock is drawn at {fogged:0} half revealed and {rock:0} revealed, against {mists:0} in mist";
    }

    /// <summary>
    /// Bedrock round a porch, then a row for each kind: whole, at each stage of wear, and half revealed. Cell (x, y) of
    /// the grid is at world (x - 2, -y) once the porch is put at the origin.
    /// </summary>
    private static MapData Chart(int[] kinds, int bedrock)
    {
        const int Columns = Wear.Stages + 2;
        var grid = new MapUnitData?[Columns, kinds.Length + 1];
        for (var x = 0; x < Columns; x++)
        {
            grid[x, kinds.Length] = x == 2 ? null : new MapUnitData { Id = bedrock };
            for (var y = 0; y < kinds.Length; y++)
                grid[x, kinds.Length - 1 - y] = new MapUnitData { Id = kinds[y] };
        }

        return new MapData { Datum = grid, offset = new Vector3(Left, 0, -kinds.Length), ActivatedEntranceBlocks = [new(0, -1)] };
    }
}
