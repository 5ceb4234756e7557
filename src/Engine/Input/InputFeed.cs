namespace Pickpaw.Engine;

/// <summary>
/// Where a host reports what the player does, on the main thread and in screen units. Reports wait in order until a
/// frame takes them, so that none is lost however fast they come.
/// </summary>
public static class InputFeed
{
    internal enum Kind
    {
        Down,
        Move,
        Up,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
    }

    internal readonly record struct Report(
        Kind Kind,
        int Finger = 0,
        Vector2 Value = default,
        Key Key = default,
        string? Text = null,
        KeyModifiers Modifiers = KeyModifiers.None);

    internal static Queue<Report> Reports { get; } = new();

    /// <summary>Whether every report so far has been handed to a frame.</summary>
    public static bool IsDrained => Reports.Count == 0;

    /// <summary>Whether a text field has the keyboard, so that the host should report typed text.</summary>
    public static bool WantsText => PointerEvents.Selected?.Get<TextField>() is { IsEditing: true };

    public static void MousePressed(Vector2 position) => Reports.Enqueue(new(Kind.Down, Touch.MouseId, position));

    public static void MouseMoved(Vector2 position) => Reports.Enqueue(new(Kind.Move, Touch.MouseId, position));

    public static void MouseReleased(Vector2 position) => Reports.Enqueue(new(Kind.Up, Touch.MouseId, position));

    /// <summary>Positive notches turn the wheel away from the player: up a list, or closer to the ground.</summary>
    public static void WheelTurned(float notches) => Reports.Enqueue(new(Kind.Wheel, Value: new(0, notches)));

    /// <summary>A real finger lands; <paramref name="finger"/> is any number from 0 that no other held finger has.</summary>
    public static void FingerDown(int finger, Vector2 position) => Reports.Enqueue(new(Kind.Down, IdOf(finger), position));

    public static void FingerMoved(int finger, Vector2 position) => Reports.Enqueue(new(Kind.Move, IdOf(finger), position));

    public static void FingerUp(int finger, Vector2 position) => Reports.Enqueue(new(Kind.Up, IdOf(finger), position));

    /// <summary>
    /// A key goes down or repeats. A key struck with <see cref="KeyModifiers.Command"/> is a shortcut, which is not held.
    /// </summary>
    public static void KeyPressed(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        Reports.Enqueue(new(Kind.KeyDown, Key: key, Modifiers: modifiers));

    public static void KeyReleased(Key key) => Reports.Enqueue(new(Kind.KeyUp, Key: key));

    /// <summary>Text was typed or pasted.</summary>
    public static void Typed(string text) => Reports.Enqueue(new(Kind.Text, Text: text));

    private static int IdOf(int finger) => Touch.MouseId + 1 + finger;
}
