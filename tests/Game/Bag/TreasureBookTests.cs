/*
 * Checks the treasure book: which deposits its slots show, when a finished collection offers its
 * reward, and how its pages turn. Deposits are handed to the player through SetPreciou, and Slots
 * then reads the open page. In the first test the three Isolated runs continue one another, each
 * starting from the state the last one left, so their order counts.
 */
namespace Pickpaw.Tests;

public sealed class TreasureBookTests : BagTest
{
    private const int Unknown = TreasureInfo.Unknown;

    [Fact]
    public void A_complete_collection_is_offered_in_the_book_alone_and_claimed_once()
    {
        Isolated.Run(() =>
        {
            using var game = Play();
            game.Player.SetPreciou(103001);
            game.Player.SetPreciou(103003);
            game.OpenTreasureBook();
            Assert.Equal([103001, Unknown, 103003], Slots(game));
            game.Tap("deposit");
            game.WaitForText("Deposit_Bone_About");
            game.Tap("ok-button");
            Assert.Null(game.Find<TreasureBox_Window>());

            game.CloseBag();
            game.Player.SetPreciou(103002);
            game.OpenTreasureBook();
            game.WaitFor<TreasureBox_Window>();
            // The window is up but its reward can't be taken at this moment; the run ends here,
            // which leaves the claim open for the next one.
            Assert.False(game.CanTap("take-button"));
        });

        Isolated.Run(() =>
        {
            using var game = Play();
            game.OpenBag();
            game.Run(0.5f);
            // The collection is complete, yet opening the bag alone must not bring up the reward
            // window.
            Assert.Null(game.Find<TreasureBox_Window>());

            var book = game.OpenTreasureBook();
            game.Tap("treasure-box");
            var box = game.WaitFor<TreasureBox_Window>();
            Assert.Equal(("100", 100), (box.num.Text, game.Coins));
            // However often the button is hit, the reward pays once: 100 + 100 = 200, where a
            // second payment would give 300.
            Hammer(game, box.getReward);
            Assert.Equal(200, game.Coins);

            foreach (var deposit in new[] { 103004, 103005, 103006 })
                game.Player.SetPreciou(deposit);
            game.Tap(book.treasureNameInfos[1]);
            Assert.Equal("shut", game.WaitFor<TreasureBox_Window>().normalTreasureBox.State);
            game.TakeTreasure();
            // This collection pays in diamonds, so the coins stay at 200.
            Assert.Equal((200, 42), (game.Coins, game.Diamonds));
        });

        Isolated.Run(() =>
        {
            using var game = Play();
            game.OpenTreasureBook();
            game.Run(0.5f);
            Assert.Null(game.Find<TreasureBox_Window>());
            // A claimed collection keeps its deposits in the slots although its window no longer
            // comes.
            Assert.Equal([103001, 103002, 103003], Slots(game));
        });
    }

    [Fact]
    public void The_book_opens_at_the_island_and_its_pages_wrap_both_ways() => Isolated.Run(() =>
    {
        using var game = JumpInto(101004);
        game.Player.SetPreciou(103007);
        var book = game.OpenTreasureBook();
        Assert.Equal("Island_AmberDunes", book.title.key);
        Assert.Equal([103007, Unknown, Unknown], Slots(game));

        game.Tap(book.treasureNameInfos[1]);
        // From the second entry, one step back reaches the first page and the next wraps round to
        // the last, which lights the first entry again.
        game.Tap("previous-page");
        game.Tap("previous-page");
        Assert.Equal(("Island_StarfallCrater", true), (book.title.key, book.treasureNameInfos[0].Toggle.IsOn));
        game.Tap("next-page");
        Assert.Equal("Island_MossyHollow", book.title.key);

        game.CloseBag();
        // Reopening goes by the island the player is on, not by the page last read.
        Assert.Equal("Island_AmberDunes", game.OpenTreasureBook().title.key);
    });

    private static IEnumerable<int> Slots(GameDriver game) => game.All<TreasureInfo>().Select(slot => slot._treasureID);
}
