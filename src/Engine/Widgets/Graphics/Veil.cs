namespace Pickpaw.Engine;

/// <summary>A sprite stretched over its rectangle, as opaque as its material's "_Alpha" says. At first it is clear.</summary>
public sealed class Veil : Image
{
    private static readonly int AlphaId = Material.PropertyId("_Alpha");

    public Veil() => (Fit, RaycastTarget) = (ImageFit.Stretch, false);

    public Material Material { get; } = new();

    public float Alpha => Material.GetFloat(AlphaId);

    protected internal override void Paint(Painter painter)
    {
        var tint = painter.Tint;
        painter.Tint = tint.WithAlpha(tint.A * Alpha);
        base.Paint(painter);
        painter.Tint = tint;
    }
}
