namespace Pickpaw.Engine;

/// <summary>Calls into game code so that its error is logged and the frame goes on.</summary>
internal static class Guard
{
    public static bool Run(Action callback) => Run(static action => action(), callback);

    /// <summary>Returns whether the callback ended without an error.</summary>
    public static bool Run<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
            return true;
        }
        catch (Exception error)
        {
            GameConsole.Error(error);
            return false;
        }
    }

    /// <summary>Calls every listener, whatever the earlier ones did.</summary>
    public static void Raise<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Run(listener, argument);
    }
}
