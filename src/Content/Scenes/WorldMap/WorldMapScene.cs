/*
 * Puts together the world map scene: cameras, sea, one node for each island, and the signs above
 * them. AddToStore registers Build under the scene's address, and BuildAhead may start the costly
 * meshes on another thread beforehand. Both go through the same Lazy, so the meshes are made once,
 * whoever comes first. Build then frames the island last visited, collects nodes and signs, and
 * returns the roots with the signs last.
 */
using static Pickpaw.Content.Liveliness;
using static Pickpaw.Content.Theme;

namespace Pickpaw.Content;

/// <summary>The world map: a sea with a diorama of each island, along a route that leads north from home.</summary>
internal static class WorldMapScene
{
    private const float Pitch = 42;
    /// <summary>
    /// The view is orthographic, so this does not change how large things look; it sets the eye
    /// about 33.5 above its target and 37.2 south of it.
    /// </summary>
    private const float CameraDistance = 50;
    private const int Stars = 3;

    /// <summary>
    /// A Lazy lets one thread do the work while others that ask for Value wait for it.
    /// </summary>
    private static readonly Lazy<Mesh[]> Meshes = new(() => [.. Dioramas.All.Select(diorama => diorama.Mesh), OpenSea.Mesh]);

    /// <summary>
    /// Its radius of 3.95 clears the beach, which ends near 3.1 and bulges by 5 percent at most.
    /// </summary>
    private static Mesh Marker => field ??= Shapes.Many(18, i => Shapes.Sheet(0.75f, 0.17f).At(0, 0.06f, 3.95f).Turned(y: 20 * i))
        .Painted(Color.Hex(0xffe27a)).Glowing().ToMesh();

    public static void AddToStore() => AssetStore.AddScene(WorldScene.Address, Build);

    /// <summary>Makes the meshes on another thread, or the login screen would stall as the map loads behind it.</summary>
    public static void BuildAhead() => System.Threading.Tasks.Task.Run(() => Meshes.Value);

    private static IEnumerable<SceneObject> Build()
    {
        // Waits for the other thread, if it is still at work.
        _ = Meshes.Value;
        var (first, last) = (Dioramas.All[0].Place, Dioramas.All[^1].Place);
        // The allowed area limits the camera's own position, not the point it looks at, so both
        // ends are converted to eye positions.
        var (south, north) = (EyeFor(new(0, 0, first.Z + 6)), EyeFor(new(0, 0, last.Z - 7)));
        var control = new CameraControl
        {
            MiniCameraSize = 9,
            MaxCameraSize = 20,
            isAstrictBorder = true,
            allowedArea = new(-3.5f, south.Z, 3.5f, north.Z),
        };

        // A player who comes back from an island finds it in view.
        var visited = Dioramas.All[Math.Max(PlayerSceneData.currentSceneID - RowId.FirstSceneMap, 0)].Place;
        // With the islands at z 0 to 44 this is held between 10 and 37: Rustworks at 29 gives 32,
        // while the last island's 47 becomes 37. An id below the first island's counts as home.
        var centre = new Vector3(0, 0, Math.Clamp(visited.Z + 3, first.Z + 10, last.Z - 7));
        var worldCamera = CameraOn("WorldCamera", centre, size: 14, priority: 1).With(control);
        var globalCamera = CameraOn("GlobalCamera", (first + last) / 2, size: 24, priority: 0);

        List<SceneObject> signs = [];
        // Node also adds to signs, so the nodes are gathered into an array here, before the board
        // of signs is made.
        WorldMapUnit[] nodes = [.. Dioramas.All.Select((diorama, i) => Node(diorama, RowId.FirstSceneMap + i, signs))];
        signs.Add(Signposts.Over(first + new Vector3(1.9f, 0, -1.2f), FirstTapCue()));
        var map = new WorldMap
        {
            BigMapUnits = nodes,
            worldCamera = worldCamera,
            globalCamera = globalCamera,
            _control = control,
            Volume = Lighting.Day,
        };
        var levels = new SceneObject(WorldScene.Levels).Holding(nodes).With(map);
        return [globalCamera, worldCamera, OpenSea.Build(), levels, Signposts.Board(signs)];
    }

    private static WorldMapUnit Node(Diorama diorama, int id, List<SceneObject> signs)
    {
        var lit = Showing("Lit", diorama.Mesh).Holding(diorama.Life());
        var dark = Showing("Dark", diorama.Mesh);
        // Both versions share one mesh; fog alone dulls this one, and it gets none of the
        // diorama's moving parts.
        dark.Require<MeshRenderer>().Material.Fog = 0.55f;
        var marker = Showing("Marker", Marker).Spinning(y: 14);
        // The target is measured from the island, because the camera is a child of the node.
        var closeUp = CameraOn("CloseUp", new(0, 1.2f, 0), size: 8, priority: 2);

        // ToArray matters: without it the row and the WorldMapUnit would each make icons of their
        // own, and the unit would hold stars that are not on screen.
        var lightStars = Enumerable.Range(0, Stars).Select(_ => Icon("star", 66).Animated(Feel.PopIn).Inactive().SceneObject)
            .ToArray();
        var darkStars = Enumerable.Range(0, Stars).Select(_ => Icon("star-empty", 66).SceneObject).ToArray();
        var stars = Row(lightStars.Zip(darkStars, (on, off) => Area(off, on).Sized(66, 66))).Spaced(0);
        var name = Signposts.NamePlate(Signposts.Name(diorama.NameKey));
        signs.Add(Signposts.Over(diorama.Place + new Vector3(0, 0, -3.9f),
            Column(name, stars).Spaced(2).Aligned(Placement.Center)));

        // The ball reaches over the name too, which a player may well click instead of the island.
        return new SceneObject(diorama.NameKey).At(diorama.Place).Holding(lit.Inactive(), dark, marker, closeUp)
            .With(new SphereCollider { Radius = 3.5f, Center = new(0, 0.1f, -0.1f) })
            .Add(new WorldMapUnit
            {
                mapId = id,
                camera = closeUp,
                tagLight = lit,
                tagDark = dark,
                lightStars = lightStars,
                darkStars = darkStars,
                print = marker,
            });
    }

    private static SceneObject FirstTapCue()
    {
        var hand = Icon("hand", 150).Animated(Feel.Bob).Inactive();
        // The check sits on the area, which stays active while the hand is switched off. With no
        // guideline task the pattern fails and the hand stays hidden.
        return Area(hand).Sized(150, 150).Named("first-tap")
            .Moving((_, _) => hand.SceneObject.SetActive(GlobalData.GuidelineTask is { isFirstTimeEnter: true }));
    }

    private static Vector3 EyeFor(Vector3 target) => target - Rotations.Euler(Pitch, 0, 0).Turn(Vector3.UnitZ) * CameraDistance;

    private static SceneObject CameraOn(string name, Vector3 target, float size, int priority) =>
        new SceneObject(name).At(EyeFor(target)).Turned(x: Pitch).With(
            new Camera { IsOrthographic = true, OrthographicSize = size, Priority = priority, Background = OpenSea.Color },
            new AddUICamera());
}
