/*
 * Holds a picture that can be drawn into and then used as a texture. Begin allocates storage when
 * the size changes and binds the framebuffer for drawing, the caller clears and draws, and End
 * brings the result into Texture. With samples, drawing goes to a separate multisampled
 * framebuffer that End resolves; without, it goes straight to the texture. CopyTo reads the
 * finished picture, so it belongs after End.
 */
using Silk.NET.OpenGL;

namespace Pickpaw.Desktop;

/// <summary>A texture to draw into, with depth, and multisampled if asked.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _samples;
    /// <summary>
    /// The framebuffer that receives the drawing: the same as Framebuffer when there are no
    /// samples.
    /// </summary>
    private readonly uint _drawn;
    private readonly uint _depth;
    private readonly uint _sampledColor;
    /// <summary>
    /// Zero until the first Begin, so any real size triggers the first allocation.
    /// </summary>
    private Vector2Int _size;

    public RenderTarget(GL gl, uint samples)
    {
        (_gl, _samples) = (gl, samples);
        (Texture, Framebuffer, _depth) = (gl.GenTexture(), gl.GenFramebuffer(), gl.GenRenderbuffer());
        (_drawn, _sampledColor) = samples > 0 ? (gl.GenFramebuffer(), gl.GenRenderbuffer()) : (Framebuffer, 0);
    }

    /// <summary>The finished picture, bottom row first.</summary>
    public uint Texture { get; }

    /// <summary>The framebuffer around <see cref="Texture"/>.</summary>
    public uint Framebuffer { get; }

    /// <summary>
    /// New storage has undefined contents, so the caller has to clear before relying on any pixel.
    /// </summary>
    public void Begin(Vector2Int size)
    {
        // _size is assigned before Allocate runs because Attach reads the field, not the
        // parameter.
        if (size != _size)
            Allocate(_size = size);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawn);
        _gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
    }

    public void End()
    {
        if (_samples > 0)
            Copy(_drawn, Framebuffer, default);
    }

    /// <summary>Copies the finished picture to a corner in another framebuffer.</summary>
    public void CopyTo(uint framebuffer, Vector2Int corner) => Copy(Framebuffer, framebuffer, corner);

    public void Dispose()
    {
        // Without samples this names one framebuffer twice and a renderbuffer 0; OpenGL silently
        // ignores both zero and names no longer in use.
        _gl.DeleteFramebuffers([Framebuffer, _drawn]);
        _gl.DeleteRenderbuffers([_depth, _sampledColor]);
        _gl.DeleteTexture(Texture);
    }

    /// <summary>
    /// Source and destination have equal sizes, which resolving samples requires. The scissor test
    /// would crop the copy, so it must be off, as CameraPass leaves it. Depth is not copied, and
    /// both framebuffer bindings stay changed.
    /// </summary>
    private void Copy(uint from, uint to, Vector2Int corner)
    {
        var far = corner + _size;
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        _gl.BlitFramebuffer(
            0, 0, _size.X, _size.Y, corner.X, corner.Y, far.X, far.Y,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    private void Allocate(Vector2Int size)
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        _gl.BindTexture(Flat, Texture);
        // The null reserves memory without filling it.
        _gl.TexImage2D(
            Flat, 0, InternalFormat.Rgba8, (uint)size.X, (uint)size.Y, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The default filter expects mipmaps, and without them the texture would count as
        // incomplete and not be sampled properly.
        _gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        _gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        _gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Flat, Texture, 0);

        // Depth goes with the framebuffer that is drawn into. Without samples that is still the
        // one just given the texture, which then has both colour and depth.
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawn);
        Attach(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        if (_samples > 0)
            Attach(_sampledColor, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // A sample count of 0 gives ordinary storage, so one call serves both kinds. Colour and
        // depth must share the same count or the framebuffer is incomplete.
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, _samples, format, (uint)_size.X, (uint)_size.Y);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
