namespace Pickpaw.Content;

/// <summary>
/// What every part of the game shows: messages, dialogue and the tutorial's masks, and the sprites they draw on.
/// </summary>
public static class CommonScreens
{
    public static void AddToStore()
    {
        AssetStore.Add(SpriteAtlasManager.Address, () => SpriteAtlas.Shared);
        AssetStore.AddTemplate(UINameConfig.MessageUI, MessageWindows.Notice);
        AssetStore.AddTemplate(UINameConfig.MessageWindowContainsButtonEvent, MessageWindows.Prompt);
        AssetStore.AddTemplate(UINameConfig.DescriptorMessageWindow, MessageWindows.Description);
        AssetStore.AddTemplate(UINameConfig.AwardUI, MessageWindows.Award);
        AssetStore.AddTemplate(UINameConfig.ResurrectionWindow, MessageWindows.Revival);
        AssetStore.AddTemplate(UINameConfig.DialogBox, DialogueBox.Build);
        AssetStore.AddTemplate(GuidelineMasks.RectAddress, TutorialMasks.Rectangle);
        AssetStore.AddTemplate(GuidelineMasks.RoundAddress, TutorialMasks.Round);
    }
}
