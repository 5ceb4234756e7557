namespace Pickpaw.Engine;

/// <summary>Room left free inside the four edges of a rectangle. A single number means the same on every side.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float Sides, float Ends) pair) => new(pair.Sides, pair.Ends, pair.Sides, pair.Ends);
}
