/*
 * Turns a physical contact into a sound at once, with neither a delay nor a fade. The override
 * that takes an Entry looks up the clip set by the entry's index and hands it to the public
 * CreateAudio, which picks a source by collision type, enlists it, plays it and schedules its
 * recycling. An impact chooses among the set's clips, while a slide or a roll has one clip of its
 * own. A missing clip travels as null from HandOut back to CreateAudio, which then plays nothing.
 */
namespace TarnTool.AM;

/// <summary>Plays impacts, slides and rolls where they happen.</summary>
public sealed class PlayPhysicsAudio : AudioPlayBase
{
    public override AudioTaskSequenceHandle PlayerAudioTask(InteractionFilters interaction, AudioInfo audioInfo) =>
        RunTask(interaction, audioInfo, interaction.InteractionBaseList.Count);

    /// <summary>The faster the impact, the later in the list its clip.</summary>
    public AudioPlayConfig VelocityPlayAudio(AudioInfo audioInfo, InteractionBase interactionBase, bool is3DAudio)
    {
        var (slowest, fastest) = interactionBase.velocityRangeMinMax;
        var force = Scalar.Clamp01(audioInfo.Velocity.Length() / (fastest - slowest));
        // The curve may leave the range from 0 to 1, so its result is clamped again; otherwise the
        // index below could pass the end of the list.
        if (interactionBase.scaleVolumeWithVelocity)
            force = Scalar.Clamp01(interactionBase.volumeScaleCurve.Evaluate(force));

        var clips = interactionBase.audioSelectionList;
        // With four clips, a force of 1 gives 4 - 1 = 3, the last clip, and 0.5 gives 2 - 1 = 1. A
        // force of 0.1 rounds to 0, and Max lifts the resulting -1 to 0.
        var index = Math.Max((int)MathF.Round(force * clips.Count) - 1, 0);
        // Only the clip of the drawn configuration is replaced. An empty list yields a null clip
        // here, which HandOut turns into no source.
        return Draw(interactionBase, isLoop: false, is3DAudio) with { AudioClip = clips.ElementAtOrDefault(index) };
    }

    /// <summary>Starts one clip set's sound. <paramref name="orRandom"/> runs if that plays to its end.</summary>
    public void CreateAudio(
        InteractionBase audioClips, AudioQueueSequence audioQueueSequence, AudioInfo audioInfo, Action? orRandom)
    {
        // Checked before a source is created, so a stopped sequence takes none and orRandom is not
        // passed on.
        if (audioQueueSequence.IsStopSequence)
            return;

        var source = audioInfo.CollisionType switch
        {
            CollisionType.Collision => CollisionAudio(audioClips, audioInfo),
            CollisionType.Slide => SlideAudio(audioClips, audioInfo),
            CollisionType.Roll => RollAudio(audioClips, audioInfo),
            var other => throw new ArgumentOutOfRangeException(nameof(audioInfo), other, null),
        };
        if (source is null)
            return;

        // Enlisting comes before Play, so the source already carries orRandom when it starts.
        Enlist(source, audioQueueSequence, audioInfo, orRandom);
        source.Play(0);
        AudioSourceObjectFactory.Inst.CompleteAutoRecycle(source, 0, null);
    }

    public AudioSourceObject? CollisionAudio(InteractionBase audioClips, AudioInfo info)
    {
        var config = audioClips.audioSelectionMode switch
        {
            AudioSelectionMode.Random => RandomVolume(audioClips, isLoop: false, info.Is3dAudio),
            AudioSelectionMode.Velocity => VelocityPlayAudio(info, audioClips, info.Is3dAudio),
            var other => throw new ArgumentOutOfRangeException(nameof(audioClips), other, null),
        };
        return HandOut(config, audioClips);
    }

    /// <summary>
    /// The selection mode plays no part here: the set's single slide clip is used as it is.
    /// </summary>
    public static AudioSourceObject? SlideAudio(InteractionBase audioClips, AudioInfo info) =>
        HandOut(AsItIs(audioClips.slideAudio, info), audioClips);

    public static AudioSourceObject? RollAudio(InteractionBase audioClips, AudioInfo info) =>
        HandOut(AsItIs(audioClips.rollAudio, info), audioClips);

    protected override void CreateAudio(Entry entry) =>
        CreateAudio(entry.Rule.InteractionBaseList[entry.Index], entry.Sequence, entry.Info, StartOf(entry.Next));

    private static AudioPlayConfig AsItIs(SoundClip? clip, AudioInfo info) =>
        new(Volume: 1, Pitch: 1, IsLoop: false, clip, info.Is3dAudio, OriginalVolume: 1);

    /// <summary>
    /// The clip is tested before the factory is called, so no source is created that would have
    /// nothing to play.
    /// </summary>
    private static AudioSourceObject? HandOut(AudioPlayConfig config, InteractionBase audioClips) =>
        config.AudioClip is null ? null : AudioSourceObjectFactory.Inst.Create(config, audioClips.audioSourceTemplate);
}
