namespace Pickpaw.Game;

/// <summary>
/// The name and progress of the island selected on the world map. While none is, the reward button shows instead.
/// </summary>
public sealed class WorldSceneUI : MainUI, IOpenUIEvent
{
    /// <summary>Run by the return button.</summary>
    public Action? OnReturn;

    /// <summary>The world map's change of camera, kept here for whoever opens the map.</summary>
    public Action? OnTransitionCamera;

    public required Button return_Btn { get; init; }

    public required Label number { get; init; }

    public required LanguageLocalizationUI sceneName { get; init; }

    public string[] ListeningName { get; } = [UINameConfig.SceneUI];

    public UIType OpenListeningType { get; init; }

    public string[] OpenListeningName => ListeningName;

    public void SetDungeonsNumber(string name, string number)
    {
        UiManager.CloseUI(UINameConfig.RewardUI);
        this.number.Text = number;
        sceneName.SetKey(name);
    }

    public void TargetUIOpen(AGuiBase guiBase)
    {
        if (guiBase.Path == UINameConfig.SceneUI)
            this.CloseSelf();
    }

    protected override void LoadUI()
    {
        base.LoadUI();
        return_Btn.Clicked += Return;
    }

    protected override void OpenUI() => this.HideSelf();

    protected override void HideUI()
    {
        base.HideUI();
        this.OpenTargetUI(UINameConfig.RewardUI).Forget();
    }

    private void Return()
    {
        OnReturn?.Invoke();
        this.HideSelf();
    }
}
