namespace TarnTool.AM.Base;

/// <summary>A way of playing a rule, with a volume of its own. All of them share one play task.</summary>
public abstract class AudioPlayBase
{
    private float audioVolume = 1;
    private float selfVomule = 1;
    private float globalVomule = 1;

    public float AudioVolume
    {
        get => audioVolume;
        set
        {
            audioVolume = value;
            foreach (var source in ActiveAudioSourceObjects)
                source.Volume(value);
        }
    }

    /// <summary>The sources that follow later changes of the volume.</summary>
    protected List<AudioSourceObjectBase> ActiveAudioSourceObjects { get; } = [];

    public void SetVolume(float volume) => AudioVolume = globalVomule * (selfVomule = volume);

    public void SetGlobalAudioVolume(float volume) => AudioVolume = selfVomule * (globalVomule = volume);

    public abstract AudioTaskSequenceHandle PlayerAudioTask(InteractionFilters interaction, AudioInfo audioInfo);

    /// <summary>Draws a volume, a pitch and a clip, in that order.</summary>
    public virtual AudioPlayConfig RandomVolume(IAudioClipsInfoBase seAudioClips, bool isLoop, bool is3DAudio)
    {
        var config = Draw(seAudioClips, isLoop, is3DAudio);
        var clips = seAudioClips.AudioSelectionList;
        return config with { AudioClip = clips.ElementAtOrDefault(Chance.Range(0, clips.Count)) };
    }

    /// <summary>Draws a volume and a pitch, and leaves the clip open.</summary>
    protected AudioPlayConfig Draw(IAudioClipsInfoBase clips, bool isLoop, bool is3DAudio)
    {
        var volume = Chance.Range(clips.VolumeRandomnessMinMAX.Min, clips.VolumeRandomnessMinMAX.Max);
        var pitch = Chance.Range(clips.PitchRandomnessMinMAX.Min, clips.PitchRandomnessMinMAX.Max);
        return new AudioPlayConfig(volume * AudioVolume, pitch, isLoop, AudioClip: null, is3DAudio, OriginalVolume: volume);
    }

    /// <summary>Plays a rule that has so many clip sets. A request that starts no sound gets the null handle.</summary>
    protected AudioTaskSequenceHandle RunTask(InteractionFilters rule, AudioInfo info, int entries)
    {
        var (first, count) = rule.AudioPlayWay switch
        {
            _ when entries == 0 => (0, 0),
            AudioPlayWay.SequentialPlay => (0, 1),
            AudioPlayWay.RandomPlay => (Chance.Range(0, entries), 1),
            AudioPlayWay.SyncPlay => (0, entries),
            _ => throw new ArgumentOutOfRangeException(nameof(rule), rule.AudioPlayWay, null),
        };

        var handle = new AudioTaskSequenceHandle(rule);
        var sequence = AudioSequenceFactory.CreateAudioSequence(handle)!;
        for (var index = first; index < first + count; index++)
            Start(new Entry(rule, info, sequence, index, entries));
        if (!sequence.IsEmpty)
            return handle;

        AudioSequenceFactory.RecycleAudioSequence(sequence);
        return AudioTaskSequenceHandle.Null;
    }

    /// <summary>Starts the sound of one clip set.</summary>
    protected abstract void CreateAudio(Entry entry);

    /// <summary>Puts a source into a sequence. If it plays to its end, <paramref name="next"/> follows it.</summary>
    protected void Enlist(AudioSourceObject source, AudioQueueSequence sequence, AudioInfo info, Action? next)
    {
        sequence.CurrentPlayAudio(source);
        source.SetPosition(info.Position);
        source.OnAudioRecycleComplete = _ =>
        {
            // The next sound joins before this one leaves, so the sequence stays within reach of its handle.
            if (!source.IsCutShort)
                next?.Invoke();
            sequence.RecycleAudio(source);
            ActiveAudioSourceObjects.Remove(source);
        };
    }

    protected Action? StartOf(Entry? entry) => entry is null ? null : () => Start(entry);

    private void Start(Entry entry)
    {
        if (!entry.Sequence.IsStopSequence)
            CreateAudio(entry);
    }

    /// <summary>One clip set's turn within a request.</summary>
    protected sealed record Entry(InteractionFilters Rule, AudioInfo Info, AudioQueueSequence Sequence, int Index, int Count)
    {
        public Entry? Next =>
            Rule.AudioPlayWay == AudioPlayWay.SequentialPlay && Index + 1 < Count ? this with { Index = Index + 1 } : null;
    }
}
