/*
 * Dispatch runs a frame's events in a fixed order: one raycast for the pointer, then hover
 * changes, fingers, keystrokes and the wheel. The hover list, the presses and the selection carry
 * over from frame to frame, so enter and exit, or down and up, can be paired. Finger events are
 * left to a Press for each finger, which calls back into Select when it lands.
 */
namespace Pickpaw.Engine;

/// <summary>Turns each frame's input into the pointer and selection events of the widgets.</summary>
public static class PointerEvents
{
    /// <summary>
    /// A lifted press stays here until the next frame's FollowFingers, so its finger can still be
    /// looked up during the frame in which it lifts.
    /// </summary>
    private static readonly List<Press> Presses = [];
    private static readonly List<SceneObject> Hovered = [];
    private static SceneObject? _underPointer;

    /// <summary>The object that has the keyboard.</summary>
    public static SceneObject? Selected { get; private set; }

    private static PointerEvent AtPointer => new(Touch.MouseId, Input.PointerPosition, Vector2.Zero);

    /// <summary>Whether the pointer was over a widget when this frame began, even one that its click has since closed.</summary>
    public static bool IsOverWidget() => _underPointer is not null;

    /// <summary>The same for one finger.</summary>
    public static bool IsOverWidget(int fingerId) => PressOf(fingerId)?.Over is not null;

    /// <summary>
    /// Selected changes before either object is told, so a handler that reads it during OnDeselect
    /// already sees the new holder. Pressing the holder again sends nothing.
    /// </summary>
    public static void Select(SceneObject? target)
    {
        if (target == Selected)
            return;

        var previous = Selected;
        Selected = target;
        Delivery.Send<ISelectionHandler>(previous, AtPointer, static (handler, e) => handler.OnDeselect(e));
        Delivery.Send<ISelectionHandler>(target, AtPointer, static (handler, e) => handler.OnSelect(e));
    }

    /// <summary>Delivers this frame's events and returns the wheel notches that no widget wanted.</summary>
    internal static float Dispatch()
    {
        var isPointing = Input.IsHovering || Input.Fingers.Count > 0;
        // Null when nothing points, which makes Hover send an exit to all that was hovered.
        _underPointer = isPointing ? Canvas.Raycast(Input.PointerPosition) : null;
        Hover();
        // Fingers go before keys, so an object selected by this frame's press gets this frame's
        // keystrokes.
        FollowFingers();
        StrikeKeys();
        return Input.WheelNotches == 0 || Scroll() ? 0 : Input.WheelNotches;
    }

    private static void Hover()
    {
        // Backwards, because RemoveAt shifts the later entries. Moving from one button to another
        // in the same panel exits the first button only, as the panel still holds what is hit.
        for (var i = Hovered.Count - 1; i >= 0; i--)
        {
            var left = Hovered[i];
            if (_underPointer?.Transform.IsWithin(left.Transform) != true)
            {
                Hovered.RemoveAt(i);
                Delivery.Send<IHoverHandler>(left, AtPointer, static (handler, e) => handler.OnPointerExit(e));
            }
        }

        // Climbs from the hit to the root, so an inner object hears the enter before the one
        // around it.
        for (var node = _underPointer?.Transform; node is not null; node = node.Parent)
        {
            if (!Hovered.Contains(node.SceneObject))
            {
                Hovered.Add(node.SceneObject);
                Delivery.Send<IHoverHandler>(node.SceneObject, AtPointer, static (handler, e) => handler.OnPointerEnter(e));
            }
        }
    }

    private static void FollowFingers()
    {
        Presses.RemoveAll(static press => press.IsLifted);
        foreach (var touch in Input.Fingers)
        {
            if (touch.Phase == TouchPhase.Began)
            {
                Presses.Add(new Press(touch));
                // Lands only once it is listed, so handlers that ask about this finger find its
                // press.
                Presses[^1].Land();
            }
            else
                PressOf(touch.FingerId)?.Follow(touch);
        }
    }

    private static Press? PressOf(int fingerId)
    {
        foreach (var press in Presses)
        {
            if (press.FingerId == fingerId)
                return press;
        }

        return null;
    }

    private static void StrikeKeys()
    {
        // An inactive holder loses the keyboard before any key is sent.
        if (Selected is { IsActive: false })
            Select(null);

        Delivery.Send<ISelectionHandler>(Selected, AtPointer, static (handler, e) => handler.OnUpdateSelected(e));
        // Selected is read anew for each stroke: if Enter moves the selection, the strokes after
        // it go to the new holder.
        foreach (var stroke in Input.Keystrokes)
        {
            switch (stroke.Key)
            {
                case Key.Enter:
                    Delivery.Send<ISelectionHandler>(Selected, AtPointer, static (handler, e) => handler.OnSubmit(e));
                    break;
                case Key.Escape:
                    Delivery.Send<ISelectionHandler>(Selected, AtPointer, static (handler, e) => handler.OnCancel(e));
                    break;
                case Key.Up or Key.Down or Key.Left or Key.Right:
                    var move = AtPointer with { Delta = DirectionOf(stroke.Key.Value) };
                    Delivery.Send<ISelectionHandler>(Selected, move, static (handler, e) => handler.OnMove(e));
                    break;
            }
        }
    }

    private static Vector2 DirectionOf(Key arrow) => arrow switch
    {
        Key.Up => Vector2.UnitY,
        Key.Down => -Vector2.UnitY,
        Key.Left => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };

    /// <summary>
    /// Unlike other events, a scroll goes on from the nearest handler to its ancestors too. Finding
    /// one handler is enough to use up the wheel, so Dispatch then returns 0.
    /// </summary>
    private static bool Scroll()
    {
        var data = AtPointer with { Delta = new(0, Input.WheelNotches) };
        var nearest = Delivery.Nearest<IScrollHandler>(_underPointer);
        for (var node = nearest?.Transform; node is not null; node = node.Parent)
            Delivery.Send<IScrollHandler>(node.SceneObject, data, static (handler, e) => handler.OnScroll(e));

        return nearest is not null;
    }
}
