using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Pickpaw.Desktop;

/// <summary>Draws what a camera sees: everything solid in one call, and everything translucent in another.</summary>
internal sealed class CameraPass(GL gl, bool multisamples)
{
    private readonly MeshShader _shader = new(gl);
    private readonly BackgroundPass _background = new(gl);
    private readonly MeshBuffers _buffers = new(gl);
    private readonly TriangleSieve _sieve = new(multisamples);
    private readonly DrawList _list = new();
    private int _drawCalls;

    /// <summary>
    /// The time spent finding what the cameras see, since it was last set to zero: the part of drawing that grows with the
    /// world rather than with the picture.
    /// </summary>
    public TimeSpan Listing { get; set; }

    public void Clear(Color color) => _background.Clear(color);

    /// <summary>Draws the camera and its stack into the bound target, and returns the number of draw calls.</summary>
    public int Draw(Camera camera, in ViewArea area)
    {
        _drawCalls = 0;
        Clear(camera.Background.Bottom);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Enable(EnableCap.ScissorTest);
        var seen = area.Seen;
        gl.Scissor(area.Corner.X + (int)seen.Min.X, area.Corner.Y + (int)seen.Min.Y, (uint)seen.Width, (uint)seen.Height);
        DrawView(camera, area, isOverlay: false);
        foreach (var overlay in camera.Stack)
        {
            if (overlay.IsRunning)
                DrawView(overlay, area, isOverlay: true);
        }

        gl.Disable(EnableCap.ScissorTest);
        return _drawCalls;
    }

    private void DrawView(Camera camera, in ViewArea area, bool isOverlay)
    {
        var start = Stopwatch.GetTimestamp();
        _list.Fill(camera);
        Listing += Stopwatch.GetElapsedTime(start);
        _sieve.Aim(_list.WorldToClip, area);
        gl.DepthMask(true);
        if (isOverlay && _list.Solid.Length + _list.Translucent.Length > 0)
            gl.Clear(ClearBufferMask.DepthBufferBit);

        gl.Disable(EnableCap.Blend);
        gl.DepthFunc(DepthFunction.Lequal);
        _shader.Use(camera, _list.WorldToClip);
        DrawItems(_list.Solid);

        gl.DepthMask(false);
        gl.DepthFunc(DepthFunction.Greater);
        DrawItems(_list.WhereHidden);
        gl.DepthFunc(DepthFunction.Lequal);
        if (!isOverlay && camera.Background.Top != camera.Background.Bottom)
        {
            _background.Draw(camera.Background);
            _drawCalls++;
            _shader.Use(camera, _list.WorldToClip);
        }

        gl.Enable(EnableCap.Blend);
        DrawItems(_list.Translucent);
    }

    private void DrawItems(ReadOnlySpan<DrawItem> items)
    {
        _sieve.Fill(items);
        if (_sieve.Indices.IsEmpty)
            return;

        _buffers.Draw(_sieve.Vertices, _sieve.Indices);
        _drawCalls++;
    }
}
