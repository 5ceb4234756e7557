/*
 * Checks drawing in two ways. Some tests paint through an Easel, which sends the shapes through
 * the real renderer, and read pixels back with Colors, which halves screen units and flips y
 * because pictures count rows from the top. The others use a Painter alone and look at its
 * vertices, batches, uncovered area, textures or memory. In both, y grows upwards from the bottom
 * of the screen.
 */
using SkiaSharp;

namespace Pickpaw.Tests;

public class PainterTests
{
    private static readonly Rect Whole = new(Vector2.Zero, Screen.Size);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly BoxStyle Card = new(Blue, 30) { Outline = 8, OutlineColor = Color.Black };

    [Fact]
    public void Batching_never_changes_what_lies_on_top() => Isolated.Run(() =>
    {
        var easel = Easel.SetUp();
        var picture = easel.Picture(painter =>
        {
            painter.Fill(Whole, Color.White);
            painter.Box(new Rect(0, 0, 400, 400), new BoxStyle(Color.Red, BoxStyle.Pill));
            painter.Fill(new Rect(100, 100, 200, 100), Blue);
            for (var row = 1; row < 4; row++)
                painter.Box(new Rect(0, row * 450, 1000, 400), Card);
        });

        Assert.Equal([SKColors.Blue, SKColors.Red, SKColors.White], Colors(picture, (200, 150), (200, 300), (10, 10)));
        // The lowest card begins at y = 450 with an outline of 8: 456 is 6 in and black, 460 is 10
        // in and blue. The corner itself is cut away by the rounding and stays white.
        Assert.Equal([SKColors.Blue, SKColors.Black, SKColors.White], Colors(picture, (500, 460), (500, 456), (0, 450)));
        // Six shapes of alternating kinds must end up in two draw calls without changing what
        // covers what.
        Assert.Equal(2, easel.Host.DrawCalls);
    });

    [Fact]
    public void Clips_cut_turned_shapes_and_holes_stay_clear() => Isolated.Run(() =>
    {
        var easel = Easel.SetUp();
        var clipped = easel.Picture(painter =>
        {
            painter.Clip = new Rect(400, 400, 200, 200);
            // The turn comes first and the move second; the other way round, the square would
            // swing about the origin instead of standing at (500, 500).
            painter.Transform = Matrix3x2.CreateRotation(MathF.PI / 4) * Matrix3x2.CreateTranslation(500, 500);
            painter.Fill(new Rect(-100, -100, 200, 200), Color.Red);
        });
        Assert.All(Colors(clipped, (596, 500), (402, 500), (500, 596), (500, 402)), color => Assert.Equal(SKColors.Red, color));
        // Turned, the square reaches 141 units from its middle. The first two points lie within
        // that but outside the clip, and (590, 590) lies inside the clip but beyond the slanted
        // edge.
        Assert.All(Colors(clipped, (604, 500), (500, 396), (590, 590)), color => Assert.Equal(SKColors.Black, color));

        // A radius of 200 turns the hole of 400 by 400 into a circle. (500, 694) is 194 from the
        // middle and clear, while (310, 310) is inside the rectangle but 269 away and painted.
        var veiled = easel.Picture(painter => painter.Cutout(Whole, new Rect(300, 300, 400, 400), 200, Color.Red));
        Assert.Equal([SKColors.Black, SKColors.Black], Colors(veiled, (500, 500), (500, 694)));
        Assert.All(Colors(veiled, (310, 310), (690, 690), (0, 500), (1078, 1918)), color => Assert.Equal(SKColors.Red, color));
    });

    [Fact]
    public void Sprites_are_rasterised_at_the_size_shown_and_slices_keep_their_borders() => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("frame.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40" data-border="12 12 12 12">
              <rect width="40" height="40" fill="#00f"/><rect width="40" height="10" fill="#f00"/>
            </svg>
            """);
        var sprite = new SpriteAtlas(folder.Path).GetSprite("frame")!;
        var picture = Easel.SetUp().Picture(painter =>
        {
            painter.Sprite(sprite, new Rect(0, 0, 1000, 1000), Color.White);
            painter.Sliced(sprite, new Rect(0, 1200, 1000, 400), Color.White);
        });

        // The top quarter of the drawing is red, so at 1000 high the edge falls at 750. A small
        // bitmap blown up would blur across these two neighbouring rows.
        Assert.Equal([SKColors.Blue, SKColors.Red], Colors(picture, (500, 748), (500, 750)));
        // The slice ends at y = 1600 and its border is not stretched, so the red strip stays 10
        // units high and begins at 1590.
        Assert.Equal([SKColors.Blue, SKColors.Red], Colors(picture, (500, 1588), (500, 1590)));
    });

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0.9f, 0, false)]
    [InlineData(1, 4, false)]
    public void Only_an_opaque_full_screen_drops_what_is_behind_it(float alpha, float gap, bool covers)
    {
        using var painter = new Painter();
        painter.Fill(new Rect(0, 0, 10, 10), Blue);
        painter.Tint = Color.White.WithAlpha(alpha);
        painter.Fill(Whole with { Y = gap }, Color.Red);

        // A quad has four vertices. If the second fill covers the screen, just its own four
        // remain; a gap of 4 units or an alpha of 0.9 keeps the first quad too, which makes eight.
        Assert.Equal((covers, covers ? 4 : 8), (painter.Uncovered().IsEmpty, painter.Quads.Vertices.Length));
    }

    [Fact]
    public void Only_opaque_bands_that_join_the_top_or_the_bottom_narrow_what_is_uncovered()
    {
        using var painter = new Painter();
        painter.Fill(Whole with { Y = 1300, Height = 420 }, Blue);
        painter.Fill(Whole with { Y = 1720 }, Blue);
        painter.Fill(Whole with { Y = 800, Height = 100 }, Blue);
        painter.Fill(Whole with { Height = 200 }, Blue);
        painter.Fill(Whole with { X = 4, Height = 400 }, Blue);
        painter.Fill(Whole with { Height = 500 }, Blue.WithAlpha(0.9f));

        // The top band reaches down to 1720 and the band painted before it carries on to 1300; the
        // bottom band reaches up to 200. The band at 800 touches neither end, one fill starts 4
        // units in, and the last is not opaque, so those three count for nothing.
        Assert.Equal(Whole with { Y = 200, Height = 1100 }, painter.Uncovered());
    }

    [Theory]
    [InlineData(250)]
    [InlineData(700)]
    public void Memory_stays_bounded_while_a_sprite_keeps_changing_size(int smallest)
    {
        using var painter = new Painter();
        var sheets = new HashSet<Sheet>();
        for (var side = smallest; side < smallest + 150; side++)
        {
            painter.Begin(Screen.Width, Screen.Height);
            painter.Sprite(Sprite.Named("minus"), new Rect(0, 0, side, side), Color.White);
            sheets.Add((Sheet)painter.Quads.Batches[0].Texture!);
            // The limit is the area of two sheets of 2048 by 2048, about 8.4 million pixels. Kept
            // in full, the 150 sizes from 250 up would take some 16 million, so old sheets have to
            // be released along the way.
            Assert.InRange(sheets.Where(sheet => !sheet.IsDisposed).Sum(sheet => sheet.Width * sheet.Height), 1, 2 * 2048 * 2048);
        }

        Assert.Contains(sheets, sheet => sheet.IsDisposed);
    }

    [Fact]
    public void A_frame_that_needs_several_sheets_settles_and_then_costs_nothing()
    {
        using var painter = new Painter();
        var sprite = Sprite.Named("minus");
        var layout = new TextLayout();
        var style = new TextStyle(Font.English, 40) { Wrap = true };
        for (var i = 0; i < 3; i++)
            Frame();

        // Measured after three frames have filled the sheets and caches. From then on, frames with
        // the same content may not allocate a single byte on this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();
        Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frame()
        {
            painter.Begin(Screen.Width, Screen.Height);
            // Forty squares of 360 to 399 add up to about 5.8 million pixels, more than the 4.2
            // million of one sheet of 2048 by 2048.
            for (var side = 360; side < 400; side++)
                painter.Sprite(sprite, new Rect(0, 0, side, side), Color.White);

            painter.Box(Whole, Card with { Lip = 12, Gloss = 0.2f });
            painter.Text(layout.Arrange("Dig 镐 <sprite=coin>", style, Whole.Size), Whole, Color.White, 4, Color.Black);
        }
    }

    /// <summary>
    /// More than 100 of the 2304 pixels must be at least partly opaque, which catches a drawing
    /// that loads but renders blank.
    /// </summary>
    [Fact]
    public void Every_shipped_sprite_draws_something() => Assert.All(SpriteAtlas.Shared.Sprites, sprite =>
    {
        using var picture = sprite.Rasterize(48, 48);
        Assert.True(picture.Pixels.Count(pixel => pixel.Alpha > 0) > 100, $"{sprite} is next to empty.");
    });

    /// <summary>The colours at points given in screen units.</summary>
    private static SKColor[] Colors(SKBitmap picture, params (int X, int Y)[] points) =>
        [.. points.Select(point => picture.GetPixel(point.X / 2, picture.Height - 1 - point.Y / 2))];
}
