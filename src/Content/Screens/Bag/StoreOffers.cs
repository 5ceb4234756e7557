/*
 * Builds the two kinds of offer in the store: a card for coins or diamonds, and a row for props
 * with a quantity to choose. Both make their parts, lay them out and pass them to an item
 * component, and both get their button from BuyButton.
 */
using static Pickpaw.Content.Theme;

namespace Pickpaw.Content;

/// <summary>What stands on the store's shelves.</summary>
internal static class StoreOffers
{
    public static SceneObject Money()
    {
        var goods = Icon(size: 176);
        var (amount, name) = (Readout(TextLook.Heading), Text(look: TextLook.Heading).OneLine());
        // The currency icon starts inactive and doubles as the sign of a free offer: while it is
        // off, the button carries the caption for free goods. Whoever fills the card turns the
        // icon on to show a price.
        var (currency, price) = (Icon(size: 64).Inactive(), Readout(BagLayout.Amount));
        var buy = BuyButton(currency, price).HoldingWhile(() => !currency.SceneObject.IsActiveSelf, Caption("Store_Free"));

        return Card(Slot(goods, 200).Wide(422), Row(amount, name).Spaced(12), buy).Spaced(8).With(new GoldCoinsAndDiamondsItem
        {
            BigIcon = goods,
            NumberText = amount,
            NameText = name,
            CurrencyIcon = currency,
            BuyNumberText = price,
            BuyButton = buy,
        });
    }

    /// <summary>
    /// Unlike a money card, this row has no caption for free goods, and its currency icon is active
    /// from the start. The pack size lies on the large picture, while the quantity to buy stands
    /// between the minus and plus buttons.
    /// </summary>
    public static SceneObject Prop()
    {
        var (goods, pack) = (Icon(size: 180), Readout(BagLayout.Amount).Pin(Anchor.BottomRight, 16, 8));
        var (name, about) = (Text(look: TextLook.Heading).OneLine().AlignLeft(), Text(look: TextLook.Note).OneLine().AlignLeft());
        var (sample, quantity) = (Picture(), Figure());
        var (fewer, more) = (IconButton("minus", size: Sizes.Target), IconButton("plus", size: Sizes.Target));
        var (currency, price) = (Icon(size: 64), Readout(BagLayout.Amount));
        var buy = BuyButton(currency, price).Padded(new Insets(14, 0, 14, ButtonFace.Lip)).Wide(250);

        var order = Row(fewer, Chip(sample, quantity), more, Spacer(), buy).Spaced(6);
        return ListRow(Slot(goods).Holding(pack), Column(name, about, order).Spaced(6)).With(new BombCandlesAndBloodItem
        {
            BigIcon = goods,
            SmallIcon = sample,
            PackText = pack,
            NameText = name,
            DescribeText = about,
            ReduceButton = fewer,
            AddButton = more,
            NumberText = quantity,
            CurrencyIcon = currency,
            BuyNumberText = price,
            BuyButton = buy,
        });
    }

    /// <summary>
    /// The currency and the price are the button's face, but the caller keeps both, so that the
    /// item can change them later.
    /// </summary>
    private static Button BuyButton(Image currency, Label price) => Button(Tone.Confirm, currency, price).Named("buy-button");
}
