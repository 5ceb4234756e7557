namespace Pickpaw.Game;

/// <summary>Tells the player which record no copy of which can be read, and starts that record afresh if they agree.</summary>
internal static class DamagedSaveOffer
{
    /// <summary>
    /// Opens the offer. When the player accepts, both copies are removed and <paramref name="retry"/> loads again; closing it
    /// leaves everything as it is and calls <paramref name="onDecline"/>, and the next load asks again.
    /// </summary>
    public static ValueTask OfferFreshStart(
        this IUIManager uiManager, DamagedSaveException damage, Action retry, Action? onDecline = null)
    {
        GameConsole.Warning(
            $"{damage.Message.TrimEnd('.')}. Both damaged copies are kept aside; the player is asked whether to start afresh.");
        var prompt = new PromptInformationWindowData(null, damage.Key switch
        {
            PlayerPrefsKay.PlayerState => "Damaged_PlayerState",
            PlayerPrefsKay.PlayerBag => "Damaged_PlayerBag",
            PlayerPrefsKay.PlayerUpperLimit => "Damaged_PlayerUpperLimit",
            PlayerPrefsKay.AddedItemTips => "Damaged_AddedItemTips",
            PlayerPrefsKay.GuidelineTask => "Damaged_GuidelineTask",
            PlayerPrefsKay.GetAllPlayerPref => "Damaged_GetAllPlayerPref",
            PlayerPrefsKay.WorldMapData => "Damaged_WorldMapData",
            _ => "Damaged_Cave",
        }, "Damaged_StartAfresh");
        var isAccepted = false;
        return uiManager.OpenMessageUI(
            UINameConfig.MessageWindowContainsButtonEvent,
            prompt,
            onConfirm: () =>
            {
                isAccepted = true;
                StartAfresh(uiManager, damage.Key, retry).Forget();
            },
            onClose: () =>
            {
                if (!isAccepted)
                    onDecline?.Invoke();
            });
    }

    private static async ValueTask StartAfresh(IUIManager uiManager, string key, Action retry)
    {
        await uiManager.OpenUI(UINameConfig.NetLoading);
        try
        {
            await App.Container.GetService<IPlayerPrefsControl>().StartAfresh(key);
        }
        catch (Exception error)
        {
            // Nothing has changed here, so the next load finds the same damage and asks again.
            GameConsole.Warning($"The save \"{key}\" could not start afresh: {error.Message}");
        }
        finally
        {
            uiManager.CloseUI(UINameConfig.NetLoading);
        }

        retry();
    }
}
