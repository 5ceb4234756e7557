using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

/// <summary>The dog on a patch of turf at dusk, with the camera that shows him at the top of the bag.</summary>
internal static class DogPreview
{
    /// <summary>Out of the sight of every other camera that draws into a texture.</summary>
    private static readonly Vector3 Backstage = new(0, -500, 0);

    private static readonly Color Turf = Color.Hex(0x7fb356);

    public static SceneObject Build()
    {
        // The background is the dusk of the whole header, so the edge of the picture cannot be seen.
        var camera = new SceneObject("Camera").At(0.09f, 1.85f, -6).Turned(x: 11).With(new Camera
        {
            Role = CameraRole.Texture,
            IsOrthographic = true,
            OrthographicSize = 1.2f,
            Far = 20,
            CullingMask = LayerMask.Of(Layer.TextureRender),
            Background = new(Colors.DuskTop, Colors.DuskBottom),
        });
        var lamplight = new SceneObject("Lamplight").At(0, 0.5f, 1.5f)
            .With(new Glow { Color = Colors.Lamplight.WithAlpha(0.3f), Radius = 0.94f, Lift = 0, Flicker = 0.03f });
        var stand = new SceneObject("Stand").With(new MeshRenderer { Mesh = Stand().ToMesh() });

        return new SceneObject("BagPreview").At(Backstage)
            .Holding(camera, lamplight, stand, DogModel.Build().Turned(y: 198)).OnLayer(Layer.TextureRender);
    }

    private static Shape Stand()
    {
        var tuft = Many(3, blade => Cone(0.025f, 0.15f, 5).Turned(z: 24 * (blade - 1))).Painted(Turf.Lighter(0.15f));
        return Group(
            Cylinder(0.66f, 0.07f, 0.025f, sides: 32).At(0, -0.035f, 0).Painted(Turf),
            Cylinder(0.56f, 0.12f, 0.02f, topRadius: 0.63f, sides: 14).Faceted().Speckled().At(0, -0.12f, 0).Painted(Colors.Wood),
            tuft.At(-0.5f, 0, -0.22f),
            tuft.Scaled(0.8f).At(0.4f, 0, -0.42f),
            Rock(0.07f, seed: 3).At(0.5f, 0.03f, -0.15f).Painted(Color.Hex(0x9aa5ab)),
            Crystal(0.06f, 0.28f).Turned(z: 14).At(-0.48f, -0.02f, 0.25f).Painted(Colors.Blue).Glowing(0.3f));
    }
}
