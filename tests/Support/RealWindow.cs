using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pickpaw.Tests;

/// <summary>
/// A program in a real window, on an X display of its own that is just as large, worked by a real mouse and keyboard.
/// Places are in the window's pixels from its top left.
/// </summary>
public sealed class RealWindow : IDisposable
{
    private const string X11 = "libX11.so.6";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TempFolder _screenFolder = new();
    private readonly ConcurrentQueue<string> _lines = new();
    private readonly Vector2Int _size;
    private readonly Process _server;
    private readonly string _display;
    private readonly Process _program;
    private readonly long _started;

    /// <summary>Starts <see cref="Game"/> or an <c>Isolated.Command</c>, and waits for its window.</summary>
    public RealWindow(ProcessStartInfo command, int width = 540, int height = 960)
    {
        _size = new Vector2Int(width, height);
        string[] options = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", _screenFolder.Path, "-noreset"];
        _server = Process.Start(Piped("Xvfb", options))!;
        _display = $":{_server.StandardOutput.ReadLine()}";
        command.Environment["DISPLAY"] = _display;
        command.Environment["SDL_VIDEO_DRIVER"] = "x11";
        _started = Stopwatch.GetTimestamp();
        _program = Process.Start(command)!;
        _program.OutputDataReceived += Note;
        _program.ErrorDataReceived += Note;
        _program.BeginOutputReadLine();
        _program.BeginErrorReadLine();
        try
        {
            WaitUntil(() => (Id = Do("search", "--onlyvisible", "--name", "Pickpaw")) != "", "the window");
        }
        catch
        {
            Dispose();
            throw;
        }

        void Note(object sender, DataReceivedEventArgs line) => _lines.Enqueue(line.Data ?? "");
    }

    /// <summary>The window's name in xdotool commands.</summary>
    public string Id { get; private set; } = "";

    /// <summary>What the program has printed so far, on either stream.</summary>
    public string[] Lines => [.. _lines.Where(line => line != "")];

    public TimeSpan ProcessorTime => Process.GetProcessById(_program.Id).TotalProcessorTime;

    /// <summary>
    /// The time that the program's main thread has spent on a processor or in line for one. A busy machine makes a thread
    /// that never rests wait in line, but does not shrink this.
    /// </summary>
    public TimeSpan MainThreadDemand
    {
        get
        {
            var nanoseconds = File.ReadAllText($"/proc/{_program.Id}/schedstat").Split(' ')[..2].Sum(long.Parse);
            return TimeSpan.FromTicks(nanoseconds / 100);
        }
    }

    /// <summary>The time since the program was started.</summary>
    public TimeSpan Age => Stopwatch.GetElapsedTime(_started);

    /// <summary>The command that starts the game itself.</summary>
    public static ProcessStartInfo Game(params string[] arguments) =>
        Piped("dotnet", [Path.Combine(AppContext.BaseDirectory, "pickpaw.dll"), .. arguments]);

    /// <summary>Runs one xdotool command line and gives what it printed.</summary>
    public string Do(params string[] arguments)
    {
        var command = Piped("xdotool", arguments);
        command.Environment["DISPLAY"] = _display;
        using var process = Process.Start(command)!;
        return process.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Clicks with no time at all between a press and its release, or between clicks.</summary>
    public void Click(int x, int y, int times = 1) =>
        Do("mousemove", "--window", Id, $"{x}", $"{y}", "click", "--repeat", $"{times}", "--delay", "0", "1");

    public void WaitForLine(string line) => WaitUntil(() => _lines.Contains(line), $"\"{line}\"");

    /// <summary>
    /// Waits for the line for as long as the program goes on printing others on its way there: a slow machine takes longer,
    /// and only a program that has fallen silent fails.
    /// </summary>
    public void WaitForLineWhileItPrints(string line) =>
        WaitUntil(() => _lines.Contains(line), $"\"{line}\"", () => _lines.Count);

    /// <param name="progress">A count that renews the patience whenever it changes.</param>
    public void WaitUntil(Func<bool> condition, string awaited, Func<int>? progress = null)
    {
        var counted = progress?.Invoke();
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (progress?.Invoke() is { } count && count != counted)
                (counted, watch) = (count, Stopwatch.StartNew());
            Expect.That(watch.Elapsed < Patience, $"Waited in vain for {awaited}:\n{string.Join('\n', Lines.TakeLast(20))}");
        }
    }

    /// <summary>Whether the window is on the display.</summary>
    public bool IsShown => Do("search", "--onlyvisible", "--name", "Pickpaw") != "";

    public bool HasExited => _program.HasExited;

    /// <summary>Sends a signal, such as "TERM" or "INT", and gives the exit code.</summary>
    public int Stop(string signal = "TERM")
    {
        Send(signal);
        return WaitForExit();
    }

    /// <summary>Sends a signal and goes on at once.</summary>
    public void Send(string signal) => Process.Start("sh", ["-c", $"kill -{signal} {_program.Id}"]).WaitForExit();

    /// <summary>Does what a window manager does when the close button is clicked, and gives the exit code.</summary>
    public int Close()
    {
        AskToClose();
        return WaitForExit();
    }

    /// <summary>Clicks the close button, as it were, and goes on at once.</summary>
    public void AskToClose()
    {
        const int ClientMessage = 33;
        var connection = XOpenDisplay(_display);
        var window = long.Parse(Id);

        // An X event is 24 longs: type, serial, sent, display, window, message, format, and then the data.
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(connection, "WM_PROTOCOLS", 0), XInternAtom(connection, "WM_DELETE_WINDOW", 0));
        XSendEvent(connection, window, 0, 0, message);
        XCloseDisplay(connection);
    }

    /// <summary>Waits for the failure dialog, once the window itself has gone, confirms it and gives the exit code.</summary>
    public int AnswerDialog()
    {
        WaitUntil(
            () =>
            {
                using var picture = TakePicture();
                return ShowsDialog(picture);
            },
            "the dialog");
        Do("mousemove", $"{_size.X / 2}", $"{DialogRow}", "key", "Return");
        return WaitForExit();
    }

    /// <summary>
    /// Whether the failure dialog is on the screen, and the game's own window gone. The dialog has no name to search by,
    /// but it opens a third of the way down the display and leaves the corners black. Its text is black too, so the whole
    /// row is looked at, not one point that a letter may cover.
    /// </summary>
    public bool ShowsDialog(SKBitmap picture) =>
        picture.GetPixel(0, 0) == SKColors.Black && picture.GetPixel(0, _size.Y - 1) == SKColors.Black
        && Enumerable.Range(0, _size.X).Any(x => picture.GetPixel(x, DialogRow) != SKColors.Black);

    /// <summary>A row of the display that the failure dialog covers.</summary>
    public int DialogRow => _size.Y / 3;

    public int WaitForExit()
    {
        WaitUntil(() => _program.HasExited, "the exit");
        _program.WaitForExit();
        return _program.ExitCode;
    }

    /// <summary>What the display shows, read from the X window dump in which the server keeps it.</summary>
    public SKBitmap TakePicture()
    {
        var dump = File.ReadAllBytes(_screenFolder.File("Xvfb_screen0"));
        var (width, height, rowBytes) = (Field(4), Field(5), Field(12));
        var pixels = dump.AsSpan(dump.Length - rowBytes * height);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Bgra8888), pixels, rowBytes);
        return SKBitmap.FromImage(image);

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    public void Dispose()
    {
        _program.Kill();

        // Asked rather than killed, so that the server takes its socket away.
        Process.Start("sh", ["-c", $"kill {_server.Id}"]).WaitForExit();
        _server.WaitForExit();
        _screenFolder.Dispose();
    }

    private static ProcessStartInfo Piped(string program, string[] arguments) =>
        new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern long XInternAtom(nint connection, string name, int onlyIfKnown);

    [DllImport(X11)]
    private static extern void XSendEvent(nint connection, long window, int propagate, long mask, long[] message);

    [DllImport(X11)]
    private static extern void XCloseDisplay(nint connection);
}
