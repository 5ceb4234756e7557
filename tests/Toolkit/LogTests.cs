/*
 * Captures what the console writes to check the log's filtering and line format.
 */
namespace Pickpaw.Tests;

public class LogTests
{
    [Fact]
    public void The_log_dates_its_lines_and_keeps_developers_traces_to_itself() => Isolated.Run(() =>
    {
        List<(Severity Severity, string Text)> lines = [];
        GameConsole.Written += (severity, line) => lines.Add((severity, line));

        Log.DevError("trace");
        Log.Debug(null);
        Log.Error("{cave-in}");

        // Three calls give two lines: DevError's is missing, and the null message still counts as
        // Info.
        Assert.Equal([Severity.Info, Severity.Error], lines.Select(line => line.Severity));
        Assert.Matches(@"\[Error\].*\[\d{4}-\d\d-\d\d \d\d:\d\d:\d\d:\d{4}\].*  \{cave-in\}$", lines[1].Text);
    });
}
