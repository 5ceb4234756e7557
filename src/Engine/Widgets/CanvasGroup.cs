/*
 * Canvas.Paint calls Apply before drawing the subtree, Canvas.Hit asks the filter before searching
 * it, and Selectable.IsUsable climbs the parents through AllowsInteraction.
 */
namespace Pickpaw.Engine;

/// <summary>Fades, disables or lets taps through its object and everything inside it.</summary>
public sealed class CanvasGroup : WidgetPart, IPaintEffect, IRaycastFilter
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>
    /// Nested groups multiply: 0.5 inside 0.5 gives 0.25, and at 0 Canvas.Paint skips the subtree.
    /// </summary>
    public void Apply(Painter painter) => painter.Tint = painter.Tint.WithAlpha(painter.Tint.A * Scalar.Clamp01(Alpha));

    public bool IsRaycastLocationValid(Vector2 screenPoint) => BlocksRaycasts;

    /// <summary>
    /// One group that refuses overrules nearer ones that allow.
    /// </summary>
    internal static bool AllowsInteraction(Transform? node) =>
        node is null || (node.SceneObject.Get<CanvasGroup>() is not { Interactable: false } && AllowsInteraction(node.Parent));
}
