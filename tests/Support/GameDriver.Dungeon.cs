using Newtonsoft.Json;

namespace Pickpaw.Tests;

// The player underground. A cell is named by its world x and z: the porch is (0, 0) and the cave runs towards -z.
public sealed partial class GameDriver
{
    private const int CavesPerIsland = 3;

    /// <summary>The furthest that a drop's icon moves in a frame.</summary>
    private const float DropStep = 50;

    /// <summary>The middle of the grid's window, where no button is.</summary>
    private static readonly Rect DiggingArea = new(80, 300, 920, 830);

    /// <summary>The unit in a cell; none in one that is empty, broken or outside.</summary>
    public UnitObject? UnitAt(int x, int z) => Service<IMapFactory>().GetUnitObject(new Vector3(x, 0, z));

    /// <summary>Signed in, does what a cave mouth's prompt does, without the walk there, and waits for the grid.</summary>
    /// <param name="grid">Played in place of the dungeon's own document.</param>
    /// <param name="hasOwnFloor">Whether the grid gets a floor and walls cut to fit it, instead of the dungeon's.</param>
    public void JumpIntoDungeon(int id, MapData? grid = null, bool hasOwnFloor = false)
    {
        // By way of an island, whose screens are the ones that make room for the battle screen.
        if (Find<WorldMap>() is not null)
        {
            ReachWorldMap();
            EnterIsland(1);
        }

        PlayerSceneData.currentSceneID = RowId.FirstSceneMap + (id - RowId.FirstDungeon) / CavesPerIsland;
        var island = Service<IConfigManager>().RequireRow<BigMapConfigData>(PlayerSceneData.currentSceneID);
        Service<IGameMapItemsManager>().LoaderSceneMap(island);
        if (grid is null)
            Init.TestTheCave(id);
        else
            Load(grid).Forget();
        WaitForDungeon();

        async ValueTask Load(MapData document)
        {
            document.MapId = id;
            var row = Service<IConfigManager>().RequireRow<GameGlobalMapConfigData>(id);
            if (hasOwnFloor)
            {
                var address = $"Map/Drawn{id}";
                DungeonContent.AddCave(address, () => JsonConvert.SerializeObject(document));
                row = new GameGlobalMapConfigData { Id = id, Name = row.Name, CaveConfigId = address, AudioName = row.AudioName };
            }

            DungeonEntrance.Load(row, document, await DungeonEntrance.LoadProgress(document));
        }
    }

    public void WaitForDungeon()
    {
        WaitUntil(() => Scenes.Active.Path == DungeonsScene.Address, what: "the dungeon scene");
        WaitForLoading();
        WaitFor<UnitObject>();
    }

    /// <summary>Marks every lesson and hint as given, for a test that is about something else.</summary>
    public void SkipLessons()
    {
        // The opening story starts with the sign-in, so it is too late to skip that one.
        if (Find<WorldMap>() is not null)
            ReachWorldMap();
        foreach (var flag in typeof(GuidelineTask).GetFields().Where(field => field.FieldType == typeof(bool)))
            flag.SetValue(GlobalData.GuidelineTask, false);
    }

    /// <summary>Where the top of a cell's brick is on the screen.</summary>
    public Vector2 ScreenPointOfCell(int x, int z) => ScreenPointOf(new Vector3(x, Blocks.Top, z));

    /// <summary>Drags the view until a cell is clear of the bars and their buttons.</summary>
    public void BringIntoView(int x, int z)
    {
        for (var drags = 0; !DiggingArea.Contains(ScreenPointOfCell(x, z)); drags++)
        {
            if (drags > 20)
                Expect.Fail($"The cell ({x}, {z}) cannot be brought into view.\n{Describe()}");

            var pull = Vector2.Clamp(DiggingArea.Center - ScreenPointOfCell(x, z), -DiggingArea.Size, DiggingArea.Size) / 2;
            WaitUntil(() => IsClearOfDrops(DiggingArea.Center - pull), what: "the drops to leave the view");
            Drag(DiggingArea.Center - pull, DiggingArea.Center + pull, seconds: 0.1f, hold: 0.15f);
        }
    }

    /// <summary>Drags the view until a point of the grid is in the middle of its window, or as near as the view goes.</summary>
    public void Centre(float x, float z)
    {
        // A shorter pull would be a tap.
        const float ShortestPull = 30;
        for (var camera = Camera.Main!.Transform; ;)
        {
            var point = ScreenPointOf(new Vector3(x, Blocks.Top, z));
            var pull = Vector2.Clamp(DiggingArea.Center - point, -DiggingArea.Size, DiggingArea.Size) / 2;
            var before = camera.Position;
            if (pull.Length() < ShortestPull)
                return;

            Drag(DiggingArea.Center - pull, DiggingArea.Center + pull, seconds: 0.1f, hold: 0.15f);
            if (Vector3.Distance(before, camera.Position) < 0.05f)
                return;
        }
    }

    public void TapCell(int x, int z)
    {
        BringIntoView(x, z);
        WaitUntil(() => IsClearOfDrops(ScreenPointOfCell(x, z)), what: "the drops to leave the cell");
        Tap(new Vector3(x, Blocks.Top, z));
    }

    /// <summary>Taps a revealed cell until its brick is broken or its monster beaten.</summary>
    public void Clear(int x, int z)
    {
        var state = UnitAt(x, z)?.CurrentUnitActivationState;
        Expect.That(state == UnitActivationState.Activation, $"The cell ({x}, {z}) is {state?.ToString() ?? "empty"}.");
        for (var end = Clock.PreciseTime + 6 * Patience; UnitAt(x, z) is not null; Run(0.1f))
        {
            if (Clock.PreciseTime > end)
                Expect.Fail($"The cell ({x}, {z}) does not give way.\n{Describe()}");
            TapCell(x, z);
        }
    }

    /// <summary>Clears cells one after another.</summary>
    public void Dig(params (int X, int Z)[] path)
    {
        foreach (var (x, z) in path)
            Clear(x, z);
    }

    /// <summary>From the porch. In the first cave that way lie two bricks, the blueprint, a brick and the slime.</summary>
    public void DigDown(int depth) => Dig([.. Enumerable.Range(1, depth).Select(z => (0, -z))]);

    /// <summary>Drags the bomb that is out to a cell and lets go.</summary>
    public void DropBomb(int x, int z)
    {
        var bomb = WaitFor<BoomObject>().Transform.Position;
        Drag(ScreenPointOf(bomb), ScreenPointOf(bomb with { X = x, Z = z }));
    }

    // A drop takes the tap for itself, and may drift under the finger before it lands.
    private bool IsClearOfDrops(Vector2 point) =>
        !Scenes.Lasting.Roots.SelectMany(root => root.GetAllInChildren<DropOutItem>())
            .Any(icon => icon.SceneObject.RectTransform.ScreenRect.Inflate(DropStep).Contains(point));
}
