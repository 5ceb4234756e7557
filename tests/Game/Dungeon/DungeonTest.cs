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
}
