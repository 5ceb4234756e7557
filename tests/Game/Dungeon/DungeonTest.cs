using SkiaSharp;

namespace Pickpaw.Tests;

/// <summary>The base of tests that play in a dungeon: a shipped one, or a small one drawn for the test.</summary>
public abstract class DungeonTest : GameTest
{
    private static readonly Dictionary<char, int> Legend = new()
    {
        ['.'] = Loam, ['o'] = 106009, ['$'] = 106013, ['#'] = 106016, ['s'] = 107001, ['K'] = 107004,
        ['N'] = NightStone, ['S'] = SandScorpion,
    };

    /// <summary>The hardest brick there is, and a monster whose bite some armour turns aside.</summary>
    protected const int NightStone = 106063;
    protected const int SandScorpion = 107006;

    protected static DungeonCompletionSchedule Record => Services.Get<IGameMapItemsManager>().GetCurrentDungeonInfo()!;

    /// <summary>
    /// Jumps into a grid of loam (.), stone (o), night stone (N), coin chests ($), bedrock (#), slimes (s), king slimes (K) and
    /// sand scorpions (S). The one empty cell (_) is the porch at (0, 0), and the brick below it the entrance.
    /// </summary>
    /// <param name="drops">Fixed drops by grid index: column x of the drawing, and row y counted from the bottom.</param>
    protected GameDriver JumpInto(string drawing, params DownData[] drops)
    {
        var rows = drawing.Split('\n');
        var grid = new MapUnitData?[rows[0].Length, rows.Length];
        for (var x = 0; x < rows[0].Length; x++)
        {
            for (var y = 0; y < rows.Length; y++)
                grid[x, y] = Legend.TryGetValue(rows[^(y + 1)][x], out var id) ? new MapUnitData { Id = id } : null;
        }

        var offset = new Vector3(-rows[0].IndexOf('_'), 0, 1 - rows.Length);
        var game = LaunchWithoutLessons();

        // The floor of this cave is wide enough for any drawn grid.
        game.JumpIntoDungeon(
            SlimeCourt, new MapData { Datum = grid, offset = offset, ActivatedEntranceBlocks = [new(0, -1)], downDatas = drops });
        return game;
    }

    /// <summary>
    /// The grid as the player sees it, row by row from the porch: hidden (?), half revealed (~), revealed (o), shown red (!)
    /// or empty (_). Read from the materials, so that a look that is left behind fails as well.
    /// </summary>
    protected static string Looks(GameDriver game)
    {
        game.Run(0.25f);
        var cells = ((MapFactory)game.Service<IMapFactory>()).CurrentMap.MapUnitObject;
        return string.Join('\n', Enumerable.Range(0, cells.GetLength(1)).Reverse()
            .Select(y => string.Concat(Enumerable.Range(0, cells.GetLength(0)).Select(x => LookOf(cells[x, y])))));
    }

    private static char LookOf(SceneObject? unit) => unit?.GetInChildren<MeshRenderer>()!.Material switch
    {
        null => '_',
        { Color: var color } when color == Color.Red => '!',
        { Fog: 1 } => '?',
        { Fog: 0 } => 'o',
        _ => '~',
    };

    /// <summary>The colours drawn over a cell's top, and with its front as well, in a picture of the game.</summary>
    protected static SKColor[] Drawn(GameDriver game, SKBitmap picture, int x, int z, bool withFront = false)
    {
        const float Inset = 0.4f;
        var scale = (float)picture.Width / Screen.Width;
        var back = game.ScreenPointOf(new Vector3(x - Inset, Blocks.Top, z + Inset)) * scale;
        var corner = withFront ? new Vector3(x + Inset, 0.1f, z - 0.49f) : new Vector3(x + Inset, Blocks.Top, z - Inset);
        var front = game.ScreenPointOf(corner) * scale;
        return [.. from row in Enumerable.Range((int)(picture.Height - back.Y), (int)(back.Y - front.Y))
                   from column in Enumerable.Range((int)back.X, (int)(front.X - back.X))
                   select picture.GetPixel(column, row)];
    }

    protected static float Brightness(SKColor[] colors) =>
        colors.Average(color => 0.3f * color.Red + 0.59f * color.Green + 0.11f * color.Blue);

    /// <summary>From 0, grey, to 1, a pure colour.</summary>
    protected static float Saturation(SKColor[] colors) => colors.Average(color =>
        (Math.Max(color.Red, Math.Max(color.Green, color.Blue)) - Math.Min(color.Red, Math.Min(color.Green, color.Blue))) / 255f);

    /// <summary>How many pixels of two pictures of one place differ so much that the eye sees it.</summary>
    protected static int Changed(SKColor[] before, SKColor[] after) => before.Zip(after).Count(pair =>
        Math.Max(Math.Abs(pair.First.Red - pair.Second.Red), Math.Max(Math.Abs(pair.First.Green - pair.Second.Green),
            Math.Abs(pair.First.Blue - pair.Second.Blue))) > 40);
}
