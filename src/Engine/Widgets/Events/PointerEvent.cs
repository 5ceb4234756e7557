namespace Pickpaw.Engine;

/// <summary>What a widget is told about a pointer or selection event, in screen units.</summary>
/// <param name="FingerId">The finger that caused it.</param>
/// <param name="Position">Where that finger is.</param>
/// <param name="Delta">How far it moved; for a scroll the wheel's notches, and for a navigation move its direction.</param>
public readonly record struct PointerEvent(int FingerId, Vector2 Position, Vector2 Delta);
