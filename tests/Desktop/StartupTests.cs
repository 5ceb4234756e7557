/*
 * Starts the program as a child process and checks how it ends, or how it waits, when something it
 * needs is wrong or missing. Most cases hand a command from RealWindow.Game to AssertRefused,
 * which runs it through RunWithoutDisplay and demands a one-line message and a failing exit code.
 * The cases about a taken folder hold a DataFolder inside the test process, so the child meets a
 * real rival. The last test needs a display, because it looks at the error dialog and clicks it.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Pickpaw.Server;
using SkiaSharp;
using Tasks = System.Threading.Tasks;

namespace Pickpaw.Tests;

/// <summary>The program itself, started in ways that cannot work, or that must wait.</summary>
public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of this class for each test and each row of a theory, so no case
    /// sees the folder of another.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Each row runs without a display, so the first six also show that a bad option is reported
    /// before the missing display. The last row has a valid option and gets as far as the display.
    /// The options are split at spaces: "--window 540" becomes two arguments, while a bare
    /// "--window" arrives with no value.
    /// </summary>
    [Theory]
    [InlineData("--frobnicate", "--help")]
    [InlineData("--language de", "en, zh_cn or zh_hk")]
    [InlineData("--window 540", "540x960")]
    [InlineData("--window 0x0", "540x960")]
    [InlineData("--window", "--help")]
    [InlineData("--verbose=maybe", "--help")]
    [InlineData("--language zh_hk", "xvfb-run ./play.sh")]
    public void A_wrong_option_or_no_display_is_refused(string options, string advice) =>
        AssertRefused(advice, RealWindow.Game(["--data-dir", _folder.Path, .. options.Split(' ')]));

    [Fact]
    public void A_data_folder_that_is_taken_or_unwritable_is_refused()
    {
        // Held by the test process itself. It is disposed below by hand and again when the method
        // ends, so DataFolder has to bear a second Dispose.
        using var firstCopy = new DataFolder(_folder.Path);
        AssertRefused("already running", RealWindow.Game("--data-dir", _folder.Path));
        // The path runs through "lock" as if that were a folder. Nothing can be created beneath a
        // plain file, whatever rights the user has.
        AssertRefused("cannot be written", RealWindow.Game("--data-dir", _folder.File("lock/below-a-file")));

        // A copy that has long overstayed its quitting is taken to be running still.
        firstCopy.MarkQuitting(TimeSpan.FromMinutes(-1));
        AssertRefused("already running", RealWindow.Game("--data-dir", _folder.Path));

        // The copy that takes the folder from one that has quit is running, however soon the quitting one meant to let go.
        firstCopy.MarkQuitting(TimeSpan.FromSeconds(30));
        // Let go with nearly all of its thirty seconds left: if that mark still counted for the
        // next holder, the launched program would wait instead of refusing.
        firstCopy.Dispose();
        using var nextCopy = new DataFolder(_folder.Path);
        AssertRefused("already running", RealWindow.Game("--data-dir", _folder.Path));
    }

    [Fact]
    public async Tasks.Task A_start_on_a_data_folder_whose_copy_is_quitting_says_so_and_waits_until_it_lets_go()
    {
        using var firstCopy = new DataFolder(_folder.Path);
        firstCopy.MarkQuitting(TimeSpan.FromSeconds(30));
        using var server = SeparateServer.Launch(_folder.Path, GameServer.AnyLoopbackPort);
        // Reading this line also sets the order: the folder is released further down only once the
        // server has said that it is waiting.
        Assert.Contains("still sending the last save", await server.Process.StandardError.ReadLineAsync());
        // The read is begun once and its task kept, first to race against the delay and then to be
        // awaited. A second read on the same stream while this one is pending would throw.
        var listening = server.Process.StandardOutput.ReadLineAsync();
        var first = await Tasks.Task.WhenAny(listening, Tasks.Task.Delay(TimeSpan.FromSeconds(1)));
        Assert.False(first == listening, "It started on a folder that another copy still held.");

        firstCopy.Dispose();
        Assert.StartsWith("The Pickpaw server is listening on", await listening.WaitAsync(TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void A_system_without_OpenGL_is_refused()
    {
        var command = RealWindow.Game("--data-dir", _folder.Path);
        // SDL's dummy driver works without a display, so the start gets past that check and fails
        // at OpenGL instead.
        command.Environment["SDL_VIDEO_DRIVER"] = "dummy";
        AssertRefused("OpenGL 3.3", command);
    }

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", "1.")]
    public void Help_and_version_need_no_display(string option, string expected)
    {
        var (exitCode, output) = RunWithoutDisplay(RealWindow.Game(option));
        Assert.Equal(0, exitCode);
        Assert.Contains(expected, output);
    }

    [Fact]
    public void Without_its_server_it_says_why_in_a_dialog_that_fits_a_narrow_display()
    {
        const int Width = 540, Height = 960;
        // Port 0 lets the system pick a free port, which is known once the listener has started.
        // Stopping it leaves an address where nobody answers.
        var nobody = new TcpListener(IPAddress.Loopback, 0);
        nobody.Start();
        var address = $"http://127.0.0.1:{((IPEndPoint)nobody.LocalEndpoint).Port}";
        nobody.Stop();

        var command = RealWindow.Game("--data-dir", _folder.Path, "--server", address, "--language", "en", "--window", "540x960");
        using var window = new RealWindow(command, Width, Height);
        window.WaitUntil(() => window.Lines.Any(line => line.Contains("No configuration came from")), "the failure");
        // Each attempt disposes the picture before it, and the one that showed the dialog stays
        // alive for the measurements below.
        SKBitmap? picture = null;
        window.WaitUntil(
            () =>
            {
                picture?.Dispose();
                return window.ShowsDialog(picture = window.TakePicture());
            },
            "the dialog");
        using var shown = picture!;
        SavePicture(shown, "no-configuration");

        // Wrapped, the dialog leaves the display's edges alone.
        var (top, bottom) = (window.DialogRow, window.DialogRow);
        // Starting from a row inside the dialog, both ends move outwards until the next row is
        // wholly black, so top and bottom enclose one unbroken band.
        while (top > 0 && Shows(top - 1))
            top--;
        while (bottom < Height - 1 && Shows(bottom + 1))
            bottom++;
        Assert.InRange(bottom - top, 40, Height / 2);
        // A dialog wider than the display would colour column 0 or column 539 somewhere in the
        // band.
        Assert.All(Enumerable.Range(top, bottom - top + 1), y => Assert.Equal(SKColors.Black, shown.GetPixel(0, y)));
        Assert.All(Enumerable.Range(top, bottom - top + 1), y => Assert.Equal(SKColors.Black, shown.GetPixel(Width - 1, y)));

        // Its button stands in the middle, a little above its lower edge. With no window manager to give the dialog the
        // keyboard, it is clicked, until the dialog has begun to listen.
        window.WaitUntil(
            () =>
            {
                // Clicking is repeated on each attempt, since a click that comes before the dialog
                // listens is lost.
                window.Do("mousemove", $"{Width / 2}", $"{bottom - 24}", "click", "1");
                using var after = window.TakePicture();
                return !window.ShowsDialog(after);
            },
            "the dialog to be answered");
        Assert.Equal(1, window.WaitForExit());

        bool Shows(int y) => Enumerable.Range(0, Width).Any(x => shown.GetPixel(x, y) != SKColors.Black);
    }

    /// <summary>
    /// Trimming and splitting at line ends must leave exactly one line, so a stack trace or a
    /// second message fails the check. The exit code must be 1 or 2; on Unix .NET reports death by
    /// a signal as 128 plus its number, which falls outside.
    /// </summary>
    private static void AssertRefused(string advice, ProcessStartInfo command)
    {
        var (exitCode, output) = RunWithoutDisplay(command);
        Assert.Contains(advice, Assert.Single(output.Trim().Split('\n')));
        Assert.InRange(exitCode, 1, 2);
    }

    /// <summary>
    /// The command must redirect both output streams, or reading them throws. Errors come before
    /// normal output in the joined text.
    /// </summary>
    private static (int ExitCode, string Output) RunWithoutDisplay(ProcessStartInfo command)
    {
        // The removals touch the environment of the child alone; the test process keeps its own
        // display.
        foreach (var variable in new[] { "DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR" })
            command.Environment.Remove(variable);
        using var process = Process.Start(command)!;
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
            process.Kill();
        return (process.ExitCode, process.StandardError.ReadToEnd() + process.StandardOutput.ReadToEnd());
    }

    private static void SavePicture(SKBitmap picture, string name)
    {
        var folder = Directory.CreateDirectory(Path.Combine(GameDriver.PictureFolder, "window"));
        using var file = File.Create(Path.Combine(folder.FullName, $"{name}.png"));
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
