namespace Pickpaw.Game;

/// <summary>
/// A loading screen that fades in, shows a bar and a percentage, and fades out by itself once the loading is complete.
/// </summary>
public abstract class AProgressLoading : LoadingUI, IAsyncOpen
{
    /// <summary>Logged when the player can act again.</summary>
    public const string GoneLine = "The loading screen has gone.";

    private const float FadeInSeconds = 0.5f;
    private const float ClosingSeconds = 1;
    private const float FadeOutStart = 0.7f;

    private TimeTweenTag _closing = TimeTweenTag.Null;

    public required Scrollbar Scrollbar { get; init; }
    public required Label text { get; init; }

    public ValueTask OpenAsync()
    {
        // A player who turns straight back gets here while the last loading is still fading out.
        App.FrameTimer.Stop(_closing);
        ResetProgress();

        var fadedIn = new TaskCompletionSource();
        CanvasGroup.Alpha = 0;
        App.FrameTimer.StartTimer(FadeInSeconds, v =>
        {
            CanvasGroup.Alpha = v;
            if (v >= 1)
                fadedIn.TrySetResult();
        });
        return fadedIn.Task;
    }

    protected override void CloseUI()
    {
        ResetProgress();
        base.CloseUI();
    }

    protected override void OnLoading(LoadingData value)
    {
        text.Text = $"{Prefix(value)}{(int)(value.progressValue * 100)} %";
        Scrollbar.Size = (float)value.progressValue;
        if (value.isComplete)
            _closing = App.FrameTimer.StartTimer(ClosingSeconds, FadeOut);
    }

    /// <summary>What stands before the percentage.</summary>
    protected virtual string Prefix(LoadingData value) => "";

    private void FadeOut(float v)
    {
        if (v > FadeOutStart)
            CanvasGroup.Alpha = 1 - (v - FadeOutStart) / (1 - FadeOutStart);
        if (v < 1)
            return;

        this.CloseSelf();
        GameConsole.Info(GoneLine);
    }

    private void ResetProgress()
    {
        text.Text = "0%";
        Scrollbar.Size = 0;
    }
}
