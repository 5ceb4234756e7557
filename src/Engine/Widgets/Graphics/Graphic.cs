namespace Pickpaw.Engine;

/// <summary>Something that is drawn in its object's rectangle, beneath the object's children.</summary>
public abstract class Graphic : WidgetPart
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it takes the presses that land in its rectangle, however transparent it is.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>The size it would like when it may be at most so wide; the width may be infinite.</summary>
    public virtual Vector2 Measure(float availableWidth) => Vector2.Zero;

    /// <summary>Draws in the rectangle's own space.</summary>
    protected internal abstract void Paint(Painter painter);
}
