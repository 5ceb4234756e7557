namespace Pickpaw.Engine;

/// <summary>The running program, as game code sees it.</summary>
public static class Application
{
    /// <summary>The mouse stands in for a finger, so every host counts as a phone.</summary>
    public static bool IsPhone => true;

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>Where tables, maps and sprites lie.</summary>
    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <inheritdoc cref="IHost.Language"/>
    public static string Language => GameLoop.Host.Language;

    /// <summary>Set once the game has asked to end; the host then calls <see cref="GameLoop.Quit"/> and exits with it.</summary>
    public static int? ExitCode { get; private set; }

    /// <inheritdoc cref="IHost.OpenLink"/>
    public static bool OpenLink(string url) => GameLoop.Host.OpenLink(url);

    public static void Quit() => ExitCode ??= 0;

    /// <summary>Ends the game with a message for the player, in a dialog and on the terminal.</summary>
    public static void Fail(string message)
    {
        if (ExitCode is not null)
            return;
        ExitCode = 1;
        GameConsole.Error(message);
        GameLoop.Host.ShowFailure(message);
    }
}
