namespace Pickpaw.Tests;

public class ConsoleTests
{
    [Fact]
    public void MarkupBecomesTerminalColourAndAnUnreadableColourStaysPlain() => Assert.Equal(
        "\e[38;2;255;0;0ma\e[39m \e[39mb\e[39m",
        ColorMarkup.ToTerminal("<color=red>a</color> <color=#8BE9F>b</color>"));

    [Fact]
    public void TheLogFileStaysBoundedAndKeepsTheNewestLinesWithoutMarkup()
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
