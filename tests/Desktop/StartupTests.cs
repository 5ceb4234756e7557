using System.Diagnostics;

namespace Pickpaw.Tests;

/// <summary>The program itself, started in ways that cannot work.</summary>
public sealed class StartupTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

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
        using var firstCopy = new DataFolder(_folder.Path);
        AssertRefused("already running", RealWindow.Game("--data-dir", _folder.Path));
        AssertRefused("cannot be written", RealWindow.Game("--data-dir", _folder.File("lock/below-a-file")));
    }

    [Fact]
    public void A_system_without_OpenGL_is_refused()
    {
        var command = RealWindow.Game("--data-dir", _folder.Path);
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

    private static void AssertRefused(string advice, ProcessStartInfo command)
    {
        var (exitCode, output) = RunWithoutDisplay(command);
        Assert.Contains(advice, Assert.Single(output.Trim().Split('\n')));
        Assert.InRange(exitCode, 1, 2);
    }

    private static (int ExitCode, string Output) RunWithoutDisplay(ProcessStartInfo command)
    {
        foreach (var variable in new[] { "DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR" })
            command.Environment.Remove(variable);
        using var process = Process.Start(command)!;
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
            process.Kill();
        return (process.ExitCode, process.StandardError.ReadToEnd() + process.StandardOutput.ReadToEnd());
    }
}
