/*
 * Checks that colour markup becomes terminal escapes, and that a log file drops old lines to stay
 * within bounds.
 */
namespace Pickpaw.Tests;

public class ConsoleTests
{
    /// <summary>
    /// The second colour has five digits, so its tag gives the terminal's default colour, code 39,
    /// and its text still appears.
    /// </summary>
    [Fact]
    public void Markup_becomes_terminal_colour_and_an_unreadable_colour_stays_plain() => Assert.Equal(
        "\e[38;2;255;0;0ma\e[39m \e[39mb\e[39m",
        ColorMarkup.ToTerminal("<color=red>a</color> <color=#8BE9F>b</color>"));

    [Fact]
    public void The_log_file_stays_bounded_and_keeps_the_newest_lines_without_markup()
    {
        using var folder = new TempFolder();
        using (var log = new LogFile(folder.File("game.log"), sizeLimit: 1000))
        {
            for (var i = 0; i < 500; i++)
                log.Write(Severity.Info, $"<color=white>line</color> {i}");
        }

        var kept = string.Concat(Directory.GetFiles(folder.Path).Select(File.ReadAllText));
        Assert.InRange(kept.Length, 1000, 2100);
        Assert.Contains("line 499", kept);
    }
}
