using System.Globalization;

namespace TarnTool.Debug;

/// <summary>Writes dated, coloured lines to the console. The developer levels write nothing.</summary>
public static class Log
{
    private const string DebugFormat =
        "<color=white>[Log]</color>      \u3000<color=#8BE9FD>[{0:yyyy-MM-dd HH:mm:ss:ffff}]</color> " +
        "<color=#8BE9F>=></color>  {1}";

    private const string ErrorFormat =
        "<color=red>[Error]</color>    \u3000<color=#DB6B96>[{0:yyyy-MM-dd HH:mm:ss:ffff}]</color> " +
        "<color=#DB6B96>=></color>  {1}";

    public static bool isShowLog = true;
    public static bool isShowDebug = true;
    public static bool isShowError = true;
    public static bool isShowWarning = true;

    public static void Debug(object? message)
    {
        if (isShowLog || isShowDebug)
            GameConsole.Info(Decorate(DebugFormat, message));
    }

    public static void Error(object? message)
    {
        if (isShowLog || isShowError)
            GameConsole.Error(Decorate(ErrorFormat, message));
    }

    public static void DevDebug(object? message)
    {
    }

    public static void DevWarning(object? message)
    {
    }

    public static void DevError(object? message)
    {
    }

    private static string Decorate(string format, object? message) =>
        string.Format(CultureInfo.InvariantCulture, format, Clock.LocalNow, message);
}
