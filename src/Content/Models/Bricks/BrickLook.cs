namespace Pickpaw.Content;

/// <summary>The look of a kind of brick. Each seed gives it another grain, so that a wall of them is no wallpaper.</summary>
/// <param name="skin">What cracks run over, when it is less than the whole model: a chest's body, without what it holds.</param>
internal sealed class BrickLook(string name, Func<int, Shape> model, int variants = 3, Func<int, Shape>? skin = null)
{
    private static readonly Mesh Nothing = Shapes.Group().ToMesh();

    private readonly Mesh?[] _meshes = new Mesh?[variants];
    private readonly Skin?[] _skins = new Skin?[variants];

    public string Address { get; } = $"Brick/{name}";

    /// <summary>Rock that nothing breaks, and that nothing hides: it needs no mist and never cracks.</summary>
    public bool IsRock { get; private init; }

    public static BrickLook Rock(string name, Color color) => new(name, seed => Blocks.Bedrock(color, seed)) { IsRock = true };

    public SceneObject Build()
    {
        var seed = Chance.Range(0, variants);
        var look = new MeshRenderer { Mesh = MeshOf(seed), FoggedMesh = Blocks.Fogged, Material = { ColorIsWash = true } };
        var brick = new SceneObject(name).With(
            look,
            new BoxCollider { Size = new Vector3(1, Blocks.Top, 1), Center = new Vector3(0, Blocks.Top / 2, 0) },
            new SetMaskMaterial { MeshRenderers = [look] });
        if (IsRock)
            return brick;

        // The cracks share the brick's material, and so its fog and its tint.
        var cracks = new MeshRenderer { Material = look.Material, FoggedMesh = Nothing, IsEnabled = false };
        return Mist.Around(brick, look).With(cracks, new BrickWear((stage, cell) =>
        {
            cracks.Mesh = stage == 0 ? null : Wear.Cracks(SkinOf(seed), stage, cell);
            cracks.IsEnabled = stage > 0;
        }));
    }

    /// <summary>The brick of one grain, whole. Each is made the first time it is shown.</summary>
    public Mesh MeshOf(int seed) => _meshes[seed] ??= (model(seed) + Blocks.ContactShadow).ToMesh();

    private Skin SkinOf(int seed) => _skins[seed] ??= new Skin((skin ?? model)(seed));
}
