/*
 * Draws frames through a hidden window's OpenGL context and copies them out as bitmaps. Draw
 * renders into the target and waits for the GPU; Read then takes pixels from whichever framebuffer
 * is bound for reading, so call it straight after Draw, with the same size.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pickpaw.Desktop;

/// <summary>The real renderer, drawing into memory instead of a window.</summary>
internal sealed unsafe class PictureTaker : IDisposable
{
    private readonly GlWindow _window = GlWindow.OpenUnseen();
    private readonly RenderTarget _target;

    public PictureTaker(bool multisamples)
    {
        _target = new RenderTarget(_window.Gl, samples: 0);
        Renderer = new FrameRenderer(_window.Gl, multisamples);
    }

    public FrameRenderer Renderer { get; }

    public void Draw(Vector2Int size)
    {
        _target.Begin(size);
        Renderer.Draw(_target.Framebuffer, Letterbox.In(size));
        _window.Gl.Finish();
        if (_window.Gl.GetError() is not GLEnum.NoError and var error)
            GameConsole.Error($"OpenGL reports {error}.");
    }

    /// <summary>The last picture drawn, top row first.</summary>
    public SKBitmap Read(Vector2Int size)
    {
        var picture = new SKBitmap(size.X, size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (var y = 0; y < size.Y; y++)
        {
            // OpenGL counts rows from the bottom, the bitmap from the top: at height 720, row 0
            // lands in bitmap row 719.
            var row = (void*)picture.GetAddress(0, size.Y - 1 - y);
            _window.Gl.ReadPixels(0, y, (uint)size.X, 1, PixelFormat.Rgba, PixelType.UnsignedByte, row);
        }

        return picture;
    }

    public void Dispose()
    {
        // The renderer goes first, while the window it draws with is still open.
        Renderer.Dispose();
        _window.Dispose();
    }
}
