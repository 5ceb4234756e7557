/*
 * Fills in a coin or diamond offer when the base class's SetData calls Show, and marks one whose
 * price is zero with the video sprite instead of a figure.
 */
namespace Pickpaw.Game;

/// <summary>An offer of coins or diamonds.</summary>
public sealed class GoldCoinsAndDiamondsItem : AStoreOffer
{
    private const string VideoMark = "<sprite=1>";

    private protected override void Show(IStoreConfig item)
    {
        if (!Enum.IsDefined(item.PropType))
            throw new ArgumentOutOfRangeException(nameof(item), item.PropType, null);

        NumberText.ShowNumber(item.Number);
        if (item.PropType is PropType.Coin or PropType.Diamond)
            NameText.SetKey(item.PropType == PropType.Coin ? "Coin" : "Diamond");

        // Returning early keeps ShowPrice from overwriting the mark with "0".
        if (item.Sum == 0)
        {
            BuyNumberText.Text = VideoMark;
            return;
        }

        CurrencyIcon.SceneObject.SetActive(true);
        ShowPrice();
    }
}
