namespace Pickpaw.Engine;

/// <summary>The keys that mean something to the game. Letters are named by their place on a QWERTY keyboard.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Up,
    Left,
    Down,
    Right,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    Escape,
}

/// <summary>The keys held with another. Command is Ctrl, or the Command key of a Mac.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Command = 2,
}

/// <summary>A key going down (or repeating), with the modifiers held at the time, or else a piece of typed text.</summary>
public readonly record struct Keystroke(Key? Key, string? Text, KeyModifiers Modifiers = KeyModifiers.None)
{
    public bool HasShift => Modifiers.HasFlag(KeyModifiers.Shift);

    public bool HasCommand => Modifiers.HasFlag(KeyModifiers.Command);
}
