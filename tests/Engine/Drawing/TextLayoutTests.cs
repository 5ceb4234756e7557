/*
 * Checks how TextLayout breaks, shrinks, marks up and aligns text. Lines are compared as one
 * string joined with "|", so the expected value shows each break. Boxes are given in ems or taken
 * from Measure, which arranges a sample without bounds, so the expectations don't rest on the
 * letter widths of a font.
 */
using System.Text;

namespace Pickpaw.Tests;

public class TextLayoutTests
{
    private const float Em = 40;
    private static readonly TextStyle English = new(Font.English, Em) { Wrap = true };
    private static readonly TextStyle Chinese = English with { Font = Font.SimplifiedChinese };
    /// <summary>
    /// Infinite in both directions, so lines end at written line breaks alone.
    /// </summary>
    private static readonly Vector2 Unbounded = new(float.PositiveInfinity);

    /// <summary>
    /// The box holds four full-width characters. A full stop or dots may not begin a line, so the
    /// character before them moves down too; an opening bracket may not end one, and a number is
    /// not split.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四。五", "一二三|四。五")]
    [InlineData("一二三「四五」", "一二三|「四五」")]
    [InlineData("一二三……四", "一二|三……四")]
    [InlineData("一二三1280", "一二三|1280")]
    [InlineData("一\n\n二", "一||二")]
    public void Chinese_wraps_by_character_but_keeps_punctuation_and_numbers_whole(string text, string lines) =>
        Assert.Equal(lines, string.Join('|', new TextLayout().Arrange(text, Chinese, new Vector2(4.2f * Em, 1000)).Lines));

    /// <summary>
    /// Breaking after each comma takes three lines, which fit in 4 ems of height but not in 3. In
    /// the lower box the lines are filled instead, which takes two.
    /// </summary>
    [Theory]
    [InlineData(4, "一，|二三四，|五六")]
    [InlineData(3, "一，二三|四，五六")]
    public void Chinese_lines_end_with_their_clauses_if_there_is_room(int emsHigh, string lines)
    {
        var layout = new TextLayout().Arrange("一，二三四，五六", Chinese, new Vector2(4.2f, emsHigh) * Em);

        Assert.Equal(lines, string.Join('|', layout.Lines));
    }

    /// <summary>
    /// The box is as wide as the second text, just short of what the next piece needs. Hyphen and
    /// slash stay at the end of their line, and a sprite, shown as U+FFFC, moves down with the
    /// number after it although it would fit by itself.
    /// </summary>
    [Theory]
    [InlineData("dig deep down", "dig deep dow", "dig deep|down")]
    [InlineData("a four-leaf", "a four-lea", "a four-|leaf")]
    [InlineData("at /data/saves.db", "at /data/saves.d", "at /data/|saves.db")]
    [InlineData("pay it <sprite=coin> 120", "pay it <sprite=coin> 1", "pay it|\uFFFC 120")]
    public void English_wraps_between_words(string text, string whatFits, string lines)
    {
        var layout = new TextLayout().Arrange(text, English, new Vector2(Measure(whatFits).X, 1000));

        Assert.Equal(lines, string.Join('|', layout.Lines));
        Assert.False(layout.Overflows);
    }

    [Theory]
    [InlineData("<color=#ff0000>0</color>/<size=50%>3</size>", "0/3")]
    [InlineData("<sprite=0><sprite=heart>", "\uFFFC\uFFFC")]
    [InlineData("<sprite=1><sprite=no-such>", "<sprite=1><sprite=no-such>")]
    [InlineData("1 < 2 </color><color=#12><size=0><>", "1 < 2 </color><color=#12><size=0><>")]
    [InlineData("so…", "so...")]
    public void Tags_are_obeyed_or_else_shown(string text, string shown)
    {
        // The style has one sprite, so index 0 exists and index 1 does not. A tag that can't be
        // obeyed stays in the text as written.
        var layout = new TextLayout().Arrange(text, English with { Sprites = [Sprite.Named("star")] }, Unbounded);

        Assert.Equal(shown, Assert.Single(layout.Lines));
    }

    [Fact]
    public void Size_tags_nest_and_plain_text_ignores_them()
    {
        // A percentage is taken of the style's size, not of the enclosing tag: 50% gives 20 units
        // inside the 80, not 40. The widths are 80 + 20 + 80 + 40 = 220.
        Assert.Equal((2 + 0.5f + 2 + 1) * Em, Measure("<size=80>一<size=50%>二</size>三</size>四").X, 0.1f);
        Assert.Equal(["<size=80>"], new TextLayout().Arrange("<size=80>", English with { IsRich = false }, Unbounded).Lines);
    }

    [Fact]
    public void Text_shrinks_before_it_splits_a_word_and_says_when_that_is_not_enough()
    {
        var style = English with { MinSize = Em * 0.8f };
        var needed = Measure("Lighthouse");
        var layout = new TextLayout();

        layout.Arrange("Lighthouse", style, new Vector2(needed.X * 0.91f, 1000));
        // 0.91 of the width would allow 36.4, and the layout settles on 36, still above the
        // minimum of 32.
        Assert.Equal((Em * 0.9f, false, 1), (layout.FontSize, layout.Overflows, layout.Lines.Count()));

        layout.Arrange("Lighthouse", style, new Vector2(needed.X * 0.7f, 1000));
        // Here the word would need size 28, below the minimum, so it is split at 32 and reported
        // as overflowing.
        Assert.Equal((style.MinSize, true, 2), (layout.FontSize, layout.Overflows, layout.Lines.Count()));

        Assert.True(layout.Arrange("Light\nhouse", style, needed).Overflows);
        // The tuple is evaluated from left to right, so Overflows is read after the new
        // arrangement. It must be false again although the same layout has just overflowed.
        Assert.Equal((Em, false), (layout.Arrange("Lighthouse", style, needed).FontSize, layout.Overflows));
    }

    [Theory]
    [InlineData(TextAlign.Left, 0)]
    [InlineData(TextAlign.Center, 60)]
    [InlineData(TextAlign.Right, 120)]
    public void The_caret_follows_the_alignment(TextAlign align, float start)
    {
        // Two characters of 40 units leave 120 of the 200 free: none of it lies before the text on
        // the left, half when centred, all when on the right.
        var layout = new TextLayout().Arrange("一二", Chinese with { Align = align }, new Vector2(200, 100));

        // Two characters have three caret places, the last one behind the text.
        var carets = Enumerable.Range(0, 3).Select(index => MathF.Round(layout.CaretX(index)));
        Assert.Equal([start, start + Em, start + 2 * Em], carets);
    }

    [Fact]
    public void A_font_falls_back_to_any_installed_face()
    {
        var font = new Font("No Such Family");

        Assert.All("A镐鎬".EnumerateRunes(), rune => Assert.True(font.HasGlyph(rune)));
        Assert.False(font.HasGlyph(new Rune(0xE0FFF)));
    }

    private static Vector2 Measure(string text) => new TextLayout().Arrange(text, English, Unbounded).Bounds.Size;
}
