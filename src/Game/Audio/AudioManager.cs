namespace TarnTool.AM;

/// <summary>Hands a play request to the strategy of the first rule of its material that accepts it.</summary>
public static class AudioManager
{
    /// <summary>Bits 0 and 5 alone: the mask that asks for silence.</summary>
    internal const int SilentMask = 33;

    private static AudioPlayBase[]? _audioPlayBases;

    public static float GlobalVolume { get; private set; } = 1;

    /// <summary>Creates the strategies, once.</summary>
    public static void Inti() => _audioPlayBases ??= [new PlayBgm(), new PlaySoundEffect(), new PlayPhysicsAudio()];

    public static AudioTaskSequenceHandle PlayAudio(this AudioMaterial self, int targetAudioTag, AudioInfo audioInfo)
    {
        if (targetAudioTag == SilentMask)
            return AudioTaskSequenceHandle.Null;

        Inti();
        return self.RuleFor(targetAudioTag) is { } rule ? Strategy(rule.AudioType).PlayerAudioTask(rule, audioInfo) : default;
    }

    public static void Stop(AudioTaskSequenceHandle handle) => AudioSequenceFactory.GetAudioSequence(handle)?.Stop();

    public static void Play(AudioTaskSequenceHandle handle) => AudioSequenceFactory.GetAudioSequence(handle)?.Play(0);

    public static void FollowSceneObject(AudioTaskSequenceHandle handle, Vector3 position) =>
        AudioSequenceFactory.GetAudioSequence(handle)?.SetTransform(position);

    public static void SetVolume(AudioType audioType, float volume)
    {
        Inti();
        Strategy(audioType).SetVolume(volume);
    }

    /// <summary>Reaches only strategies that exist already.</summary>
    public static void SetGlobalVolume(float volume)
    {
        GlobalVolume = volume;
        foreach (var strategy in _audioPlayBases ?? [])
            strategy.SetGlobalAudioVolume(volume);
    }

    private static AudioPlayBase Strategy(AudioType audioType) => _audioPlayBases![(int)audioType];
}
