using System.Diagnostics;
using Pickpaw.Server;

namespace Pickpaw.Tests;

/// <summary>The program serving on a data folder of its own, in a process of its own, without a display.</summary>
public sealed class SeparateServer : IDisposable
{
    private SeparateServer(Process process) => Process = process;

    public Process Process { get; }

    /// <summary>Where it listens; empty until it has said so.</summary>
    public string Address { get; private set; } = "";

    /// <summary>Starts it and waits until it listens. Settings, as JSON, go into its data folder first.</summary>
    public static SeparateServer Start(string dataFolder, string address = GameServer.AnyLoopbackPort, string? settings = null)
    {
        var server = Launch(dataFolder, address, settings);
        server.Address = server.Process.StandardOutput.ReadLine()!.Split(' ')[^1];
        return server;
    }

    /// <summary>Starts it and leaves its output to the caller.</summary>
    public static SeparateServer Launch(string dataFolder, string address, string? settings = null)
    {
        Directory.CreateDirectory(dataFolder);
        if (settings is not null)
            File.WriteAllText(Path.Combine(dataFolder, Server.Settings.FileName), settings);

        var program = Path.ChangeExtension(typeof(GameSession).Assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null);
        return new(Process.Start(new ProcessStartInfo(program, ["--serve", address, "--data-dir", dataFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        })!);
    }

    public void Dispose()
    {
        if (!Process.HasExited)
            Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
