namespace Pickpaw.Game;

/// <summary>A dark overlay whose hole starts as large as the screen and shrinks onto the target of a tutorial step.</summary>
public abstract class GuidelineMaskBase : Component
{
    /// <summary>The smoothing time of the shrink, in seconds.</summary>
    public float ShrinkTime = 0.5f;

    private readonly Vector3[] _corners = new Vector3[4];
    private Vector2 _shrinkVelocity;

    public Graphic? Target { get; private set; }

    private Cutout Overlay => field ??= SceneObject.Require<Cutout>();

    public virtual void Init(Graphic target)
    {
        Target = target;
        SceneObject.Get<GuidelineEventPenetrate>()?.SetTarget(target);
        Overlay.Center = TargetRect(target).Center;
        Overlay.HalfSize = new Vector2(((RectTransform)GetCanvas().Transform).Rect.Size.Length() / 2);
        _shrinkVelocity = default;
    }

    /// <summary>Closes the hole and catches every tap, for the time in which there is no target.</summary>
    public void Shut()
    {
        Target = null;
        SceneObject.Get<GuidelineEventPenetrate>()?.SetTarget(null);
        Overlay.HalfSize = default;
    }

    public virtual Canvas GetCanvas() => App.Container.GetService<IUIManager>().GetGuidelineCanvasCanvas;

    /// <summary>Half the size of the hole that fits a target of that size.</summary>
    protected abstract Vector2 HoleFor(Vector2 targetSize);

    protected override void OnLateFrame()
    {
        if (Target is not { IsAlive: true } target)
            return;

        // The target is measured anew each frame: its window may still be popping in, or its list being laid out.
        var rect = TargetRect(target);
        var wanted = HoleFor(rect.Size);
        Overlay.Center = rect.Center;
        Overlay.HalfSize = new Vector2(
            Scalar.SmoothDamp(Overlay.HalfSize.X, wanted.X, ref _shrinkVelocity.X, ShrinkTime),
            Scalar.SmoothDamp(Overlay.HalfSize.Y, wanted.Y, ref _shrinkVelocity.Y, ShrinkTime));
    }

    private Rect TargetRect(Graphic target)
    {
        target.RectTransform.GetWorldCorners(_corners);
        return Rect.Between(Transform.ToLocal(_corners[0]).XY(), Transform.ToLocal(_corners[2]).XY());
    }
}

/// <summary>The mask whose hole is the target's rectangle.</summary>
public sealed class GuidelineRectangleMask : GuidelineMaskBase
{
    protected override Vector2 HoleFor(Vector2 targetSize) => targetSize / 2;
}

/// <summary>The mask whose hole is the circle around the target.</summary>
public sealed class GuidelineRoundMask : GuidelineMaskBase
{
    protected override Vector2 HoleFor(Vector2 targetSize) => new(targetSize.Length() / 2);
}
