namespace Pickpaw.Engine;

/// <summary>A sheet of colour with a hole in it. The hole is only drawn: letting taps through takes a raycast filter.</summary>
public sealed class Cutout : Image
{
    private const float CornerRadius = 28;

    /// <summary>The middle of the hole, in the rectangle's own space.</summary>
    public Vector2 Center { get; set; }

    /// <summary>Half the hole's width and height.</summary>
    public Vector2 HalfSize { get; set; }

    public bool IsRound { get; set; }

    protected internal override void Paint(Painter painter)
    {
        var radius = MathF.Min(MathF.Min(HalfSize.X, HalfSize.Y), IsRound ? float.MaxValue : CornerRadius);
        painter.Cutout(RectTransform.Rect, new Rect(Center - HalfSize, 2 * HalfSize), radius, Color);
    }
}
