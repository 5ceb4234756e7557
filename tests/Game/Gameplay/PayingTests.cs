/*
 * Checks how PayHelper settles a price in each currency. Coins and diamonds either complete the
 * purchase at once or raise a prompt that leads to the matching store shelf, while a video
 * completes it only through its callback. Completions are observed through the action passed in,
 * and the purse is compared afterwards.
 */
namespace Pickpaw.Tests;

public sealed class PayingTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(TypePay.Diamond, "DiamondShort", StorePageType.Diamond, 100, 0)]
    [InlineData(TypePay.Coin, "GoldCoinsShort", StorePageType.Coin, 0, 100)]
    public void A_shortage_leads_to_its_shelf_and_a_covered_price_is_paid(
        TypePay currency, string message, StorePageType shelf, int coinsLeft, int diamondsLeft) => Isolated.Run(() =>
    {
        using var rig = new PlayerRig(_folder).LogIn();
        ScreenRig.AddScreen(UINameConfig.BagUi, () => new Store());
        var store = OnlineRig.Await(rig.Ui.OpenUI<Store>(UINameConfig.BagUi))!;
        (Current.Purse.coin, Current.Purse.gem) = (100, 100);
        var completions = 0;

        // The price is one above the 100 held, so nothing is completed and confirming the prompt
        // must open the shelf instead.
        PayHelper.Payment(rig.Player, rig.Ui, currency, 101, () => completions++);
        Assert.Equal((message, "ToBuy"), rig.Prompt);
        rig.Confirm();
        Assert.Equal((0, shelf), (completions, store.Shelf));

        // A price equal to the balance is still covered and leaves 0 in that currency only.
        PayHelper.Payment(rig.Player, rig.Ui, currency, 100, () => completions++);
        Assert.Null(rig.Prompt);
        Assert.Equal((1, coinsLeft, diamondsLeft), (completions, Current.Purse.coin, Current.Purse.gem));
    });

    [Fact]
    public void Cash_is_free_and_a_video_pays_only_when_it_is_watched() => Isolated.Run(() =>
    {
        using var rig = new PlayerRig(_folder).LogIn();
        var videos = PlayerRig.Videos(AdPlacement.Diamonds);
        var before = (Current.Purse.coin, Current.Purse.gem);
        var paid = new List<string>();

        PayHelper.Payment(rig.Player, rig.Ui, TypePay.watchAD, 1, () => paid.Add("skipped"));
        PayHelper.Payment(rig.Player, rig.Ui, TypePay.watchAD, 1, () => paid.Add("watched"));
        PayHelper.Payment(rig.Player, rig.Ui, TypePay.Cash, 1, () => paid.Add("cash"));
        // Callbacks come out in the order of the requests: the first video is refused and the
        // second watched. Cash completed before either, hence its first place in the list.
        videos.Dequeue()(false);
        videos.Dequeue()(true);

        Assert.Equal(["cash", "watched"], paid);
        Assert.Equal(before, (Current.Purse.coin, Current.Purse.gem));
    });

    /// <summary>
    /// Only remembers the shelf it was asked to open; null means that nobody asked.
    /// </summary>
    private sealed class Store : PageUI, IStoreScreen
    {
        public StorePageType? Shelf { get; private set; }

        public void OpenStorePage(StorePageType storePageType) => Shelf = storePageType;
    }
}
