/*
 * Draws the game's picture into the window and presents it, disposing of its own renderer but
 * leaving the window to its owner.
 */
namespace Pickpaw.Desktop;

/// <summary>The game's picture in a window.</summary>
internal sealed class WindowView(GlWindow window) : IDisposable
{
    private readonly FrameRenderer _renderer = new(window.Gl, multisamples: window.IsAccelerated);

    /// <inheritdoc cref="FrameRenderer.DrawCalls"/>
    public int DrawCalls => _renderer.DrawCalls;

    /// <inheritdoc cref="FrameRenderer.Listing"/>
    public TimeSpan Listing => _renderer.Listing;

    public void Draw()
    {
        // Framebuffer 0 is the window's own, which Present then swaps into view.
        _renderer.Draw(framebuffer: 0, window.Letterbox);
        window.Present();
    }

    public void Dispose() => _renderer.Dispose();
}
