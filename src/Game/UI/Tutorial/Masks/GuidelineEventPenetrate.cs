namespace Pickpaw.Game;

/// <summary>Lets taps through a mask inside the target's rectangle, and nowhere else.</summary>
public sealed class GuidelineEventPenetrate : Component, IRaycastFilter
{
    private Graphic? _targetImage;

    public void SetTarget(Graphic? target) => _targetImage = target;

    public bool IsRaycastLocationValid(Vector2 sp) =>
        _targetImage is not { IsAlive: true } target || !target.RectTransform.ContainsScreenPoint(sp);
}
