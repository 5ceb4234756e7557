namespace Pickpaw.Bench;

/// <summary>The benchmarks in the largest shipped dungeon.</summary>
internal static class Caves
{
    public const int Largest = 101021;

    private const int VastSide = 60;

    /// <summary>Visits of the two dungeons by turns, first and last the largest: each is looked at four times.</summary>
    private const int Turns = 5;
    private const int Fights = 3;
    private const int BedrockLevel = 1000;

    /// <summary>
    /// The view from the porch, in the dungeon as it is and grown to 60x60, taken by turns: the largest once, then each
    /// twice in a row, and the largest once at the end. A machine that slows down or speeds up over the run, or for a few
    /// seconds at a time, then weighs on both alike.
    /// </summary>
    public static void Vast(Rig rig, Report report)
    {
        var game = rig.Game;
        rig.SailTo(Travels.LastIsland);
        var (shipped, vast) = (Recording.None, Recording.None);
        for (var turn = 0; turn < Turns; turn++)
        {
            var isVast = turn % 2 == 1;
            if (isVast)
                game.EnterGrownCave(Largest, VastSide);
            else
                game.EnterCave(Largest);

            var looks = turn == 0 || turn == Turns - 1 ? Look() : Look() + Look();
            if (isVast)
                vast += looks;
            else
                shipped += looks;
            game.LeaveCave();
        }

        report.Add("vast-dungeon.frame-median-ms", vast.MedianFrame);
        report.Add("vast-dungeon.against-largest", vast.MedianFrame / shipped.MedianFrame, Budget.VastDungeonRatio);

        // Drawing takes most of a frame, and what it draws is what the camera sees, which the grid's size leaves alone.
        // The rest of the frame is where a cost that grows with the grid would show.
        report.Add("vast-dungeon.without-drawing-median-ms", vast.MedianWithoutDrawing);
        report.Add(
            "vast-dungeon.without-drawing-against-largest",
            vast.MedianWithoutDrawing / shipped.MedianWithoutDrawing,
            Budget.VastDungeonWithoutDrawingRatio);

        // Of the drawing, the part that is ours: finding what each camera sees, which must pass over what is out of view.
        report.Add("vast-dungeon.listing-median-ms", vast.MedianListing);
        report.Add(
            "vast-dungeon.listing-against-largest", vast.MedianListing / shipped.MedianListing, Budget.VastDungeonListingRatio);

        Recording Look()
        {
            game.Run(2);
            return rig.Record(() => game.Run(3));
        }
    }

    /// <summary>Digs to a monster, fights it and throws a bomb, a few times over. The digging is not recorded.</summary>
    public static void FightAndBomb(Rig rig, Report report)
    {
        var game = rig.Game;
        rig.SailTo(Travels.LastIsland);
        game.EnterCave(Largest);
        var state = Services.Shown<PlayerStateData>(GameMessageConfig.PlayerStateDataChange);
        game.Player.SetProp(PropType.Bomb, Fights);

        var all = Recording.None;
        for (var fight = 0; fight < Fights; fight++)
        {
            var monster = DigToMonster(game, state);
            (state.ATK, state.DEF) = ((byte)Math.Min(monster.Data.Hp / 3 + 1, byte.MaxValue), 1000);
            var play = rig.Record(() =>
            {
                Clear(game, monster);
                ThrowBomb(game, NextToDig(game));
            });
            all += play;
        }

        report.Add("dungeon", all, rig.IdleFrameBytes());
        game.LeaveCave();
    }

    private static UnitObject DigToMonster(GameDriver game, PlayerStateData state)
    {
        while (true)
        {
            (state.ShovelATK, state.ShovelLevel, state.WeaponLevel, state.Energy) = (1000, 99, 99, 100);
            var next = NextToDig(game);
            if (next is MonsterObject)
                return next;
            Clear(game, next);
        }
    }

    /// <summary>Of what can be struck, the nearest to a monster.</summary>
    private static UnitObject NextToDig(GameDriver game)
    {
        var monsters = game.All<MonsterObject>().Select(monster => monster.Transform.Position).ToList();
        return game.All<UnitObject>()
            .Where(unit => unit is { CurrentUnitActivationState: UnitActivationState.Activation, Data.Level: < BedrockLevel })
            .MinBy(unit => monsters.Min(monster => Vector3.Distance(monster, unit.Transform.Position)))!;
    }

    private static void Clear(GameDriver game, UnitObject unit)
    {
        var (x, z) = CellOf(unit);
        game.Clear(x, z);
    }

    private static void ThrowBomb(GameDriver game, UnitObject target)
    {
        var (x, z) = CellOf(target);
        game.BringIntoView(x, z);
        game.Tap("boom-button");
        game.DropBomb(x, z);
        game.WaitForNo<BoomObject>();
        game.Run(1.5f);
    }

    private static (int X, int Z) CellOf(UnitObject unit) =>
        ((int)MathF.Round(unit.Transform.Position.X), (int)MathF.Round(unit.Transform.Position.Z));
}
