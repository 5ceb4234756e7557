/*
 * Starts the server, then blocks the calling thread until a signal handler sets the event.
 */
using System.Runtime.InteropServices;
using Pickpaw.Server;

namespace Pickpaw.Desktop;

/// <summary>Runs the server by itself, with no display, until Ctrl-C or SIGTERM.</summary>
internal static class ServerCommand
{
    public static void Run(string address, string dataFolder)
    {
        using var stop = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        // Disposal runs in reverse order, so the server closes while both signals are still
        // caught.
        using var server = GameServer.Start(address, dataFolder, Settings.Load(dataFolder), TimeProvider.System, GameConsole.Warning);
        Console.WriteLine($"The Pickpaw server is listening on {server.Address}");
        stop.Wait();

        void Stop(PosixSignalContext signal)
        {
            // Cancels the default ending of the process, so that Run can return and dispose the
            // server.
            signal.Cancel = true;
            stop.Set();
        }
    }
}
