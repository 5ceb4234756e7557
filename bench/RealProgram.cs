namespace Pickpaw.Bench;

/// <summary>The benchmarks that start the game's own program, each time on a display of its own.</summary>
internal static class RealProgram
{
    private const int Launches = 5;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Away = TimeSpan.FromSeconds(5);

    /// <summary>The start of the game itself, and through the command that players use, which may build it first.</summary>
    public static void Measure(string dataFolder, Report report)
    {
        var arguments = Arguments(dataFolder);

        // Whatever the play command would build is built now, so that the launches below are those of a returning player.
        using (var version = Process.Start(PlayCommand("--version")))
            version!.WaitForExit();

        // In turns, so that whatever else the machine is doing weighs on both alike.
        List<double> alone = [], played = [];
        for (var launch = 0; launch < Launches; launch++)
        {
            alone.Add(SecondsToLogin(RealWindow.Game(arguments)));
            played.Add(SecondsToLogin(PlayCommand(arguments)));
        }

        report.Add("launch.seconds-to-login", alone.Median(), Budget.LaunchSeconds);
        report.Add("launch.play-command-seconds-to-login", played.Median());
        report.Add("launch.play-command-extra-seconds", played.Median() - alone.Median(), Budget.PlayCommandExtraSeconds);
        report.Add("minimised.percent-of-a-core", MinimisedPercent(dataFolder), Budget.MinimisedPercentOfCore);
    }

    private static string[] Arguments(string dataFolder) =>
        ["--data-dir", dataFolder, "--window", $"{Rig.Width}x{Rig.Height}", "--verbose"];

    private static ProcessStartInfo PlayCommand(params string[] arguments) =>
        new(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "play.sh"), arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

    private static double SecondsToLogin(ProcessStartInfo command)
    {
        using var window = ReachLogin(command);
        var seconds = window.Age.TotalSeconds;
        window.Close();
        return seconds;
    }

    private static double MinimisedPercent(string dataFolder)
    {
        using var window = ReachLogin(RealWindow.Game(Arguments(dataFolder)));
        window.Do("windowunmap", window.Id);
        Thread.Sleep(Settling);
        var before = window.ProcessorTime;
        Thread.Sleep(Away);
        return 100 * ((window.ProcessorTime - before) / Away);
    }

    private static RealWindow ReachLogin(ProcessStartInfo command)
    {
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
