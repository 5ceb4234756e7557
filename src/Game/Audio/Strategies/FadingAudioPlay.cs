namespace TarnTool.AM.Base;

/// <summary>What music and sound effects share: sources that may be delayed, looped and faded.</summary>
public abstract class FadingAudioPlay : AudioPlayBase
{
    /// <summary>Fades the source in and has it end in time. Gives the timer of its end, if it has one.</summary>
    protected static TimeTweenTag ScheduleFades(AudioSourceSoundEffectObject source, SEAudioClips clips)
    {
        if (clips.isFadeIn)
            source.SetFadeIn(clips.fadeInDuration, clips.fadeInCurve);
        if (clips.IsSelfLooping || source.AudioSource?.Clip is not { Length: var length })
            return TimeTweenTag.Null;

        if (length < clips.fadeOutDuration + clips.fadeInDuration)
            clips.fadeOutDuration = length / 2;
        var fadeOut = clips.isFadeOut ? clips.fadeOutDuration : 0;
        return AudioSourceObjectFactory.Inst.CompleteAutoRecycle(source, fadeOut, clips.fadeOutCurve);
    }

    protected sealed override void CreateAudio(Entry entry)
    {
        var clips = ClipsOf(entry);
        var config = RandomVolume(clips, clips.IsSelfLooping, entry.Info.Is3dAudio);
        if (config.AudioClip is null)
            return;

        var source = AudioSourceObjectFactory.Inst.CreateSoundEffect(config, clips.audioSourceTemplate);
        Enlist(source, entry.Sequence, entry.Info, StartOf(clips.IsSelfLooping ? null : clips.isLoop ? entry : entry.Next));
        Prepare(source, entry);
        if (clips.isAutoPlay)
            source.Play(clips.delayPlayTime);
    }

    protected abstract SEAudioClips ClipsOf(Entry entry);

    /// <summary>Gives a source that has not yet started its start rule.</summary>
    protected abstract void Prepare(AudioSourceSoundEffectObject source, Entry entry);
}
