namespace Pickpaw.Tests;

public sealed class WearTests : DungeonTest
{
    private static readonly Vector2 Middle = new(540, 720);

    [Fact]
    public void A_brick_cracks_further_with_each_hit_and_is_found_as_worn_on_coming_back()
    {
        Isolated.Run(() =>
        {
            using var game = JumpInto("#_#\n#o#\n#.#");

            // 14 hit points against a pickaxe of 4: 10, 6 and 2 are left, a stage each.
            var stone = game.UnitAt(0, -1)!;
            var meshes = new List<Mesh> { stone.SceneObject.Get<MeshRenderer>()!.Mesh! };
            foreach (var stage in new[] { 1, 2, 3 })
            {
                game.TapCell(0, -1);
                game.Frame();
                Assert.Equal(stage, stone.SceneObject.Get<BrickWear>()!.Stage);
                meshes.Add(stone.SceneObject.Get<MeshRenderer>()!.Mesh!);
            }

            Assert.Equal(4, meshes.Distinct().Count());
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
        var rows = Looks(game).Split('\n');
        Assert.Equal("?~_~?\n?!_!?\n?!o~?\n?????", string.Join('\n', rows));

        foreach (var mist in game.All<Mist>())
        {
            var cell = Vector2.Round(mist.Transform.Position.XZ());
            Assert.Equal(rows[-(int)cell.Y][(int)cell.X + 2] == '~', mist.IsShown);
        }

        Assert.False(beside.IsShown);
    });

    /// <summary>For each island, a row of each brick that wears: whole, at each stage, and once more half revealed.</summary>
    [Fact]
    public void Every_kind_of_brick_shows_each_stage_of_wear_and_half_revealed_stands_in_mist() => Isolated.Run(() =>
    {
        using var game = LaunchWithoutLessons();
        var bricks = game.Service<IConfigManager>().RequireTable<BrickConfig>().List;
        var relics = bricks.Where(row => row.Path == "Brick/Relic").ToList();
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

            game.JumpIntoDungeon(dungeon, Chart(kinds, bedrock: bricks.Single(row => row.Path == cavern.Bricks[^1].Address).Id));
            foreach (var unit in game.All<UnitObject>())
            {
                var (column, row) = (unit.point.X, unit.point.Y);
                if (unit.Data.Level >= 1000)
                    continue;

                // Just into each stage: a third of the hit points lost is the first, and one left is the last.
                var whole = unit.Data.OriginalHp;
                unit.Data.Hp = column <= Wear.Stages ? Math.Max(whole - whole * column / Wear.Stages, 1) : whole;
                var seen = column == Wear.Stages + 1 ? UnitActivationState.HalfActivation : UnitActivationState.Activation;
                unit.Activation(seen, isUnlock: false);
            }

            game.Run(0.5f);
            Assert.All(game.All<Mist>().Where(mist => mist.SceneObject.Get<UnitObject>()!.Data.Level < 1000), mist =>
                Assert.Equal(mist.SceneObject.Get<UnitObject>()!.point.X == Wear.Stages + 1, mist.IsShown));
            foreach (var wear in game.All<BrickWear>().Where(wear => wear.SceneObject.Get<UnitObject>()!.Data.Level < 1000))
            {
                var unit = wear.SceneObject.Get<UnitObject>()!;
                var column = unit.point.X;
                Assert.True(
                    (column <= Wear.Stages ? column : 0) == wear.Stage,
                    $"{unit.Data.Name} in column {column} at {unit.Data.Hp} of {unit.Data.OriginalHp} shows stage {wear.Stage}");
            }

            game.BringIntoView(2, -3);
            game.Screenshot($"wear/{island + 1}-{cavern.Bricks[0].Address[6..]}", after: 0.6f);
            game.TurnWheel(Middle, 20);
            game.BringIntoView(1, -2);
            game.Host.PictureSize = new Vector2Int(Screen.Width, Screen.Height);
            game.Screenshot($"wear/{island + 1}-{cavern.Bricks[0].Address[6..]}-close", after: 0.6f);
            game.Host.PictureSize = new Vector2Int(Screen.Width / 2, Screen.Height / 2);
        }
    });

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

        return new MapData { Datum = grid, offset = new Vector3(-2, 0, -kinds.Length), ActivatedEntranceBlocks = [new(0, -1)] };
    }
}
