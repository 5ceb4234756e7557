/*
 * Fills three shelves from config tables when the page is created, and keeps six counters in step
 * with two kinds of message. Coins and diamonds come with the account message, the props with the
 * bag message, and both handlers pass through Count, which decides whether a change is animated. A
 * row wires its own buy button in SetData, so this page takes no part in a purchase.
 */
using System.Globalization;

namespace Pickpaw.Game;

/// <summary>The store tab: three shelves of offers, and counters of what the player has.</summary>
public sealed class ShopPage : Component
{
    public required RectTransform BuyCoin { get; init; }

    public required RectTransform BuyDiamond { get; init; }

    public required RectTransform BuyProps { get; init; }

    public required Label BoomNumber { get; init; }

    public required Label BloodNumber { get; init; }

    public required Label CandlesNumber { get; init; }

    public required Label PhysicalPotionNumber { get; init; }

    public required Label CoinNumber { get; init; }

    public required Label DiamondNumber { get; init; }

    public required FeedbackPlayer BoomNumberFeedback { get; init; }

    public required FeedbackPlayer BloodNumberFeedback { get; init; }

    public required FeedbackPlayer CandlesNumberFeedback { get; init; }

    public required FeedbackPlayer PhysicalPotionNumberFeedback { get; init; }

    public required FeedbackPlayer CoinNumberFeedback { get; init; }

    public required FeedbackPlayer DiamondNumberFeedback { get; init; }

    protected override async void OnCreate()
    {
        var messageManager = App.Container.GetService<IMessageManager>();
        // Listening starts before the first await, so a change that arrives while rows are still
        // being made reaches the counters.
        messageManager.AddListener(GameMessageConfig.UserDataChange, OnAccountChanged);
        messageManager.AddListener(GameMessageConfig.PlayerBagData, OnBagChanged);

        var tables = App.Container.GetService<IConfigManager>();
        await Stock(BuyCoin, UINameConfig.GoldCoinsAndDiamondsItem, tables.RequireTable<CoinStoreConfig>());
        await Stock(BuyDiamond, UINameConfig.GoldCoinsAndDiamondsItem, tables.RequireTable<DiamondStoreConfig>());
        await Stock(BuyProps, UINameConfig.BombCandlesAndBloodItem, tables.RequireTable<PropStoreConfig>());
    }

    private static async ValueTask Stock(RectTransform shelf, string path, IEnumerable<IStoreConfig> offers)
    {
        // Each row is awaited before the next is requested, so the shelf keeps the order of the
        // table.
        foreach (var offer in offers)
            (await shelf.AddRow<AStoreOffer>(path)).SetData(offer);
    }

    private void OnAccountChanged(MessageInfo message)
    {
        var account = (UserInfoData)message.Sender!;
        Count(CoinNumber, CoinNumberFeedback, account.coin);
        Count(DiamondNumber, DiamondNumberFeedback, account.gem);
    }

    private void OnBagChanged(MessageInfo message)
    {
        var bag = (PlayerBagData)message.Sender!;
        Count(BoomNumber, BoomNumberFeedback, bag.BombNumber);
        Count(BloodNumber, BloodNumberFeedback, bag.BloodVialNumber);
        Count(CandlesNumber, CandlesNumberFeedback, bag.ScanningNumber);
        Count(PhysicalPotionNumber, PhysicalPotionNumberFeedback, bag.EnergyPotionNumber);
    }

    private void Count(Label counter, FeedbackPlayer feedback, int amount)
    {
        // A message carries several amounts, so the text is compared before it is overwritten, and
        // just the counters that differ play. If bombs go from 3 to 4 while candles stay at 2,
        // only the bomb feedback runs. While IsRunning is false the number changes without any.
        var text = amount.ToString(CultureInfo.InvariantCulture);
        if (IsRunning && counter.Text != text)
            feedback.Play();
        counter.Text = text;
    }
}
