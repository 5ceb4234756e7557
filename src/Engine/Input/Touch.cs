namespace Pickpaw.Engine;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>One finger on the screen. A lifted finger is still listed in the frame in which it ends.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase)
{
    /// <summary>The mouse, while its button is held, is the finger with this id.</summary>
    public const int MouseId = 0;
}
