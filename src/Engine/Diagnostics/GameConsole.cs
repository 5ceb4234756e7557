namespace Pickpaw.Engine;

public enum Severity
{
    Info,
    Warning,
    Error,
}

/// <summary>The engine's log. Lines may carry colour markup; the host decides where they go.</summary>
public static class GameConsole
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<Severity, string>? Written;

    public static void Info(string line) => Written?.Invoke(Severity.Info, line);

    public static void Warning(string line) => Written?.Invoke(Severity.Warning, line);

    public static void Error(string line) => Written?.Invoke(Severity.Error, line);

    public static void Error(Exception error) => Error(error.ToString());
}
