using SDL;
using static SDL.SDL3;

namespace Pickpaw.Desktop;

/// <summary>The desktop window and its main loop. Making one starts the engine.</summary>
internal sealed unsafe class WindowHost : IHost, IDisposable
{
    private const int PausedWaitMilliseconds = 250;
    public const string IconSprite = "window-icon";

    private readonly GlWindow _window;
    private readonly WindowView _view;
    private readonly WindowInput _input;
    private readonly Speaker? _speaker;
    private string? _failure;

    public WindowHost(Options options)
    {
        _window = GlWindow.Open(options.WindowSize);
        _view = new WindowView(_window);
        _input = new WindowInput(_window);
        _speaker = Speaker.Open();
        Language = options.Language ?? SystemLanguage();
        _window.SetIcon(Sprite.Named(IconSprite));
        GameLoop.Start(this);
    }

    public TimeProvider Calendar => TimeProvider.System;

    public int RandomSeed { get; } = Random.Shared.Next();

    public string Language { get; }

    /// <summary>Runs frames until the player, the game or a signal ends them, hides the window and gives the exit code.</summary>
    public int Run(CancellationToken stop)
    {
        RunWhile(() => Application.ExitCode is null, stop);
        _speaker?.Mixer.IsPaused = true;
        SDL_HideWindow(_window.Handle);
        return Application.ExitCode ?? 0;
    }

    /// <summary>Runs frames while the condition holds. False if the player closed the window, or a signal came, first.</summary>
    public bool RunWhile(Func<bool> condition, CancellationToken stop)
    {
        var beat = new FrameBeat();
        while (condition())
        {
            if (!TakeEvents() || stop.IsCancellationRequested)
                return false;

            GameLoop.SetPaused(_window.IsPutAway);
            _speaker?.Mixer.IsPaused = GameLoop.IsPaused;
            if (GameLoop.IsPaused)
            {
                SDL_WaitEventTimeout(null, PausedWaitMilliseconds);
                beat.Restart();
                continue;
            }

            GameLoop.Frame(beat.BeginFrame());
            _speaker?.Mixer.FollowSources();
            _input.FollowTextFocus();
            beat.WaitForNext();
        }

        return true;
    }

    public void Draw() => _view.Draw();

    public bool OpenLink(string url)
    {
        if (SDL_OpenURL(url))
            return true;
        GameConsole.Warning($"No browser would open {url} ({SDL_GetError()}).");
        return false;
    }

    // The dialog blocks until it is answered, so it waits until everything has been saved.
    public void ShowFailure(string message) => _failure = message;

    public void Dispose()
    {
        if (_failure is not null)
            FailureDialog.Show(_window, _failure);
        _speaker?.Dispose();
        _view.Dispose();
        _window.Dispose();
    }

    private static string SystemLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var parts = count > 0 ? new[] { PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country) } : ["en"];
        SDL_free(locales);
        return string.Join('-', parts.OfType<string>());
    }

    /// <summary>Returns false once the window has been closed.</summary>
    private bool TakeEvents()
    {
        SDL_Event report;
        while (SDL_PollEvent(&report))
        {
            if (report.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                return false;
            _input.Handle(report);
        }

        return true;
    }
}
