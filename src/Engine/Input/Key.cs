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

/// <summary>A key going down (or repeating), or else a piece of typed text.</summary>
public readonly record struct Keystroke(Key? Key, string? Text);
