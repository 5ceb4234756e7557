using static Pickpaw.Content.Theme;

namespace Pickpaw.Content;

/// <summary>The store page: three shelves, and beside the dog the props that he carries.</summary>
internal static class StoreTab
{
    /// <summary>In the order of <see cref="StorePageType"/>.</summary>
    public static Toggle[] ShelfTabs() =>
        [ShelfTab("bomb", "Store_Props"), ShelfTab("coin", "Coin"), ShelfTab("diamond", "Diamond")];

    /// <param name="tabs">The tabs of the props, the coins and the diamonds.</param>
    /// <param name="coins">Lies outside the page, as does <paramref name="diamonds"/>: the other pages have prices too.</param>
    public static ShopPage Build(Toggle[] tabs, Label coins, Label diamonds)
    {
        var (coinOffers, diamondOffers) = (MoneyGrid(), MoneyGrid());
        ScrollList[] shelves = [ScrollList(), ScrollList(coinOffers), ScrollList(diamondOffers)];
        foreach (var (tab, shelf) in tabs.Zip(shelves))
            tab.Shows(shelf.Fill());

        var (health, energy, bombs, candles) = (Count(), Count(), Count(), Count());
        var carried = Grid(2, 252, 180).Holding(
            Stock("potion-health", health), Stock("potion-energy", energy), Stock("bomb", bombs), Stock("candle", candles));

        return BagLayout.Sheet(Tabs(tabs), Area(shelves)).Holding(carried.Spaced(12).Padded(new Insets(Left: 48)).BesideDog())
            .Named("store").Add(new ShopPage
            {
                BuyProps = shelves[0].Content,
                BuyCoin = coinOffers.RectTransform,
                BuyDiamond = diamondOffers.RectTransform,
                BloodNumber = health,
                BloodNumberFeedback = Punch(health),
                PhysicalPotionNumber = energy,
                PhysicalPotionNumberFeedback = Punch(energy),
                BoomNumber = bombs,
                BoomNumberFeedback = Punch(bombs),
                CandlesNumber = candles,
                CandlesNumberFeedback = Punch(candles),
                CoinNumber = coins,
                CoinNumberFeedback = Punch(coins),
                DiamondNumber = diamonds,
                DiamondNumberFeedback = Punch(diamonds),
            });
    }

    private static Toggle ShelfTab(string sprite, string key)
    {
        var tab = IconTab(sprite).Holding(Text(key, TextLook.Caption with { Size = 40 }).OneLine()).Wide(320);
        tab.Transform.Children[0].Sized(Sizes.Icon, Sizes.Icon);
        return tab.Padded(new Insets(12, 0, 16, ButtonFace.Lip));
    }

    private static SceneObject MoneyGrid() => Grid(2, 470, 448).Spaced(19);

    private static Label Count() => Plain("0", BagLayout.Amount).OneLine();

    private static SceneObject Stock(string sprite, Label count) =>
        Row(Icon(sprite, 112), count).Spaced(8).Padded((12, 0)).OnDusk();

    /// <summary>Swells the whole counter that a number is in.</summary>
    private static FeedbackPlayer Punch(Label number) => number.SceneObject.Parent!.Plays(Feel.Punch);
}
