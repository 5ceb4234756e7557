namespace Pickpaw.Game;

/// <summary>Charges the prices of goods and upgrades. A shortage charges nothing and offers the way to the store.</summary>
public static class PayHelper
{
    /// <summary>Pays a positive price, then runs the completion: at once, or when the video has been watched.</summary>
    public static void Payment(
        IPlayerControl playerControl, IUIManager uiManager, TypePay typePay, int number, Action? payComplete)
    {
        var isPaid = false;
        switch (typePay)
        {
            case TypePay.Diamond:
                playerControl.UsingDiamond(-number, out isPaid);
                if (!isPaid)
                    OfferDiamonds(uiManager);
                break;
            case TypePay.Coin:
                playerControl.UsingCoins(-number, out isPaid);
                if (!isPaid)
                    OfferShelf(uiManager, "GoldCoinsShort", StorePageType.Coin);
                break;
            case TypePay.Cash:
                isPaid = true;
                break;
            case TypePay.watchAD:
                InitAD.Instance.ShowAd(AdPlacement.Diamonds, Finish);
                break;
            default:
                throw new ArgumentOutOfRangeException();
        }

        Finish(isPaid);

        void Finish(bool isSettled)
        {
            if (isSettled)
                payComplete?.Invoke();
        }
    }

    /// <summary>Says that diamonds are short, and offers their shelf.</summary>
    public static void OfferDiamonds(IUIManager uiManager) => OfferShelf(uiManager, "DiamondShort", StorePageType.Diamond);

    private static void OfferShelf(IUIManager uiManager, string messageKey, StorePageType shelf)
    {
        var prompt = new PromptInformationWindowData(null, messageKey, "ToBuy");
        uiManager.OpenMessageUI(UINameConfig.MessageWindowContainsButtonEvent, prompt, ShowShelf, null).Forget();

        void ShowShelf() => ((IStoreScreen?)uiManager.GetOpenedUI<AGuiBase>(UINameConfig.BagUi))?.OpenStorePage(shelf);
    }
}
