namespace Pickpaw.Engine;

/// <summary>A stick that appears under a finger anywhere on its object. WASD and the arrows push it where it rests.</summary>
public sealed class FloatingJoystick : WidgetPart, IPressHandler, IDragHandler
{
    private const float RestingAlpha = 0.4f;

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly HashSet<Key> _spentKeys = [];
    private Vector2 _home;
    private int? _finger;

    /// <summary>A child that moves to the finger, and returns to where the template put it. Its radius is a full push.</summary>
    public required CanvasGroup Ring { get; init; }

    /// <summary>Centred in the ring.</summary>
    public required RectTransform Knob { get; init; }

    /// <summary>Whether the stick is held.</summary>
#pragma warning disable IDE1006 // The name by which the game's joystick screen reads it.
    public bool isShow { get; private set; }
#pragma warning restore IDE1006

    /// <summary>The push, of length at most 1.</summary>
    public Vector2 Direction { get; private set; }

    private float Radius => Ring.RectTransform.Size.X / 2;

    public void OnPointerDown(PointerEvent eventData)
    {
        if (_finger is null)
        {
            _finger = eventData.FingerId;
            Ring.Transform.LocalPosition = new Vector3(RectTransform.ScreenToLocal(eventData.Position), 0);
            Push(Vector2.Zero, isHeld: true);
        }
    }

    public void OnDrag(PointerEvent eventData)
    {
        if (_finger == eventData.FingerId)
        {
            var push = Ring.RectTransform.ScreenToLocal(eventData.Position) / Radius;
            Push(push / MathF.Max(1, push.Length()), isHeld: true);
        }
    }

    public void OnPointerUp(PointerEvent eventData)
    {
        if (_finger == eventData.FingerId)
            LetGo();
    }

    protected override void OnCreate()
    {
        _home = Ring.RectTransform.AnchoredPosition;
        LetGo();
    }

    protected override void OnDisable() => LetGo();

    protected internal override void OnFrame()
    {
        _spentKeys.RemoveWhere(static key => !Input.IsHeld(key));
        var push = _finger is null ? Input.KeyDirectionWithout(_spentKeys) : Direction;
        if ((_finger is not null || push != Vector2.Zero) && !IsWithinReach())
        {
            // A window that covers the stick takes it from the finger and the keys that held it, until they press afresh.
            foreach (var key in Keys)
            {
                if (Input.IsHeld(key))
                    _spentKeys.Add(key);
            }

            LetGo();
        }
        else if (_finger is null)
            Push(push, isHeld: push != Vector2.Zero);
    }

    // The stick may be held only while a finger could reach it where it rests; the screen's buttons lie clear of that.
    private bool IsWithinReach()
    {
        var home = Ring.RectTransform.ScreenRect.Center
            + Vector2.TransformNormal(_home - Ring.RectTransform.AnchoredPosition, RectTransform.LocalToScreen);
        return Delivery.NearestDragger(Canvas.Raycast(home)) == SceneObject;
    }

    private void LetGo()
    {
        _finger = null;
        Ring.RectTransform.AnchoredPosition = _home;
        Push(Vector2.Zero, isHeld: false);
    }

    private void Push(Vector2 direction, bool isHeld)
    {
        isShow = isHeld;
        Direction = direction;
        Knob.AnchoredPosition = direction * Radius;
        Ring.Alpha = isHeld ? 1 : RestingAlpha;
    }
}
