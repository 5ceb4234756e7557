/*
 * Adds fades to the plain source by moving the fade factor with timers. A fade-in raises the
 * volume and leaves the sound playing, while a fade-out ends in Finish and so recycles the source.
 * Pausing and resuming take the fade timers along, and recycling or disposal drops them.
 */
namespace TarnTool.AM;

/// <summary>The kind of pooled source that fades in and out, and that may outlive its scene.</summary>
public sealed class AudioSourceSoundEffectObject : AudioSourceObject, IBGMAudioControl
{
    private TimeTweenTag _fadeInStartTimer = TimeTweenTag.Null;
    private TimeTweenTag _fadeOutStartTimer = TimeTweenTag.Null;
    private Curve? _fadeInCurve;
    private Curve? _fadeOutCurve;

    public bool IsChangeSceneStopAudio { get; set; } = true;

    public void SetFadeIn(float duration, Curve? fadeInCurve)
    {
        if (!IsActive)
            return;
        _fadeInCurve = fadeInCurve;
        // Silences the source at once, without waiting for the timer's first call.
        ApplyFade(0);
        _fadeInStartTimer = AudioTimer.Instance.StartTimer(duration, FadeIn);
    }

    /// <summary>Falls from the present volume, and then stops.</summary>
    public void SetFadeOut(float duration, Curve? fadeOutCurve)
    {
        if (!IsActive || AudioSource is not { } source)
            return;
        ForEachFade(AudioTimer.Instance.Stop);
        // Folds a running fade into originalVolume, so the fall starts from what is heard now.
        // Halfway through a fade-in, 0.5 x 0.8 x 0.5 gives a volume of 0.2. Dividing by the
        // volumeControl of 0.5 leaves 0.4, and with the factor back at 1 the product is 0.2 again.
        originalVolume = volumeControl > 0 ? source.Volume / volumeControl : 0;
        _tmpTime = 1;
        _fadeOutCurve = fadeOutCurve;
        _fadeOutStartTimer = AudioTimer.Instance.StartTimer(duration, FadeOut);
    }

    public override void Pause()
    {
        // Checked before the base call, which changes the state to Pause.
        if (AudioState == AudioState.Play)
            ForEachFade(AudioTimer.Instance.Pause);
        base.Pause();
    }

    public override void OnRecycle()
    {
        IsChangeSceneStopAudio = true;
        DropFades();
        base.OnRecycle();
    }

    public override void OnDispose()
    {
        DropFades();
        base.OnDispose();
    }

    protected override void Resume()
    {
        ForEachFade(AudioTimer.Instance.Resume);
        base.Resume();
    }

    protected override void OnSceneUnloaded(Scene scene)
    {
        // When this is false the sound plays on after its scene is gone.
        if (IsChangeSceneStopAudio)
            base.OnSceneUnloaded(scene);
    }

    /// <summary>
    /// Without a curve the volume rises evenly.
    /// </summary>
    private void FadeIn(float progress) => ApplyFade(_fadeInCurve?.Evaluate(progress) ?? progress);

    private void FadeOut(float progress)
    {
        // A sound that is already silent need not sit out the rest of its fade.
        if (AudioSource?.Volume == 0)
            progress = 1;
        ApplyFade(_fadeOutCurve?.Evaluate(progress) ?? 1 - progress);
        // Finish, unlike Stop, does not mark the sound as cut short, so the next one in its
        // sequence may follow.
        if (progress >= 1)
            Finish();
    }

    private void DropFades()
    {
        ForEachFade(AudioTimer.Instance.Stop);
        _fadeInCurve = _fadeOutCurve = null;
        // Forgets the timers, so that the wrapper's next use cannot pause or resume those of this
        // one.
        _fadeInStartTimer = _fadeOutStartTimer = TimeTweenTag.Null;
    }

    private void ForEachFade(Action<TimeTweenTag> change)
    {
        change(_fadeInStartTimer);
        change(_fadeOutStartTimer);
    }
}
