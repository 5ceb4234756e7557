/*
 * Turns a finished plan into a scene template. Finish merges land and props into one mesh and
 * works out water and shore once; the function it returns reuses these and builds fresh objects at
 * each visit.
 */
namespace Pickpaw.Content;

// From the plan to the scene.
internal sealed partial class Island
{
    private const float OpenSea = 9;
    private const float FenceCell = 0.7f;

    private static readonly Vector3 CameraOffset = new(0, 16.5f, -16);

    /// <summary>Does the slow work once, and gives the scene, which can then be built any number of times.</summary>
    public SceneTemplate Finish()
    {
        // The camera never turns, so nobody sees the far side of anything.
        var towardsCamera = Vector3.Normalize(CameraOffset);
        // Only faces turned more than about 115 degrees from the camera are dropped, which leaves
        // a margin past edge-on.
        var props = Shapes.Group(_scenery).Without(face => Vector3.Dot(face.Normal, towardsCamera) < -0.42f);
        var scenery = (_land.ToShape() + props).ToMesh();
        var waters = new Waters(coast, _land.Area.Inflate(OpenSea), palette.Foam);
        var shore = Patchwork.EdgeOf(_land.Walkable, _land.Area.Inflate(OpenSea), FenceCell);
        // The mesh already holds the shapes. A second Finish would find no props, so call it once
        // for each plan.
        _scenery.Clear();

        return () =>
        [
            BuildCamera(),
            Liveliness.Showing("Scenery", scenery),
            waters.Build().At(0, Landscape.SeaLevel, 0),
            new SceneObject("Terrain").At(_land.Area.X, 0, _land.Area.Y).With(_land.ToTerrain()).OnLayer(Layer.Floor)
                .WithGroundSounds(_groundSound, GroundSound.Path, GroundSound.Sand, GroundSound.Wood),
            new SceneObject("Shore").Holding(shore.Select(piece => UnseenFence(piece.From, piece.To))),
            new SceneObject("Things").Holding(_objects.Select(build => build())),
            Signposts.Board(_signs.Select(build => build())),
        ];
    }

    private static SceneObject UnseenFence(Vector2 from, Vector2 to)
    {
        const float Thickness = 0.1f;
        var (middle, span) = ((from + to) / 2, to - from);
        // The extra 0.01 makes neighbouring pieces overlap slightly. Atan2 takes x first to turn
        // the wall's long z side along the span: (1, 0) gives 90 degrees.
        return Wall(new(Thickness, span.Length() + 0.01f)).At(middle.X, 0, middle.Y)
            .Turned(y: MathF.Atan2(span.X, span.Y) * Scalar.RadiansToDegrees);
    }

    private SceneObject BuildCamera() => new SceneObject(GameScene.CameraName).At(CameraOffset).Turned(x: 45).With(
        new Camera { FieldOfView = 46, Near = 5, Far = 70, Background = palette.Sea, Lighting = _lighting },
        new FollowCamera { Offset = CameraOffset, AimOffset = new(0, 0.6f, 0.8f) },
        new AddUICamera());
}
