namespace Pickpaw.Engine;

/// <summary>What the player is doing in this frame. The mouse counts as a finger while its button is held.</summary>
public static class Input
{
    private static readonly List<Touch> Touches = [];
    private static readonly List<Keystroke> Strokes = [];
    private static readonly bool[] HeldKeys = new bool[Enum.GetValues<Key>().Length];
    private static readonly WheelPinch Pinch = new();
    private static readonly HashSet<Key> NoKeys = [];

    /// <summary>Where the mouse or the first finger is, or last was. Off the screen until one of them has been seen.</summary>
    public static Vector2 PointerPosition { get; private set; } = new(-1, -1);

    /// <summary>The first finger landed in this frame.</summary>
    public static bool PointerDown => Touches is [{ Phase: TouchPhase.Began }, ..];

    public static bool PointerHeld => Touches is [{ Phase: not TouchPhase.Ended }, ..];

    /// <summary>The first finger lifted in this frame.</summary>
    public static bool PointerUp => Touches is [{ Phase: TouchPhase.Ended }, ..];

    /// <summary>The fingers on the screen, oldest first. A wheel that scrolls no list shows up as two that pinch.</summary>
    public static int TouchCount => Pinch.IsActive ? WheelPinch.Fingers : Touches.Count;

    /// <summary>WASD and the arrows as a direction of length 1, or zero.</summary>
    public static Vector2 KeyDirection => KeyDirectionWithout(NoKeys);

    internal static List<Touch> Fingers => Touches;

    internal static List<Keystroke> Keystrokes => Strokes;

    internal static float WheelNotches { get; private set; }

    /// <summary>Only a mouse points at things while nothing is pressed.</summary>
    internal static bool IsHovering { get; private set; }

    public static Touch GetTouch(int index) => Pinch.IsActive ? Pinch.GetTouch(index) : Touches[index];

    public static bool IsHeld(Key key) => HeldKeys[(int)key];

    /// <summary>The same as <see cref="KeyDirection"/>, as if the keys given were not held.</summary>
    public static Vector2 KeyDirectionWithout(IReadOnlySet<Key> ignored)
    {
        var direction = new Vector2(
            Pull(Key.D, Key.Right, ignored) - Pull(Key.A, Key.Left, ignored),
            Pull(Key.W, Key.Up, ignored) - Pull(Key.S, Key.Down, ignored));
        return direction == Vector2.Zero ? direction : Vector2.Normalize(direction);
    }

    /// <summary>The first step of a frame: takes the host's reports and hands them to the widgets.</summary>
    internal static void Step()
    {
        ForgetLastFrame();
        while (InputFeed.Reports.TryPeek(out var report) && TryApply(report))
            InputFeed.Reports.Dequeue();

        var unusedNotches = PointerEvents.Dispatch();
        Pinch.Step(unusedNotches, PointerPosition, isInterrupted: Touches.Count > 0);
    }

    private static int Pull(Key letter, Key arrow, IReadOnlySet<Key> ignored) =>
        IsHeld(letter) && !ignored.Contains(letter) || IsHeld(arrow) && !ignored.Contains(arrow) ? 1 : 0;

    private static void ForgetLastFrame()
    {
        Strokes.Clear();
        WheelNotches = 0;
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary };
    }

    /// <summary>False when the report has to wait for the next frame.</summary>
    private static bool TryApply(InputFeed.Report report)
    {
        switch (report.Kind)
        {
            case InputFeed.Kind.Wheel:
                WheelNotches += report.Value.Y;
                return true;
            case InputFeed.Kind.KeyDown:
                // A shortcut is named by the letter that the keyboard shows, so its release may come from another key.
                if (!report.Modifiers.HasFlag(KeyModifiers.Command))
                    HeldKeys[(int)report.Key] = true;
                Strokes.Add(new(report.Key, null, report.Modifiers));
                return true;
            case InputFeed.Kind.KeyUp when Strokes.Exists(stroke => stroke.Key == report.Key):
                return false;
            case InputFeed.Kind.KeyUp:
                HeldKeys[(int)report.Key] = false;
                return true;
            case InputFeed.Kind.Text:
                Strokes.Add(new(null, report.Text));
                return true;
            default:
                // Keys reach whatever was selected when they were struck, so a later press must not overtake them.
                return (report.Kind == InputFeed.Kind.Move || Strokes.Count == 0) && TryApplyFinger(report);
        }
    }

    // A finger shows one phase a frame: a press, a move and a release are each seen before the next is taken.
    private static bool TryApplyFinger(InputFeed.Report report)
    {
        var index = IndexOf(report.Finger);
        if (index >= 0)
        {
            var touch = Touches[index];
            var isLifting = report.Kind == InputFeed.Kind.Up;
            if (touch.Phase is TouchPhase.Began or TouchPhase.Ended || (isLifting && touch.Phase == TouchPhase.Moved))
                return false;

            var phase = isLifting ? TouchPhase.Ended : report.Value == touch.Position ? touch.Phase : TouchPhase.Moved;
            Touches[index] = new(report.Finger, report.Value, phase);
        }
        else if (report.Kind == InputFeed.Kind.Down)
            Touches.Add(new(report.Finger, report.Value, TouchPhase.Began));

        if (Touches.Count == 0 || Touches[0].FingerId == report.Finger)
        {
            PointerPosition = report.Value;
            IsHovering = report.Finger == Touch.MouseId;
        }

        return true;
    }

    private static int IndexOf(int finger)
    {
        for (var i = 0; i < Touches.Count; i++)
        {
            if (Touches[i].FingerId == finger)
                return i;
        }

        return -1;
    }
}
