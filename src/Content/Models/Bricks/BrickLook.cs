namespace Pickpaw.Content;

/// <summary>The look of a kind of brick. Each seed gives it another grain, so that a wall of them is no wallpaper.</summary>
internal sealed class BrickLook(string name, Func<int, Shape> model, int variants = 3)
{
    private readonly Mesh?[,] _meshes = new Mesh?[variants, Wear.Stages + 1];

    public string Address { get; } = $"Brick/{name}";

    public SceneObject Build()
    {
        var seed = Chance.Range(0, variants);
        var renderer = new MeshRenderer
        {
            Mesh = MeshOf(seed, stage: 0),
            FoggedMesh = Blocks.Fogged,
            Material = { ColorIsWash = true },
        };
        return Mist.Around(new SceneObject(name)).With(
            renderer,
            new BoxCollider { Size = new Vector3(1, Blocks.Top, 1), Center = new Vector3(0, Blocks.Top / 2, 0) },
            new SetMaskMaterial { MeshRenderers = [renderer] },
            new BrickWear(stage => renderer.Mesh = MeshOf(seed, stage)));
    }

    /// <summary>The brick of one grain, whole or at a stage of wear. Each is made the first time it is shown.</summary>
    public Mesh MeshOf(int seed, int stage) => _meshes[seed, stage] ??= Make(seed, stage);

    private Mesh Make(int seed, int stage)
    {
        var shape = model(seed);
        if (stage > 0)
        {
            var top = shape.MeanColor(corner => corner.Normal.Y > 0.95f && Math.Abs(corner.Position.Y - Blocks.Top) < 0.001f);
            var front = shape.MeanColor(corner =>
                corner.Normal.Z < -0.9f && corner.Position.Y is > Blocks.Top / 2 and < Blocks.Top - Blocks.Bevel);
            shape += Wear.Cracks(stage, seed, top, front);
        }

        return (shape + Blocks.ContactShadow).ToMesh();
    }
}
