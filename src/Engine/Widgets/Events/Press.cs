/*
 * The constructor fixes who may be pressed, clicked and dragged from the object first hit, Land
 * sends the opening events, and Follow passes later touches to Drag or Lift. The drag targets stay
 * the same to the end, while _pressed and _clickable become null once the release is sent or the
 * click is lost. Lift sets IsLifted, by which the owner knows to drop the press.
 */
namespace Pickpaw.Engine;

/// <summary>One finger's dealings with the widgets, from landing to lifting.</summary>
internal sealed class Press
{
    // Generous, so that a hand that wobbles on a button inside a list still clicks it.
    private const float DragThreshold = 24;

    private readonly Vector2 _start;
    private readonly SceneObject? _dragged;

    // Relays on the way to what drags, which hear the drag too.
    private readonly List<SceneObject> _dragListeners = [];
    private SceneObject? _pressed;
    private SceneObject? _clickable;
    private Vector2 _last;
    private bool _isDragging;

    /// <summary>
    /// Only looks up targets and sends nothing, so the press can be listed before any handler runs.
    /// </summary>
    public Press(Touch touch)
    {
        FingerId = touch.FingerId;
        _start = _last = touch.Position;
        Over = Canvas.Raycast(touch.Position);
        _pressed = Delivery.Nearest<IPressHandler>(Over);
        _clickable = Delivery.Nearest<IPointerClickHandler>(Over);
        _dragged = Delivery.NearestDragger(Over, _dragListeners);
    }

    public int FingerId { get; }

    /// <summary>What the finger was over when this frame began.</summary>
    public SceneObject? Over { get; private set; }

    public bool IsLifted { get; private set; }

    public void Land()
    {
        var data = new PointerEvent(FingerId, _start, Vector2.Zero);
        // Landing where nothing can be selected passes null, which clears the selection.
        PointerEvents.Select(Delivery.Nearest<ISelectionHandler>(Over));
        Delivery.Send<IPressHandler>(_pressed, data, static (handler, e) => handler.OnPointerDown(e));
        SendDrag(data, static (handler, e) => handler.OnInitializePotentialDrag(e));
    }

    public void Follow(Touch touch)
    {
        // Must come before _last is overwritten, or the delta would be zero.
        var data = new PointerEvent(FingerId, touch.Position, touch.Position - _last);
        _last = touch.Position;
        Over = Canvas.Raycast(touch.Position);
        if (touch.Phase == TouchPhase.Moved && (_dragged is not null || _dragListeners.Count > 0))
            Drag(data);
        else if (touch.Phase == TouchPhase.Ended)
            Lift(data);
    }

    private void Drag(PointerEvent data)
    {
        if (!_isDragging)
        {
            // Measured straight from the landing point, not along the path: 10 right and 10 up is
            // about 14 and waits, 20 and 20 is about 28 and begins.
            if (Vector2.Distance(_start, data.Position) < DragThreshold)
                return;

            _isDragging = true;
            SendDrag(data, static (handler, e) => handler.OnBeginDrag(e));

            // Relays alone move nothing, so their drag leaves the click and the press as they were.
            if (_dragged is not null)
            {
                // When a list starts to drag, a button inside it loses its click and hears its
                // release now. An object that is itself dragged keeps both.
                _clickable = _clickable == _dragged ? _clickable : null;
                if (_pressed != _dragged)
                    Release(data);
            }
        }

        // The move that begins the drag also counts as its first step, with only that move's
        // delta.
        SendDrag(data, static (handler, e) => handler.OnDrag(e));
    }

    /// <summary>
    /// The order is up, click, drop, end of drag. The click needs the same object under the lifting
    /// finger as at landing.
    /// </summary>
    private void Lift(PointerEvent data)
    {
        IsLifted = true;
        Release(data);
        if (Delivery.Nearest<IPointerClickHandler>(Over) == _clickable)
            Delivery.Send<IPointerClickHandler>(_clickable, data, static (handler, e) => handler.OnPointerClick(e));

        if (_isDragging)
        {
            Delivery.Send<IDropHandler>(Delivery.Nearest<IDropHandler>(Over), data, static (handler, e) => handler.OnDrop(e));
            SendDrag(data, static (handler, e) => handler.OnEndDrag(e));
        }
    }

    private void SendDrag(PointerEvent data, Action<IDragHandler, PointerEvent> call)
    {
        foreach (var listener in _dragListeners)
            Delivery.Send(listener, data, call);
        Delivery.Send(_dragged, data, call);
    }

    /// <summary>
    /// Clearing _pressed keeps a press released early by a drag from hearing a second release on
    /// lifting.
    /// </summary>
    private void Release(PointerEvent data)
    {
        Delivery.Send<IPressHandler>(_pressed, data, static (handler, e) => handler.OnPointerUp(e));
        _pressed = null;
    }
}
