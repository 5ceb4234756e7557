/*
 * Owns an SDL window together with its OpenGL context and SDL's video subsystem. Open makes the
 * visible, resizable window and OpenUnseen a hidden one of 1 by 1; both start video first and then
 * share the private constructor, which creates the context and loads the GL functions. Failures on
 * the way surface as StartupException. Afterwards a caller draws through Gl, shows the result with
 * Present, and ends with Dispose.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Pickpaw.Desktop;

/// <summary>A window with an OpenGL 3.3 context, current on the thread that opened it.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    public const string Title = "Pickpaw";

    private const float ShareOfDisplay = 0.9f;

    /// <summary>
    /// Parts of renderer names that mean the processor draws; one match anywhere in the driver's
    /// string, case included, makes IsAccelerated false.
    /// </summary>
    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly SDL_GLContextState* _context;

    private GlWindow(Vector2Int size, SDL_WindowFlags flags)
    {
        // SDL reads these attributes when it creates the window and the context, so they must be
        // set before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        Handle = SDL_CreateWindow(Title, size.X, size.Y, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        // A failed window leaves the context null too, so the one check below covers both
        // failures, and SDL_GetError tells which it was.
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            throw new StartupException(
                $"OpenGL 3.3 is not available ({SDL_GetError()}). Update the graphics driver; on Linux, install Mesa.");
        }

        // Function addresses are looked up only now because creating the context has also made it
        // current, which the renderer query below relies on.
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        var device = Gl.GetStringS(StringName.Renderer);
        IsAccelerated = !SoftwareRasterisers.Any(device.Contains);
        GameConsole.Info($"Drawing with {device} through {SDL_GetCurrentVideoDriver()}.");
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    /// <summary>Whether a real graphics card draws, which makes multisampling cheap.</summary>
    public bool IsAccelerated { get; }

    /// <summary>Minimised, or taken off the screen in some other way.</summary>
    public bool IsPutAway =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    /// <summary>
    /// Worked out afresh at each read, so a resize shows at once; it counts in pixels, which on a
    /// dense display outnumber window units.
    /// </summary>
    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Letterbox.In(new Vector2Int(width, height));
        }
    }

    /// <summary>Opens the player's window; without a size, a portrait one that fits the display.</summary>
    public static GlWindow Open(Vector2Int? size)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // A driver that shows nothing counts as no display, unless the video driver hint is set,
        // since then it was asked for.
        if (!StartVideo() || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw new StartupException("There is no display. Start the game from a desktop, or use: xvfb-run ./play.sh");

        var window = new GlWindow(
            size ?? FittingSize(), SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window.Handle, Options.SmallestWindowSide, Options.SmallestWindowSide);
        // Swaps wait for the display's refresh only when a graphics card draws; with a software
        // rasteriser Present does not wait.
        SDL_GL_SetSwapInterval(window.IsAccelerated ? 1 : 0);
        return window;
    }

    /// <summary>Starts OpenGL with nothing on the screen; on Linux that needs no display either.</summary>
    public static GlWindow OpenUnseen()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        return StartVideo()
            ? new GlWindow(new Vector2Int(1, 1), SDL_WindowFlags.SDL_WINDOW_HIDDEN)
            : throw new StartupException($"Drawing cannot start ({SDL_GetError()}).");
    }

    public void SetIcon(Sprite sprite)
    {
        const int Side = 128;
        using var bitmap = sprite.Rasterize(Side, Side);
        // The surface borrows the bitmap's pixels instead of copying them, so the bitmap must live
        // until the surface is destroyed.
        var surface = SDL_CreateSurfaceFrom(
            Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>
    /// The context goes before the window it was made for, and the quit balances the
    /// SDL_InitSubSystem call in StartVideo, which SDL counts.
    /// </summary>
    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static bool StartVideo()
    {
        // Signals are the runtime's to handle.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// Takes nine tenths of the usable display, caps the height at Screen.Height, and keeps the
    /// largest area of the screen's proportions inside that. A usable 1920 by 1080 leaves room for
    /// 1728 by 972 before the cap. If the bounds cannot be read, half the screen's size serves as
    /// the room.
    /// </summary>
    private static Vector2Int FittingSize()
    {
        SDL_Rect display;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)
            ? new Vector2(display.w, display.h) * ShareOfDisplay
            : Screen.Size / 2;
        return Letterbox.In(new Vector2Int((int)room.X, Math.Min((int)room.Y, Screen.Height))).Size;
    }
}
