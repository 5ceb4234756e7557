/*
 * Loads the settings, starts the server and opens the preferences through one wrapper, Try, which
 * turns the listed kinds of failure into a StartupException. Each caller supplies the problem and
 * the advice that frame the error's own message. Server takes the loaded Settings, so that step
 * comes first.
 */
using System.Data.Common;
using System.Net.Sockets;
using Pickpaw.Server;

namespace Pickpaw.Desktop;

/// <summary>Opens what lies in the data folder. Whatever stands in the way becomes one line that says what to do.</summary>
internal static class Opening
{
    public static Settings Settings(string dataFolder) =>
        Try(() => Pickpaw.Server.Settings.Load(dataFolder), "The settings cannot be used", "Mend or remove the file.");

    public static GameServer Server(string address, string dataFolder, Settings settings) => Try(
        () => GameServer.Start(address, dataFolder, settings, Clock.Calendar, GameConsole.Warning),
        $"The server cannot start at {address}",
        "Choose another address or data folder.");

    public static void Preferences(string path) => Try(
        () =>
        {
            Engine.Preferences.Open(path);
            // Try must return something, so the path serves as a result that Preferences then
            // drops.
            return path;
        },
        $"The saves in \"{path}\" cannot be opened",
        "Check the file's permissions, or choose another folder with --data-dir.");

    /// <summary>
    /// Exceptions outside the filter pass through unchanged, with their own type and stack trace.
    /// </summary>
    private static T Try<T>(Func<T> open, string problem, string advice)
    {
        try
        {
            return open();
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException or DbException
            or SocketException or InvalidOperationException)
        {
            // The error's closing full stop is trimmed so that only one precedes the advice: "Disk
            // full." gives "problem: Disk full. advice".
            throw new StartupException($"{problem}: {error.Message.TrimEnd('.')}. {advice}");
        }
    }
}
