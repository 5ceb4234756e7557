namespace Pickpaw.Game;

// The production: it runs on the local clock, also while the game is closed, and ends when it is collected.
public sealed partial class BlueprintItem
{
    /// <summary>None before the production and after it, so that nothing is paid for or collected twice.</summary>
    private BlueprintMaking? _blueprintMaking;

    private float _shownProgress;

    /// <summary>The view during the production.</summary>
    public required SceneObject InMaking { get; init; }

    /// <summary>Finishes now, for diamonds.</summary>
    public required Button btn_Complete { get; init; }

    /// <summary>Collects what is done.</summary>
    public required Button btn_CompleteAndRemoveItem { get; init; }

    public required ProgressObject progress { get; init; }

    /// <summary>The price of finishing now.</summary>
    public required Label pay { get; init; }

    /// <summary>Attaches a production. From now on the row no longer follows the materials.</summary>
    public void SetBlueprintMakingData(BlueprintMaking blueprintMaking)
    {
        _blueprintMaking = blueprintMaking;
        blueprintMaking.CurrentTime = GlobalData.LocalTime;
        minerals.OnValueChange -= ElementChange;
    }

    public void HideBeforeMake()
    {
        BeforeMake.SetActive(false);
        InMaking.SetActive(true);
        progress.Init();
        progress.SetMaxValue((int)_blueprintData.Time);
        progress.SetProgressValue(_shownProgress = 0);
    }

    protected override void OnFrame()
    {
        if (_blueprintMaking is not { } production)
            return;

        production.CurrentTime = GlobalData.LocalTime + Clock.DeltaTime;

        // A clock that has been put back must not make the wait longer than the whole production.
        production.TargetTime = Math.Min(production.TargetTime, production.CurrentTime + production.Time);
        var isDone = IsDone(production);
        btn_CompleteAndRemoveItem.SceneObject.SetActive(isDone);
        btn_Complete.SceneObject.SetActive(!isDone);
        progress.SceneObject.SetActive(!isDone);

        var passed = production.Time - (long)(production.TargetTime - production.CurrentTime);
        if (!isDone && passed != _shownProgress)
            progress.SetProgressValue(_shownProgress = passed);
    }

    private static bool IsDone(BlueprintMaking production) => production.CurrentTime >= production.TargetTime;

    private async void OfferToFinish() =>
        (await _uiManager.OpenUI<BuildWeaponsNowWindow>(UINameConfig.BuildWeaponsNowWindow))?.Listening(FinishNow, null);

    private void FinishNow()
    {
        if (_blueprintMaking is not { } production)
            return;

        // What got done while the question was up costs nothing.
        var isSettled = IsDone(production);
        if (!isSettled)
            _playerControl.UsingDiamond(_blueprintData.Pay, out isSettled);

        if (isSettled)
            Collect();
        else
            PayHelper.OfferDiamonds(_uiManager);
    }

    private void Collect()
    {
        if (_blueprintMaking is null)
            return;

        _blueprintMaking = null;
        blueprintLoaderItemHandler.Remove(_blueprintData, this);
    }
}
