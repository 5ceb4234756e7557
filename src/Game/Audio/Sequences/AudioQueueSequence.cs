/*
 * Keeps the sources of one request together, so that they can be played, paused, muted or stopped
 * as one. Sources join through CurrentPlayAudio and leave through RecycleAudio, which each of them
 * triggers when it is recycled. When the last one leaves, the sequence takes itself out of
 * AudioSequenceFactory's register and returns to the pool. _isActivity keeps that return from
 * happening twice.
 */
namespace TarnTool.AM.AudioControl;

/// <summary>The live sources of one request. It goes back to its pool with the last of them.</summary>
public sealed class AudioQueueSequence : IAudioQueuePlayControl, IObjectDispose
{
    public AudioTaskSequenceHandle key;

    private readonly List<IAudioControl> _audioSourceObjects = [];
    /// <summary>
    /// Starts as true because a newly built sequence does not pass through OnFetch.
    /// </summary>
    private bool _isActivity = true;
    private float _audioVolume;
    private Transform? _parent;

    public AudioQueueSequence() => Log.DevDebug("Create");

    /// <summary>While set, no new sound starts for this sequence.</summary>
    public bool IsStopSequence { get; set; }

    public bool IsStopCurrent { get; private set; }

    public float AudioVolume => _audioVolume;

    internal bool IsEmpty => _audioSourceObjects.Count == 0;

    public void CurrentPlayAudio(IAudioControl audioSource)
    {
        if (_parent is not null)
            audioSource.AudioSource?.Transform.SetParent(_parent);
        _audioSourceObjects.Add(audioSource);
    }

    public void RecycleAudio(IAudioControl audioSource)
    {
        _audioSourceObjects.Remove(audioSource);
        // Stop brings a source here twice: once directly, and again when the stopped source is
        // recycled. By the second time the sequence may be pooled already, and must not be pooled
        // again.
        if (!IsEmpty || !_isActivity)
            return;

        AudioSequenceFactory.RecycleAudioSequence(this);
        Log.DevDebug($"回收 audioQueue , {AudioPool.Instance.GetLength<AudioQueueSequence>()}");
    }

    public void SetTransform(Vector3 position)
    {
        foreach (var source in _audioSourceObjects)
            source.AudioSource?.Transform.Position = position;
    }

    public void SetVolume(float volume) => _audioVolume = volume;

    /// <summary>
    /// Paused sources resume at once, whatever the delay. Those already playing are left alone.
    /// </summary>
    public void Play(float delayPlayTime)
    {
        foreach (var source in Waiting())
            source.Play(delayPlayTime);
    }

    /// <summary>
    /// Each source flips its own state, so a second call ends the muting.
    /// </summary>
    public void Mute() => _audioSourceObjects.ForEach(source => source.Mute());

    public void Stop()
    {
        IsStopCurrent = true;
        while (_audioSourceObjects is [.., var last])
        {
            // Taken out before it is stopped, so the loop shrinks even if the source ignores the
            // call.
            RecycleAudio(last);
            last.Stop();
        }
    }

    public void Pause() => _audioSourceObjects.ForEach(source => source.Pause());

    public void OnFetch()
    {
        _isActivity = true;
        IsStopSequence = false;
    }

    public void OnRecycle()
    {
        _isActivity = false;
        key = AudioTaskSequenceHandle.Null;
        _parent = null;
        _audioSourceObjects.Clear();
    }

    public void OnDispose()
    {
        AudioPool.Instance.ReleaseObject(typeof(AudioSourceObject));
        _audioSourceObjects.Clear();
    }

    /// <summary>Stops the sources that are not playing, such as one that sits out its delay.</summary>
    internal void StopWaiting() => Waiting().ForEach(source => source.Stop());

    // A copy: starting or stopping one source may end others.
    private List<IAudioControl> Waiting() => _audioSourceObjects.FindAll(source => source.AudioState != AudioState.Play);
}
