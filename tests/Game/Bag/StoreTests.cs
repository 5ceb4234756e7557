/*
 * Plays the bag's shop as a player would and checks what each purchase does to the balances and
 * labels. Buy, Offer and Tap drive one running game, so in the first test the amounts follow from
 * the purchases before them and the order of steps matters. The second test tops up the diamonds
 * first, to afford the largest order.
 */
namespace Pickpaw.Tests;

public sealed class StoreTests : BagTest
{
    private const int Bomb = 304003;
    /// <summary>
    /// One unit holds five potions: 3 units bring 15, and 255 bring 1275.
    /// </summary>
    private const int FiveEnergyPotions = 304006;
    private const int CoinsForVideo = 305001;
    private const int CoinsForDiamonds = 305002;
    private const int DiamondsForCoins = 306002;

    [Fact]
    public void Coins_diamonds_and_videos_pay_and_a_shortage_leads_to_its_shelf() => Isolated.Run(() =>
    {
        using var game = Play();
        var bag = game.OpenBag();
        var store = bag.ShopPage;

        game.Buy(Bomb, quantity: 4);
        Assert.Equal(("x4", "80"), (game.Offer(Bomb).NumberText.Text, game.Offer(Bomb).BuyNumberText.Text));
        Assert.Equal(("20", "4"), (store.CoinNumber.Text, store.BoomNumber.Text));

        game.Buy(DiamondsForCoins);
        game.WaitForText("GoldCoinsShort");
        game.Tap("confirm-button");
        Assert.True(bag.StoreCoinToggle.IsOn);

        // Ten diamonds buy 150 coins here: 20 + 150 = 170 coins, and 32 - 10 = 22 diamonds.
        game.Buy(CoinsForDiamonds);
        Assert.True(store.CoinNumberFeedback.IsPlaying && store.DiamondNumberFeedback.IsPlaying);
        Assert.False(store.CandlesNumberFeedback.IsPlaying);
        Assert.Equal((170, 22), (game.Coins, game.Diamonds));

        game.Buy(CoinsForVideo);
        game.Tap("ad-skip");
        game.Buy(CoinsForVideo);
        game.WatchVideo();
        game.Buy(DiamondsForCoins);
        Assert.Equal((0, 32), (game.Coins, game.Diamonds));

        // Four units at 10 diamonds cost 40 while 32 are held, so the order falls short; three
        // cost 30 and leave 2.
        game.Buy(FiveEnergyPotions, quantity: 4);
        game.WaitForText("DiamondShort");
        game.Tap("confirm-button");
        Assert.True(bag.StoreDiamondToggle.IsOn);
        game.Buy(FiveEnergyPotions, quantity: 3);
        Assert.Equal(("2", "15"), (store.DiamondNumber.Text, store.PhysicalPotionNumber.Text));
    });

    [Fact]
    public void The_quantity_runs_from_1_to_255_and_the_largest_order_arrives_whole() => Isolated.Run(() =>
    {
        using var game = Play();
        // UsingDiamond adds here: the 2550 pay for 255 units at 10 each, and the 32 held before
        // are left over.
        game.Player.UsingDiamond(2550, out _);
        var offer = (BombCandlesAndBloodItem)game.Offer(FiveEnergyPotions);

        game.Tap(offer.ReduceButton);
        Assert.Equal(1, offer.Number);

        offer.Number = 254;
        game.Buy(FiveEnergyPotions, quantity: 255);
        Assert.Equal((32, 1275), (game.Diamonds, Current.Bag.EnergyPotionNumber));
        Assert.DoesNotContain(game.All<Label>(), label => label.Overflows);

        // Going up from 255 starts again at 1, whereas going down from 1 stays at 1.
        game.Tap(offer.AddButton);
        Assert.Equal(("x1", "10"), (offer.NumberText.Text, offer.BuyNumberText.Text));
    });
}
