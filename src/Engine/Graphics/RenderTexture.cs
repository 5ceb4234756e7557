namespace Pickpaw.Engine;

/// <summary>
/// A picture that a camera draws and a widget shows. Its size is in screen units; the window keeps it at the real
/// resolution, draws it only while it is shown, and frees it when it no longer is.
/// </summary>
public sealed class RenderTexture(int width, int height)
{
    public int Width { get; } = Math.Max(width, 1);

    public int Height { get; } = Math.Max(height, 1);
}
