namespace Pickpaw.Desktop;

/// <summary>From the command line to the exit code.</summary>
internal static class Program
{
    /// <summary>How long a start waits for the data folder before it shows why; a shorter wait goes unnoticed.</summary>
    private static readonly TimeSpan NoticeAfter = TimeSpan.FromSeconds(1);

    private static readonly TimeSpan PollEvery = TimeSpan.FromMilliseconds(100);

    private static int Main(string[] arguments)
    {
        try
        {
            return CommandLine.Run(arguments, Run);
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static int Run(Options options)
    {
        using var signals = new StopSignals();
        using var folder = new DataFolder(options.DataPath);
        var isServing = options.ServeAddress is not null;
        if (!isServing)
        {
            SpriteAtlas.Shared.ReadAhead();
            Content.GameContent.BuildAhead();
        }

        var waitingHost = WaitForFolder(folder, options, signals.Token);
        if (!folder.IsHeld)
        {
            waitingHost?.Dispose();
            return 0;
        }

        using var log = new LogFile(folder.File("pickpaw.log"));
        Action<Severity, string> outlets = log.Write;
        outlets += new TerminalLog(options.IsVerbose).Write;

        // A line written every frame, such as a warning about a bomb held off the grid, would bury everything else.
        using var fold = new RepeatFold(TimeProvider.System, outlets);
        GameConsole.Written += fold.Write;
        if (options.ServeAddress is { } address)
            return Serve(address, options, signals);

        using var host = waitingHost ?? new WindowHost(options);
        return Play(options, folder, signals, host);
    }

    /// <summary>
    /// Waits while a copy that is quitting still holds the folder, unless a signal comes first. A wait that a player would
    /// notice opens the window to say so, and gives it to the game.
    /// </summary>
    private static WindowHost? WaitForFolder(DataFolder folder, Options options, CancellationToken stop)
    {
        if (folder.IsHeld)
            return null;

        Console.Error.WriteLine(folder.WaitingLine);
        for (var waited = TimeSpan.Zero; waited < NoticeAfter || options.ServeAddress is not null; waited += PollEvery)
        {
            if (folder.TryTake() || stop.WaitHandle.WaitOne(PollEvery))
                return null;
        }

        var host = new WindowHost(options);
        var notice = WaitingNotice.Show();
        host.RunWhile(() => !folder.TryTake(), stop);
        notice.Destroy();
        return host;
    }

    private static int Play(Options options, DataFolder folder, StopSignals signals, WindowHost host)
    {
        using var session = new GameSession(options.DataPath, options.ServerAddress) { GiveUpUploads = signals.Hurry };
        var exitCode = host.Run(signals.Token);

        // The window has gone; whatever comes now, a second signal included, asks to end at once.
        signals.Stop();
        folder.MarkQuitting(session.UploadLimit);
        return exitCode;
    }

    private static int Serve(string address, Options options, StopSignals signals)
    {
        using var server = Opening.Server(address, options.DataPath, Opening.Settings(options.DataPath));
        Console.WriteLine($"The Pickpaw server is listening on {server.Address}");
        signals.Token.WaitHandle.WaitOne();
        return 0;
    }
}
