namespace Pickpaw.Game;

/// <summary>
/// A dark overlay whose hole starts as large as the screen and shrinks onto the target of a tutorial step. The hole is set
/// through the overlay's material, in the units of the tutorial canvas.
/// </summary>
public abstract class GuidelineMaskBase : Component
{
    /// <summary>The point from which the hole's starting size is measured.</summary>
    public Vector4 Center;

    /// <summary>The smoothing time of the shrink, in seconds.</summary>
    public float ShrinkTime = 0.5f;

    // Bottom left, top left, top right, bottom right.
    private readonly Vector3[] Corners = new Vector3[4];
    private Canvas _canvas = null!;

    public Graphic? Target { get; private set; }

    protected Material Material => field ??= SceneObject.Require<Cutout>().Material;

    private GuidelineEventPenetrate? EventPenetrate => SceneObject.Get<GuidelineEventPenetrate>();

    public static Vector2 WorldToCanvasPos(Canvas canvas, Vector3 world) => canvas.Transform.ToLocal(world).XY();

    public virtual void Init(Graphic target)
    {
        Target = target;
        EventPenetrate?.SetTarget(target);
        _canvas = GetCanvas();
        InitMask(new Vector4(RectOf(target).Center, 0, 0));
    }

    /// <summary>Closes the hole and catches every tap, for the time in which there is no target.</summary>
    public void Shut()
    {
        Target = null;
        EventPenetrate?.SetTarget(null);
        CloseHole();
    }

    public virtual Canvas GetCanvas() => App.Container.GetService<IUIManager>().GetGuidelineCanvasCanvas;

    /// <summary>Opens the hole around that point, at its starting size.</summary>
    protected abstract void InitMask(Vector4 centerMat);

    /// <summary>One frame of the way to the hole that fits a target of that size.</summary>
    protected abstract void Shrink(Vector2 targetSize);

    protected abstract void CloseHole();

    /// <summary>How far a corner of the canvas is from <see cref="Center"/>, clockwise from the bottom left.</summary>
    protected float DistanceToCorner(int corner)
    {
        ((RectTransform)_canvas.Transform).GetWorldCorners(Corners);
        return Vector3.Distance(new Vector3(WorldToCanvasPos(_canvas, Corners[corner]), 0), Center.AsVector3());
    }

    protected override void OnLateFrame()
    {
        if (Target is not { IsAlive: true } target)
            return;

        // The target is measured anew each frame: its window may still be popping in, or its list being laid out.
        var rect = RectOf(target);
        Material.SetVector(Cutout.CenterId, new Vector4(rect.Center, 0, 0));
        Shrink(rect.Size);
    }

    private Rect RectOf(Graphic target)
    {
        target.RectTransform.GetWorldCorners(Corners);
        return Rect.Between(WorldToCanvasPos(_canvas, Corners[0]), WorldToCanvasPos(_canvas, Corners[2]));
    }
}
