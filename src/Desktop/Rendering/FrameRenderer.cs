/*
 * Turns the canvases and cameras into one finished frame in a given framebuffer. The canvases are
 * only recorded at first, because their batches tell which render textures are needed and which
 * part of the main view stays visible. Then each of those textures is drawn, then the main camera
 * with the black bars around it, and last the recorded canvases on top. Render targets live in a
 * GpuCache, which is told when the frame ends so that it can free idle ones.
 */
using Silk.NET.OpenGL;

namespace Pickpaw.Desktop;

/// <summary>Draws a whole frame: the textures that widgets show, the main camera, and the canvases on top.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly GL _gl;
    private readonly Painter _painter = new();
    private readonly CameraPass _cameras;
    private readonly PaintPass _canvases;
    private readonly GpuCache<RenderTexture, RenderTarget> _textures;
    private readonly Func<RenderTexture, uint> _textureOf;
    /// <summary>
    /// Null without multisampling; the main camera then draws straight into the caller's
    /// framebuffer.
    /// </summary>
    private readonly RenderTarget? _smoothedView;

    public FrameRenderer(GL gl, bool multisamples)
    {
        var samples = multisamples ? 4u : 0;
        _gl = gl;
        _cameras = new CameraPass(gl, multisamples);
        _canvases = new PaintPass(gl);
        _textures = new GpuCache<RenderTexture, RenderTarget>(_ => new RenderTarget(gl, samples));
        // PaintPass calls this while drawing, after the targets have been filled. It also counts
        // as a use, so EndFrame has to come after the canvases.
        _textureOf = texture => _textures.For(texture).Texture;
        _smoothedView = multisamples ? new RenderTarget(gl, samples) : null;
    }

    /// <summary>The draw calls of the last frame.</summary>
    public int DrawCalls { get; private set; }

    /// <inheritdoc cref="CameraPass.Listing"/> The last frame's.
    public TimeSpan Listing => _cameras.Listing;

    /// <summary>How many render textures the graphics card holds.</summary>
    public int HeldResources => _textures.Count;

    public void Draw(uint framebuffer, Letterbox box)
    {
        DrawCalls = 0;
        _cameras.Listing = TimeSpan.Zero;
        _painter.Begin(box.Size.X, box.Size.Y);
        Canvas.PaintAll(_painter);
        foreach (var batch in _painter.Quads.Batches)
        {
            // The target takes its size from the letterbox, not from the texture's nominal width
            // and height, so it is reallocated when the scale changes.
            if (batch.Texture is RenderTexture texture)
                DrawInto(_textures.For(texture), box.ToPixels(texture.Width, texture.Height), Camera.DrawingInto(texture));
        }

        DrawMainView(framebuffer, box);
        DrawCalls += _canvases.Draw(_painter, _textureOf);
        _textures.EndFrame();
    }

    public void Dispose() => _painter.Dispose();

    /// <summary>
    /// Without a camera the target is still wiped to transparent, so a widget never shows an old
    /// picture or uninitialised memory.
    /// </summary>
    private void DrawInto(RenderTarget target, Vector2Int size, Camera? camera)
    {
        target.Begin(size);
        if (camera is null)
            _cameras.Clear(Color.Clear);
        else
            DrawCalls += _cameras.Draw(camera, ViewArea.Whole(size));
        target.End();
    }

    private void DrawMainView(uint framebuffer, Letterbox box)
    {
        var uncovered = _painter.Uncovered();
        // When canvases hide everything, no camera is drawn and the view is only cleared.
        var camera = uncovered.IsEmpty ? null : Camera.Shown;
        if (camera is not null && _smoothedView is not null)
        {
            DrawInto(_smoothedView, box.Size, camera);
            _smoothedView.CopyTo(framebuffer, box.Corner);
        }

        // Drawing into targets leaves other framebuffers and viewports bound. The canvases drawn
        // next rely on this binding and viewport.
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(box.Corner.X, box.Corner.Y, (uint)box.Size.X, (uint)box.Size.Y);
        if (camera is null)
            _cameras.Clear(Color.Black);
        else if (_smoothedView is null)
            DrawCalls += _cameras.Draw(camera, new ViewArea(box.Corner, box.Size, uncovered));

        // The bars come after the camera because its clear is not held to the viewport. With a
        // window of 1000 by 600 and a box of 800 by 600 at (100, 0), the left bar spans 0 to 100,
        // the right one 900 to 1000, and the other two have no height and are skipped.
        var far = box.Corner + box.Size;
        ClearBar(0, 0, box.Corner.X, box.Window.Y);
        ClearBar(far.X, 0, box.Window.X - far.X, box.Window.Y);
        ClearBar(0, 0, box.Window.X, box.Corner.Y);
        ClearBar(0, far.Y, box.Window.X, box.Window.Y - far.Y);
    }

    private void ClearBar(int x, int y, int width, int height)
    {
        if (width <= 0 || height <= 0)
            return;
        // A clear ignores the viewport, so only the scissor keeps it inside the bar.
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(x, y, (uint)width, (uint)height);
        _cameras.Clear(Color.Black);
        _gl.Disable(EnableCap.ScissorTest);
    }
}
