namespace Pickpaw.Content;

/// <summary>The look of a kind of brick. Each seed gives it another grain, so that a wall of them is no wallpaper.</summary>
internal sealed class BrickLook(string name, Func<int, Shape> model, int variants = 3)
{
    private readonly Mesh?[] _meshes = new Mesh?[variants];

    public string Address { get; } = $"Brick/{name}";

    public SceneObject Build()
    {
        var seed = Chance.Range(0, variants);
        var renderer = new MeshRenderer
        {
            Mesh = _meshes[seed] ??= (model(seed) + Blocks.ContactShadow).ToMesh(),
            FoggedMesh = Blocks.Fogged,
            Material = { ColorIsWash = true },
        };
        return new SceneObject(name).With(
            renderer,
            new BoxCollider { Size = new Vector3(1, Blocks.Top, 1), Center = new Vector3(0, Blocks.Top / 2, 0) },
            new SetMaskMaterial { MeshRenderers = [renderer] });
    }
}
