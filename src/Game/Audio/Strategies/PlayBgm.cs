namespace TarnTool.AM;

/// <summary>Plays music. A piece that starts replaces the one before it, and follows later changes of the volume.</summary>
public sealed class PlayBgm : FadingAudioPlay
{
    /// <summary>The music that has started and not been switched away from, oldest first.</summary>
    private Queue<TransitionAudioInfo> _audioSourceObjects = new();

    public override AudioTaskSequenceHandle PlayerAudioTask(InteractionFilters interaction, AudioInfo audioInfo) =>
        RunTask(interaction, audioInfo, interaction.BGMAudioClipseList.Count);

    public void StopAllBGMAudio() => SwitchTo(AudioTaskSequenceHandle.Null);

    protected override BGMAudioClips ClipsOf(Entry entry) => entry.Rule.BGMAudioClipseList[entry.Index];

    protected override void Prepare(AudioSourceSoundEffectObject source, Entry entry)
    {
        ActiveAudioSourceObjects.Add(source);
        source.IsChangeSceneStopAudio = ClipsOf(entry).isChangeSceneAutoStop;
        source.OnPlay = _ => Begin(source, entry);
    }

    private void Begin(AudioSourceSoundEffectObject source, Entry entry)
    {
        var (clips, request) = (ClipsOf(entry), entry.Sequence.key);
        if (JoinsGroup(entry))
            _audioSourceObjects = new(_audioSourceObjects.Where(music => !music.HasEnded));
        else
            SwitchTo(request);
        _audioSourceObjects.Enqueue(new(source, entry.Rule, clips, ScheduleFades(source, clips)) { Request = request });
    }

    // The first entry of a group replaces everything, except its own group when it comes round again in a loop.
    private bool JoinsGroup(Entry entry) =>
        entry.Rule.AudioPlayWay == AudioPlayWay.SyncPlay
        && _audioSourceObjects.TryPeek(out var oldest)
        && oldest.InteractionFilters == entry.Rule
        && (entry.Index != 0 || oldest.Request == entry.Sequence.key);

    private void SwitchTo(AudioTaskSequenceHandle request)
    {
        for (var left = _audioSourceObjects.Count; left > 0; left--)
        {
            var music = _audioSourceObjects.Dequeue();
            music.SwitchAway();

            // An entry that is sitting out its delay would bring the replaced music back.
            if (music.Request != request)
                AudioSequenceFactory.GetAudioSequence(music.Request)?.StopWaiting();
        }
    }
}
