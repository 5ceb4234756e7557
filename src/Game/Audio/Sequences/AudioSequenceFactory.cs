/*
 * Finds the sequence that belongs to a handle, by the handle's id. A sequence is registered when
 * it is created, and removed once its last source has left or if its request started no sound.
 * From then on a lookup with the old handle gives null.
 */
namespace TarnTool.AM.AudioControl;

/// <summary>The register of the sequences that are playing.</summary>
public static class AudioSequenceFactory
{
    private static readonly Dictionary<int, AudioQueueSequence> _tasksPerformedMap = [];

    internal static int Count => _tasksPerformedMap.Count;

    /// <summary>Gives none if the handle has a sequence already.</summary>
    public static AudioQueueSequence? CreateAudioSequence(
        AudioTaskSequenceHandle audioTaskSequenceHandle, SEAudioClips? seAudioClips = null)
    {
        if (_tasksPerformedMap.ContainsKey(audioTaskSequenceHandle.Id))
        {
            Log.DevError("重复的任务");
            return null;
        }

        var sequence = AudioPool.Instance.FetchObject<AudioQueueSequence>() ?? new AudioQueueSequence();
        sequence.key = audioTaskSequenceHandle;
        return _tasksPerformedMap[audioTaskSequenceHandle.Id] = sequence;
    }

    public static AudioQueueSequence? GetAudioSequence(AudioTaskSequenceHandle audioTaskSequenceHandle) =>
        _tasksPerformedMap.GetValueOrDefault(audioTaskSequenceHandle.Id);

    public static void RecycleAudioSequence(AudioQueueSequence audioQueueSequence)
    {
        // This must come before the pooling, because the sequence's OnRecycle resets its key and
        // the entry could no longer be found.
        _tasksPerformedMap.Remove(audioQueueSequence.key.Id);
        AudioPool.Instance.RecycleObject(audioQueueSequence);
    }
}
