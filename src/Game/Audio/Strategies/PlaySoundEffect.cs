namespace TarnTool.AM;

/// <summary>Plays short sounds. They replace nothing, keep the volume they start with, and end with their scene.</summary>
public sealed class PlaySoundEffect : FadingAudioPlay
{
    public override AudioTaskSequenceHandle PlayerAudioTask(InteractionFilters interaction, AudioInfo audioInfo)
    {
        if (interaction.SeAudioClipseList.Count == 0)
            Log.DevError($"SeAudioClipse Length is 0 ; Name = {interaction.Name}");
        return RunTask(interaction, audioInfo, interaction.SeAudioClipseList.Count);
    }

    protected override SEAudioClips ClipsOf(Entry entry) => entry.Rule.SeAudioClipseList[entry.Index];

    protected override void Prepare(AudioSourceSoundEffectObject source, Entry entry) =>
        source.OnPlay = _ => ScheduleFades(source, ClipsOf(entry));
}
