namespace Pickpaw.Engine;

/// <summary>The portrait screen that game code sees, whatever the window's size. Its origin is the bottom left corner.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    /// <summary>A window has no notch, so this is the whole screen.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);
}
