using SkiaSharp;

namespace Pickpaw.Desktop;

/// <summary>
/// Runs the engine without a window, on a clock of its own, for tests and the benchmark. Making one starts the engine, so
/// a process has one. OpenGL starts only when the first picture is asked for.
/// </summary>
public sealed class WindowlessHost : IHost, IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly Lazy<PictureTaker> _pictures;

    public WindowlessHost(string language = "en", int randomSeed = 1)
    {
        (Language, RandomSeed) = (language, randomSeed);
        _pictures = new(() => new PictureTaker(Multisamples));
        GameLoop.Start(this);
    }

    /// <summary>Moves on with the frames; set it to travel in time.</summary>
    public SteppedCalendar Calendar { get; } = new();

    TimeProvider IHost.Calendar => Calendar;

    public int RandomSeed { get; }

    public string Language { get; }

    public Vector2Int PictureSize { get; set; } = new(Screen.Width / 2, Screen.Height / 2);

    /// <summary>Whether edges are smoothed, as a real graphics card would. Set it before the first picture.</summary>
    public bool Multisamples { get; init; } = true;

    /// <summary>Makes every frame draw, and wait until it is drawn.</summary>
    public bool DrawsEveryFrame { get; set; }

    /// <summary>The moment in each frame at which a window would be drawn.</summary>
    public event Action? Drawing;

    /// <summary>The draw calls of the last picture.</summary>
    public int DrawCalls => _pictures.Value.Renderer.DrawCalls;

    /// <inheritdoc cref="FrameRenderer.HeldResources"/>
    public int HeldResources => _pictures.Value.Renderer.HeldResources;

    /// <summary>Set one to hear the frames from then on. Without one, no time goes into sound.</summary>
    public SoundRecorder? Recorder { get; set; }

    public List<string> OpenedLinks { get; } = [];

    /// <summary>Whether a browser takes the links; they are noted either way.</summary>
    public bool HasBrowser { get; set; } = true;

    /// <summary>What the system dialog would have said.</summary>
    public string? Failure { get; private set; }

    public void Frame(float seconds = FrameSeconds)
    {
        Calendar.Advance(TimeSpan.FromSeconds(seconds));
        GameLoop.Frame(seconds);
        Recorder?.Advance(seconds);
    }

    public void Run(float seconds)
    {
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Frame();
    }

    /// <summary>Draws the world as it stands; no time passes.</summary>
    public SKBitmap TakePicture()
    {
        _pictures.Value.Draw(PictureSize);
        return _pictures.Value.Read(PictureSize);
    }

    /// <summary>Saves <see cref="TakePicture"/> as a PNG file, making its folder if need be.</summary>
    public void SavePicture(string path)
    {
        using var picture = TakePicture();
        using var pixels = picture.PeekPixels();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 3));
    }

    void IHost.Draw()
    {
        Drawing?.Invoke();
        if (DrawsEveryFrame)
            _pictures.Value.Draw(PictureSize);
    }

    bool IHost.OpenLink(string url)
    {
        OpenedLinks.Add(url);
        return HasBrowser;
    }

    void IHost.ShowFailure(string message) => Failure = message;

    public void Dispose()
    {
        if (_pictures.IsValueCreated)
            _pictures.Value.Dispose();
    }
}
