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
    private const string Concealed = "***";

    private static volatile string[] _secrets = [];

    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<Severity, string>? Written;

    /// <summary>Keeps a text out of every later line.</summary>
    public static void Conceal(string secret) => _secrets = [.. _secrets.Union([secret])];

    public static void Info(string line) => Write(Severity.Info, line);

    public static void Warning(string line) => Write(Severity.Warning, line);

    public static void Error(string line) => Write(Severity.Error, line);

    public static void Error(Exception error) => Error(error.ToString());

    private static void Write(Severity severity, string line)
    {
        foreach (var secret in _secrets)
            line = line.Replace(secret, Concealed);
        Written?.Invoke(severity, line);
    }
}
