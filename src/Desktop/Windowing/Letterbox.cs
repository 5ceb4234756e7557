namespace Pickpaw.Desktop;

/// <summary>Where the portrait screen lies in a window, in pixels from the bottom left: as large as fits, and centred.</summary>
internal readonly record struct Letterbox(Vector2Int Window, Vector2Int Corner, Vector2Int Size)
{
    public static Letterbox In(Vector2Int window)
    {
        var size = Whole(Screen.Size * Math.Min((float)window.X / Screen.Width, (float)window.Y / Screen.Height));
        return new Letterbox(window, new Vector2Int((window.X - size.X) / 2, (window.Y - size.Y) / 2), size);
    }

    /// <summary>The real size of something measured in screen units.</summary>
    public Vector2Int ToPixels(int width, int height) =>
        Whole(new Vector2(width, height) * new Vector2(Size.X, Size.Y) / Screen.Size);

    /// <summary>The screen point under a place given as shares of the window, from its top left.</summary>
    public Vector2 ToScreen(Vector2 share) =>
        new Vector2((share.X * Window.X - Corner.X) / Size.X, ((1 - share.Y) * Window.Y - Corner.Y) / Size.Y) * Screen.Size;

    private static Vector2Int Whole(Vector2 size) =>
        new(Math.Max((int)MathF.Round(size.X), 1), Math.Max((int)MathF.Round(size.Y), 1));
}
