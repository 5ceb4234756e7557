using System.Globalization;

namespace UI.GameUI.MessageWindow;

/// <summary>Counts down to the player's revival, which a video brings forward. The player cannot close it.</summary>
public sealed class ResurrectionMessageWindow : MessageUI
{
    private IPlayerControl _playerControl = null!;
    private IPlayerPrefsControl _playerPrefs = null!;
    private double targetTime;
    private int? _shownSeconds;

    public required Scrollbar timeScrollbar { get; init; }

    public required Button ToPayBtn { get; init; }

    public required Label WaitRresurrectionBtnTex { get; init; }

    protected override void LoadUI()
    {
        base.LoadUI();
        ToPayBtn.Clicked += () => InitAD.Instance.ShowAd(AdPlacement.Revive, OnVideoEnded);
        _playerControl = App.Container.GetService<IPlayerControl>();
        _playerPrefs = App.Container.GetService<IPlayerPrefsControl>();
    }

    protected override void OpenUI()
    {
        base.OpenUI();
        targetTime = _playerPrefs.GetResurrectionTime();
        ShowTimeLeft(TimeLeft());
    }

    protected override void OnFrame()
    {
        var left = TimeLeft();
        if (left <= 0)
            Revive();
        ShowTimeLeft(left);
    }

    // No other message may cover the only way back into the game.
    protected override void OnLateFrame()
    {
        if (Transform.Parent is { } layer && layer.Children[^1] != Transform)
            Transform.MoveToFront();
    }

    private double TimeLeft()
    {
        // A clock that is set back must not keep the player behind this window for longer than the whole wait.
        var now = GlobalData.LocalTime;
        targetTime = Math.Min(targetTime, now + GlobalData.ResurrectionTime);
        return targetTime - now;
    }

    private void OnVideoEnded(bool wasWatched)
    {
        if (wasWatched)
            Revive();
    }

    private void Revive()
    {
        // The countdown may have run out during the video, and a video may report twice.
        if (!IsActivate)
            return;

        this.CloseSelf();
        _playerControl.PlayerResurgence();
    }

    private void ShowTimeLeft(double left)
    {
        timeScrollbar.Size = (float)(left / GlobalData.ResurrectionTime);
        var seconds = (int)Math.Clamp(left, 0, int.MaxValue);
        if (seconds != _shownSeconds)
            WaitRresurrectionBtnTex.Text = seconds.ToString(CultureInfo.InvariantCulture);
        _shownSeconds = seconds;
    }
}
