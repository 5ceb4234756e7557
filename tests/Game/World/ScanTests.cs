/*
 * Checks where the scan star is placed, how long it shows and when a candle is used up, first on
 * the bare placement function and then in played caves.
 */
namespace Pickpaw.Tests;

public sealed class ScanTests : DungeonTest
{
    /// <summary>
    /// The last three cases fit a box centred on y = -240, since 255 and -735 both lie 495 from it;
    /// straight left therefore gives -240, not 0. A treasure at 480 keeps its place although the
    /// box ends at 255.
    /// </summary>
    [Theory]
    [InlineData(100, -300, 100, -300)]
    [InlineData(0, 480, 0, 480)]
    [InlineData(0, 700, 0, 255)]
    [InlineData(0, -2000, 0, -735)]
    [InlineData(-900, 0, -390, -240)]
    public void The_star_lies_on_the_treasure_or_at_the_edge_towards_it(float x, float y, float starX, float starY) =>
        Assert.Equal(new Vector2(starX, starY), ScanUI.PlaceFor(new(x, y), frame: new(1, 0.75f)));

    [Fact]
    public void One_star_shows_for_ten_seconds_from_the_last_candle_and_hides_under_the_bag() => Isolated.Run(() =>
    {
        using var game = JumpInto(PuppyBurrow);
        Current.Bag.ScanningNumber = 3;
        game.Tap("candle-button");
        game.Run(6);
        game.Tap("candle-button");
        game.Screenshot("scan");
        var marker = Assert.Single(game.All<ScanUI>());
        Assert.Equal(1, Current.Bag.ScanningNumber);

        game.Tap("bag-button");
        game.WaitFor<BagUI>();
        Assert.False(marker.IsShow);
        game.Tap("close-button");
        game.Run(8);
        // With the 6 seconds before the second candle, over 14 have passed since the first, so a
        // star still showing proves that the second restarted the ten.
        Assert.True(marker.IsShow);
        game.WaitForNo<ScanUI>(seconds: 2);

        game.Tap("candle-button");
        game.LeaveCave();
        Assert.Null(game.Find<ScanUI>());
    });

    [Fact]
    public void A_candle_is_kept_when_no_treasure_is_left() => Isolated.Run(() =>
    {
        using var game = JumpInto("._.\n.$.");

        // A chest counts as treasure, until it is broken.
        Assert.Equal(new Vector3(0, 0, -1), game.Service<IMapFactory>().GetTreasure());
        game.Clear(0, -1);
        Current.Bag.ScanningNumber = 1;
        game.Tap("candle-button");
        game.Run(0.5f);
        Assert.Null(game.Find<ScanUI>());
        Assert.Equal(1, Current.Bag.ScanningNumber);
    });
}
