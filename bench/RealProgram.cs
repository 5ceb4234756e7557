namespace Pickpaw.Bench;

/// <summary>The benchmarks that start the game's own program, each time on a display of its own.</summary>
internal static class RealProgram
{
    private const int Launches = 5;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Away = TimeSpan.FromSeconds(5);

    public static void Measure(string dataFolder, Report report)
    {
        var launches = Enumerable.Range(0, Launches).Select(_ => SecondsToLogin(dataFolder));
        report.Add("launch.seconds-to-login", launches.Median(), Budget.LaunchSeconds);
        report.Add("minimised.percent-of-a-core", MinimisedPercent(dataFolder), Budget.MinimisedPercentOfCore);
    }

    private static double SecondsToLogin(string dataFolder)
    {
        using var window = ReachLogin(dataFolder);
        var seconds = window.Age.TotalSeconds;
        window.Close();
        return seconds;
    }

    private static double MinimisedPercent(string dataFolder)
    {
        using var window = ReachLogin(dataFolder);
        window.Do("windowunmap", window.Id);
        Thread.Sleep(Settling);
        var before = window.ProcessorTime;
        Thread.Sleep(Away);
        return 100 * ((window.ProcessorTime - before) / Away);
    }

    private static RealWindow ReachLogin(string dataFolder)
    {
        var command = RealWindow.Game("--data-dir", dataFolder, "--window", $"{Rig.Width}x{Rig.Height}", "--verbose");
        var window = new RealWindow(command, Rig.Width, Rig.Height);
        try
        {
            window.WaitForLine(AProgressLoading.GoneLine);
            return window;
        }
        catch
        {
            window.Dispose();
            throw;
        }
    }
}
