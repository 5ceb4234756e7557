namespace TarnTool.AM;

/// <summary>A music source that has started, and how it is to give way.</summary>
public readonly struct TransitionAudioInfo(
    AudioSourceSoundEffectObject audioSource,
    InteractionFilters interactionFilters,
    BGMAudioClips audioClips,
    TimeTweenTag timeTweenTag)
{
    public readonly AudioSourceSoundEffectObject AudioSourceObject = audioSource;
    public readonly bool isSwitchTransition = audioClips.isSwitchTransition;
    public readonly bool isFadeOut = audioClips.isFadeOut;
    public readonly InteractionFilters InteractionFilters = interactionFilters;
    public readonly float fadeOutDuration = audioClips.fadeOutDuration;
    public readonly Curve? fadeOutCurve = audioClips.fadeOutCurve;
    public readonly float fadeInDuration = audioClips.fadeInDuration;
    public readonly Curve? fadeInCurve = audioClips.fadeInCurve;

    /// <summary>The timer of the source's own end.</summary>
    public readonly TimeTweenTag TimeTweenTag = timeTweenTag;

    private readonly int _use = audioSource.Use;

    internal AudioTaskSequenceHandle Request { get; init; }

    /// <summary>Once it has, the source may be serving another sound.</summary>
    internal bool HasEnded => AudioSourceObject.Use != _use;

    internal void SwitchAway()
    {
        AudioTimer.Instance.Stop(TimeTweenTag);
        if (HasEnded)
            return;

        AudioSourceObject.IsCutShort = true;
        if (isSwitchTransition && isFadeOut && fadeOutDuration > 0)
            AudioSourceObject.SetFadeOut(fadeOutDuration, fadeOutCurve);
        else
            AudioSourceObject.Stop();
    }
}
