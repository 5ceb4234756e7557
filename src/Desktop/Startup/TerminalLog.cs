namespace Pickpaw.Desktop;

/// <summary>Shows console lines on the terminal: warnings and errors, or everything when verbose.</summary>
public sealed class TerminalLog(bool isVerbose)
{
    private readonly bool _hasColor = !Console.IsErrorRedirected && Environment.GetEnvironmentVariable("NO_COLOR") is null;
    private bool _isGone;

    public void Write(Severity severity, string line)
    {
        if (_isGone || !isVerbose && severity == Severity.Info)
            return;

        try
        {
            Console.Error.WriteLine(_hasColor ? ColorMarkup.ToTerminal(line) : ColorMarkup.Strip(line));
        }
        catch (IOException)
        {
            // The terminal has been closed, which is one way to quit; the game goes on with its last save all the same.
            _isGone = true;
        }
    }
}
