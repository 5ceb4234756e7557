namespace Pickpaw.Tests;

/// <summary>Listens to the console for errors. Isolated runs only.</summary>
public static class LoggedErrors
{
    /// <summary>A list that grows by every error from now on.</summary>
    public static List<string> Collect()
    {
        List<string> errors = [];
        Watch(errors.Add);
        return errors;
    }

    public static void Watch(Action<string> onError) => GameConsole.Written += (severity, line) =>
    {
        if (severity == Severity.Error)
            onError(line);
    };
}
