namespace Pickpaw.Game;

/// <summary>The fog and lock state of a dungeon cell.</summary>
[Flags]
public enum UnitActivationState
{
    Default = 1,
    Inactive = 2,
    HalfActivation = 4,
    Activation = 8,
    Lock = 16,
}
