namespace Pickpaw.Engine;

/// <summary>Nothing inside its object is drawn or hit outside the object's rectangle.</summary>
public sealed class Clip : WidgetPart, IPaintEffect, IRaycastFilter
{
    public void Apply(Painter painter) => painter.ClipTo(RectTransform.Rect);

    public bool IsRaycastLocationValid(Vector2 screenPoint) => RectTransform.ContainsScreenPoint(screenPoint);
}
