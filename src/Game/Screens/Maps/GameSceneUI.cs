/*
 * Runs the island's button screen, which gives way when the battle screen opens and keeps the
 * reward screen open for as long as it is open itself. Messages about conversation areas go
 * through OfferTalk, which stores the dialogue number and shows or hides the talk button; Talk
 * then starts whichever number is stored. Leaving for the world map goes through a confirmation
 * first.
 */
namespace Pickpaw.Game;

/// <summary>The buttons of an island: the world map, the bag, the settings and, near an islander, a talk.</summary>
public sealed class GameSceneUI : MainUI, IOpenUIEvent, ICloseUIEvent
{
    private const int NoConversation = -1;

    private readonly string[] listeningName = [UINameConfig.BattleUI];
    private IGameSceneManager _gameSceneManager = null!;
    private IMessageManager _messageManager = null!;
    private IDialogueGuidanceServer _dialogueGuidanceServer = null!;

    public required Button worldButton { get; init; }

    public required Button settingButton { get; init; }

    public required Button bagButton { get; init; }

    public required Button directDialogueButton { get; init; }

    public UIType OpenListeningType { get; init; }

    public UIType CloseListeningType { get; init; }

    public string[] OpenListeningName => listeningName;

    public string[] CloseListeningName => listeningName;

    /// <summary>The dialogue of the zone that the player stands in.</summary>
    public int CurrentConversationID { get; private set; }

    public void TargetUIOpen(AGuiBase guiBase) => this.CloseSelf();

    // The island's scene opens this screen again.
    public void TargetUIClose(AGuiBase guiBase)
    {
    }

    public void OnClearAllData() => Preferences.DeleteAll();

    protected override void LoadUI()
    {
        _gameSceneManager = App.Container.GetService<IGameSceneManager>();
        _messageManager = App.Container.GetService<IMessageManager>();
        _dialogueGuidanceServer = App.Container.GetService<IDialogueGuidanceServer>();
        worldButton.Clicked += AskToLeave;
        settingButton.Clicked += () => UiManager.OpenMessageUI(UINameConfig.MessageUI, "!!!!").Forget();
        bagButton.Clicked += () => this.OpenTargetUI(UINameConfig.BagUi).Forget();
        directDialogueButton.Clicked += Talk;
        // The content must be a boxed int, since the cast throws on null or on another number
        // type.
        _messageManager.AddListener(GameMessageConfig.EnterTheConversationArea, message => OfferTalk((int)message.Content!));
        _messageManager.AddListener(GameMessageConfig.LeaveTheConversationArea, _ => OfferTalk(NoConversation));
        // CurrentConversationID is still 0 at this point, which Talk would take for a real
        // dialogue, so the button stays hidden until OfferTalk stores a number.
        directDialogueButton.SceneObject.SetActive(false);
        base.LoadUI();
    }

    protected override void OpenUI()
    {
        UiManager.CloseUI(UINameConfig.BattleUI);
        this.OpenTargetUI(UINameConfig.RewardUI).Forget();
        base.OpenUI();
    }

    protected override void CloseUI()
    {
        // A zone that goes down with its island reports no exit.
        OfferTalk(NoConversation);
        UiManager.CloseUI(UINameConfig.RewardUI);
        base.CloseUI();
    }

    private void AskToLeave()
    {
        var question = new PromptInformationWindowData(null, "LeaveGameScene", "Confirm_Confirm");
        UiManager.OpenMessageUI(UINameConfig.MessageWindowContainsButtonEvent, question, Leave, onClose: null).Forget();
    }

    /// <summary>
    /// Runs only as the confirm callback of AskToLeave. Closing this screen comes last and, through
    /// CloseUI, also withdraws the talk and closes the reward screen.
    /// </summary>
    private void Leave()
    {
        _gameSceneManager.LoaderGameSceneAndOpen<WorldScene>();
        _messageManager.SendMessage(GameMessageConfig.ReturnToWorldMap, this);
        this.CloseSelf();
    }

    /// <summary>
    /// Keeps the number and the button in step, so change both only here. Only -1 means no talk: 7
    /// shows the button, -1 hides it, and 0 counts as a dialogue. A later call replaces the earlier
    /// number, so with two overlapping areas leaving either one hides the button.
    /// </summary>
    private void OfferTalk(int dialogueId)
    {
        CurrentConversationID = dialogueId;
        directDialogueButton.SceneObject.SetActive(dialogueId != NoConversation);
    }

    private void Talk()
    {
        if (CurrentConversationID == NoConversation)
            Log.Error("CurrentConversationID is null");
        else
            _dialogueGuidanceServer.StartDialogueGuidance(CurrentConversationID);
    }
}
