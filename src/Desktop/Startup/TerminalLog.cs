namespace Pickpaw.Desktop;

/// <summary>Shows console lines on the terminal: warnings and errors, or everything when verbose.</summary>
public sealed class TerminalLog(bool isVerbose)
{
    private readonly bool _hasColor = !Console.IsErrorRedirected && Environment.GetEnvironmentVariable("NO_COLOR") is null;

    public void Write(Severity severity, string line)
    {
        if (isVerbose || severity != Severity.Info)
            Console.Error.WriteLine(_hasColor ? ColorMarkup.ToTerminal(line) : ColorMarkup.Strip(line));
    }
}
