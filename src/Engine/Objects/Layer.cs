namespace Pickpaw.Engine;

/// <summary>The group an object belongs to, for cameras and rays to choose by.</summary>
public enum Layer
{
    Default,
    UI,
    Floor,
    TextureRender,
    Boom,
    Player,
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(~0);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << (int)layer;
        return new LayerMask(bits);
    }

    public static LayerMask AllBut(params ReadOnlySpan<Layer> layers) => new(~Of(layers).Bits);

    public bool Contains(Layer layer) => (Bits & 1 << (int)layer) != 0;
}
