/*
 * Checks the two steps of laying out the dialog's text. Wrap breaks a text at a number of columns,
 * and Fit derives the columns and the number of lines from the size of the display.
 */
namespace Pickpaw.Tests;

/// <summary>The failure dialog's text, which the system's dialog on X11 would show as one line however long.</summary>
public class FailureDialogTests
{
    /// <summary>
    /// A bar in the expected text stands for a line break. Chinese characters take two columns, so
    /// five of them fill a line of ten.
    /// </summary>
    [Theory]
    [InlineData("Pickpaw cannot start. No configuration came.", 20, "Pickpaw cannot|start. No|configuration came.")]
    [InlineData("  Two   spaces  ", 20, "Two spaces")]
    [InlineData("at http://127.0.0.1:9/config/app", 12, "at|http://127.0|.0.1:9/confi|g/app")]
    [InlineData("First line.\nSecond line.\n\nAfter a gap.", 40, "First line.|Second line.||After a gap.")]
    [InlineData("游戏无法启动：服务器没有回答", 10, "游戏无法启|动：服务器|没有回答")]
    [InlineData("Pickpaw 无法启动 now", 10, "Pickpaw 无|法启动 now")]
    public void It_wraps_between_words_and_breaks_what_is_longer_than_a_line(string text, int columns, string lines) =>
        Assert.Equal(lines.Split('|'), FailureDialog.Wrap(text, columns));

    [Fact]
    public void The_no_configuration_message_fits_a_narrow_display_and_a_long_one_is_cut_to_its_height()
    {
        const string Message = "Pickpaw cannot start. No configuration came from the game server at http://127.0.0.1:9: " +
            "Connection refused (127.0.0.1:9)";
        var fitted = FailureDialog.Fit(Message, new Vector2Int(540, 960)).Split('\n');
        // A 540-pixel display leaves (540 - 64) / 8 = 59 characters a line.
        Assert.All(fitted, line => Assert.InRange(line.Length, 1, (540 - 64) / 8));
        // Joining with spaces gives the message back only if no word was split or lost.
        Assert.Equal(Message, string.Join(' ', fitted));

        var tall = FailureDialog.Fit(string.Join('\n', Enumerable.Range(1, 200)), new Vector2Int(540, 960)).Split('\n');
        // At 16 pixels a line, 960 pixels hold at most 60 of the 200 lines.
        Assert.InRange(tall.Length, 10, 960 / 16);
        Assert.EndsWith("…", tall[^1]);
    }
}
