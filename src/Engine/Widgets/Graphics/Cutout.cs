namespace Pickpaw.Engine;

/// <summary>A sheet of colour with a hole in it. The hole is only drawn: letting taps through takes a raycast filter.</summary>
public sealed class Cutout : Image
{
    public static readonly int CenterId = Material.PropertyId("_Center");
    public static readonly int HalfWidthId = Material.PropertyId("_SliderX");
    public static readonly int HalfHeightId = Material.PropertyId("_SliderY");
    public static readonly int RadiusId = Material.PropertyId("_Slider");

    private const float CornerRadius = 28;

    /// <summary>Holds the hole: its centre, and its radius if it is round or else half its width and height.</summary>
    public Material Material { get; } = new();

    /// <summary>The middle of the hole, in the rectangle's own space.</summary>
    public Vector2 Center => Material.GetVector(CenterId).AsVector2();

    /// <summary>Half the hole's width and height.</summary>
    public Vector2 HalfSize => IsRound
        ? new Vector2(Material.GetFloat(RadiusId))
        : new Vector2(Material.GetFloat(HalfWidthId), Material.GetFloat(HalfHeightId));

    public bool IsRound { get; set; }

    protected internal override void Paint(Painter painter)
    {
        var radius = MathF.Min(MathF.Min(HalfSize.X, HalfSize.Y), IsRound ? float.MaxValue : CornerRadius);
        painter.Cutout(RectTransform.Rect, new Rect(Center - HalfSize, 2 * HalfSize), radius, Color);
    }
}
