/*
 * Checks where anchors, columns, rows, grids and wrapping text put their widgets, on a screen of
 * 1080 by 1920 with its origin at the bottom left. Each test shows a small tree, changes a size,
 * an offset, a text or the order, and reads the rectangles again. Mostly no frame runs in between,
 * so the layout has to be up to date whenever it is read.
 */
using static Pickpaw.Content.Theme;
using static Pickpaw.Tests.Desk;

namespace Pickpaw.Tests;

public class LayoutTests
{
    [Fact]
    public void Anchored_rectangles_follow_their_parent_and_share_one_world() => Isolated.Run(() =>
    {
        var corner = Block(200, 100).Pin(Anchor.TopRight, 20, 10);
        var frame = Area(corner).Fill(new Insets(Left: 100, Top: 20));
        Show(frame);
        // From the right, 1080 - 20 - 200 = 860. From the top, 1920 less the frame's inset of 20,
        // the margin of 10 and the height of 100 is 1790.
        Assert.Equal(new Rect(860, 1790, 200, 100), RectOf(corner));

        frame.RectTransform.OffsetMax = new(-60, -920);
        var corners = new Vector3[4];
        corner.RectTransform.GetWorldCorners(corners);
        // The frame now ends at (1020, 1000), which puts the corner block at (800, 890). World
        // units are 100 to the screen's one and start at its middle, so that is (2.6, -0.7), here
        // in hundredths. The corners run from bottom left by way of the top.
        Assert.Equal(
            [(260, -70), (260, 30), (460, 30), (460, -70)],
            corners.Select(c => (Math.Round(c.X * 100), Math.Round(c.Y * 100))));

        corner.Transform.Position = new(1, 1, 0);
        // The position places the block's top right corner, where it is pinned: (1, 1) in the
        // world is (640, 1060) on the screen.
        Assert.Equal(new Rect(440, 960, 200, 100), RectOf(corner));
    });

    [Fact]
    public void A_column_fits_its_content_after_every_change_without_a_frame() => Isolated.Run(() =>
    {
        var (first, second, nested) = (Block(100, 50), Block(0, 30), Block(60, 20));
        // The pinned block of 500 takes no part in the column. The rest gives a height of 5 + 50 +
        // 10 + 30 + 10 + 20 + 5 = 130.
        var column = Column(first, second, Row(nested), Block(500, 500).Pin(Anchor.Top))
            .Spaced(10).Padded(5).Pin(Anchor.BottomLeft);
        Show(column);
        Assert.Equal((new Rect(0, 0, 110, 130), new Rect(5, 35, 100, 30)), (RectOf(column), RectOf(second)));

        nested.Sized(300, 40);
        // The widened row makes the column 310 wide. The first block keeps its width of 100 and is
        // centred, at (310 - 100) / 2 = 105.
        Assert.Equal((new Rect(0, 0, 310, 150), new Rect(105, 95, 100, 50)), (RectOf(column), RectOf(first)));

        second.SetActive(false);
        // The front is the end of the order, which in a column is the bottom. A hidden child gives
        // up its gap as well as its height.
        first.Transform.MoveToFront();
        Assert.Equal((new Rect(0, 0, 310, 110), 5f), (RectOf(column), RectOf(first).Y));

        first.Destroy();
        Frames();
        Assert.Equal(50, RectOf(column).Height);
    });

    [Fact]
    public void A_row_shares_out_spare_width_and_a_grid_wraps() => Isolated.Run(() =>
    {
        var (one, two) = (Block(0, 10).Grow(), Block(0, 10).Grow(2));
        // After the fixed 100 and two gaps of 10, 300 of the 420 are left, shared one to two.
        Show(Row(Block(100, 10), one, two).Spaced(10).Wide(420).Pin(Anchor.BottomLeft));
        Assert.Equal((new Rect(110, 0, 100, 10), new Rect(220, 0, 200, 10)), (RectOf(one), RectOf(two)));

        var third = Block(0, 0);
        // Three cells in two columns make two rows, the third cell alone in the lower one: 50 + 10
        // + 50 wide and 40 + 10 + 40 high.
        var grid = Grid(2, 50, 40, Block(0, 0), Block(0, 0), third).Spaced(10).Pin(Anchor.BottomLeft);
        Show(grid);
        Assert.Equal((new Rect(0, 0, 110, 90), new Rect(0, 0, 50, 40)), (RectOf(grid), RectOf(third)));
    });

    [Fact]
    public void A_text_that_is_too_long_for_its_row_wraps_and_makes_room_for_itself() => Isolated.Run(() =>
    {
        var (icon, text) = (Block(0, 0).AtLeast(40, 40), Plain("Dig"));
        var card = Card(Row(icon, text)).Wide(400);
        Show(card);
        var oneLine = RectOf(card).Height;

        text.Text = "Dig deep enough and there will be something shiny";
        Assert.True(RectOf(card).Height > oneLine + 2 * text.Size);
        // The icon gives up none of its width to the long text, which ends 24 short of the card's
        // right edge.
        Assert.Equal((40, RectOf(card).Max.X - 24), (RectOf(icon).Width, RectOf(text).Max.X));
        Assert.False(text.Overflows);
    });
}
