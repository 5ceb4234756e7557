namespace Pickpaw.Desktop;

/// <summary>From the command line to the exit code.</summary>
internal static class Program
{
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
        using var folder = new DataFolder(options.DataPath);
        using var log = new LogFile(folder.File("pickpaw.log"));
        Action<Severity, string> outlets = log.Write;
        outlets += new TerminalLog(options.IsVerbose).Write;

        // A line written every frame, such as a warning about a bomb held off the grid, would bury everything else.
        using var fold = new RepeatFold(TimeProvider.System, outlets);
        GameConsole.Written += fold.Write;
        return options.ServeAddress is { } address ? Serve(address, options) : Play(options);
    }

    private static int Play(Options options)
    {
        SpriteAtlas.Shared.ReadAhead();
        Content.GameContent.BuildAhead();
        using var host = new WindowHost(options);
        using var signals = new StopSignals();
        using var session = new GameSession(options.DataPath, options.ServerAddress);
        return host.Run(signals.Token);
    }

    private static int Serve(string address, Options options)
    {
        using var signals = new StopSignals();
        using var server = Opening.Server(address, options.DataPath, Opening.Settings(options.DataPath));
        Console.WriteLine($"The Pickpaw server is listening on {server.Address}");
        signals.Token.WaitHandle.WaitOne();
        return 0;
    }
}
