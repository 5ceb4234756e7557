namespace Pickpaw.Content;

/// <summary>The bomb that the player drags over the grid, its fuse alight.</summary>
internal static class Bomb
{
    private const float Size = 1.75f;

    private static readonly Lazy<Mesh> Model = new(() => Emblems.Bomb().Scaled(Size).ToMesh());

    public static SceneObject Build()
    {
        var shell = new MeshRenderer { Mesh = Model.Value, Material = { ColorIsWash = true } };
        var halo = new Glow { Radius = 0.95f, Lift = -0.2f, Color = new Color(1, 0.9f, 0.7f, 0.7f) };
        var fuse = new SceneObject("Fuse").At(Emblems.FuseTip * Size).With(
            new Glow { Radius = 0.45f, Flicker = 0.4f, Color = new Color(1, 0.7f, 0.25f, 0.9f) },
            new ParticleSystem
            {
                Mesh = DigEffects.Spark, FacesCamera = true, Rate = 26, Spread = 110, Gravity = 2,
                Speed = (0.8f, 1.8f), Lifetime = (0.15f, 0.35f), Size = (0.05f, 0.11f), StartColor = Color.Hex(0xffe27a),
            });

        // Lower than the plane that it is dragged on, so that it covers the cell it will hit; and generous to grab.
        var model = new SceneObject("Model").At(0, -0.25f, -0.15f).Turned(x: DungeonScene.Pitch)
            .With(shell, halo, new SphereCollider { Radius = 0.7f })
            .Holding(fuse);
        return new SceneObject("Boom").Holding(model).With(new BoomObject { _meshRenderer = shell }).OnLayer(Layer.Boom);
    }
}
