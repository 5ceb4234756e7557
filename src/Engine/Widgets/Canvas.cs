namespace Pickpaw.Engine;

/// <summary>
/// The root of a tree of widgets. It covers the screen, and lies centred on the origin of the world that all canvases share.
/// </summary>
public sealed class Canvas : WidgetPart
{
    public const float UnitsPerWorldUnit = 100;

    internal static readonly Matrix3x2 WorldToScreen =
        Matrix3x2.CreateScale(UnitsPerWorldUnit) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    // How far a child of a list may draw beyond its rectangle without vanishing early at the list's edge.
    private const float Overhang = 64;

    private static readonly Matrix3x2 CanvasToScreen = Matrix3x2.CreateTranslation(Screen.Size / 2);
    private static readonly List<Canvas> BackToFront = [];

    /// <summary>A canvas lies over those with a lower number.</summary>
    public int SortOrder { get; init; }

    /// <summary>Draws every widget that can be seen.</summary>
    public static void PaintAll(Painter painter)
    {
        foreach (var canvas in BackToFront)
            Paint(canvas.RectTransform, CanvasToScreen, painter);
    }

    /// <summary>The topmost widget that takes a press at a screen point, looking through one canvas if it is given.</summary>
    public static SceneObject? Raycast(Vector2 screenPoint, Canvas? seenThrough = null)
    {
        for (var i = BackToFront.Count - 1; i >= 0; i--)
        {
            var canvas = BackToFront[i];
            if (canvas != seenThrough && Hit(canvas.RectTransform, screenPoint - Screen.Size / 2, screenPoint) is { } hit)
                return hit;
        }

        return null;
    }

    protected override void OnEnable() =>
        BackToFront.Insert(BackToFront.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);

    protected override void OnDisable() => BackToFront.Remove(this);

    private protected override void OnAttached()
    {
        RectTransform.SizeDelta = Screen.Size;
        RectTransform.LocalScale = new(1 / UnitsPerWorldUnit);
    }

    internal static void Paint(RectTransform node, Matrix3x2 toScreen, Painter painter)
    {
        var outer = (painter.Tint, painter.Grey, painter.Clip);
        painter.Transform = toScreen;
        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IPaintEffect effect && components[i].IsRunning)
                effect.Apply(painter);
        }

        if (painter.Tint.A > 0)
            PaintContent(node, painter);
        (painter.Tint, painter.Grey, painter.Clip) = outer;
    }

    private static void PaintContent(RectTransform node, Painter painter)
    {
        var toScreen = painter.Transform;
        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsRunning: true } graphic)
                graphic.Paint(painter);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is not RectTransform { SceneObject.IsActive: true } child)
                continue;
            var childToScreen = child.LocalToParent * toScreen;
            if (node.Layout is null || !child.BoundsUnder(childToScreen).Inflate(Overhang).Intersect(painter.Clip).IsEmpty)
                Paint(child, childToScreen, painter);
        }
    }

    private static SceneObject? Hit(RectTransform node, Vector2 localPoint, Vector2 screenPoint)
    {
        var isTarget = false;
        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IRaycastFilter filter && components[i].IsRunning && !filter.IsRaycastLocationValid(screenPoint))
                return null;
            isTarget |= components[i] is Graphic { IsRunning: true, RaycastTarget: true };
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is RectTransform { SceneObject.IsActive: true } child
                && Matrix3x2.Invert(child.LocalToParent, out var toChild)
                && Hit(child, Vector2.Transform(localPoint, toChild), screenPoint) is { } hit)
                return hit;
        }

        return isTarget && node.Rect.Contains(localPoint) ? node.SceneObject : null;
    }
}
