/*
 * Plays, pauses, mutes and stops one pooled source. Play resumes a paused source, or else starts
 * it, at once or after a delay. Every ending goes through Finish, which silences the source and
 * hands it to the factory for recycling.
 */
namespace TarnTool.AM;

/// <summary>The plain kind of pooled source. Once recycled it ignores whatever it is told.</summary>
public class AudioSourceObject : AudioSourceObjectBase, IAudioControl
{
    public AudioState AudioState => audioState;

    public void AudioLoop(bool isLoop)
    {
        if (IsActive)
            AudioSource?.Loops = isLoop;
    }

    public void Play(float time)
    {
        if (!IsActive)
            return;
        if (audioState == AudioState.Pause)
            Resume();
        else if (time != 0)
            After(time, Start);
        else
            Start();
    }

    public void Mute()
    {
        isMute = !isMute;
        if (IsActive)
            AudioSource?.IsMuted = isMute;
    }

    public void Stop()
    {
        if (!IsActive)
            return;
        // Set before Finish, because recycling runs the callback that reads it to decide whether
        // another sound follows.
        IsCutShort = true;
        Finish();
    }

    public virtual void Pause()
    {
        if (audioState != AudioState.Play)
            return;
        AudioSource?.Pause();
        audioState = AudioState.Pause;
    }

    // The start rule is not run again: music would replace itself.
    protected virtual void Resume() => Sound();

    protected void Finish()
    {
        OnStop?.Invoke(this);
        // A source that has been destroyed is not recycled.
        if (AudioSource is { } source)
        {
            source.Stop();
            AudioSourceObjectFactory.Inst.Recycle(this);
        }

        audioState = AudioState.Stop;
    }

    private void Start()
    {
        OnPlay?.Invoke(this);
        // An OnPlay handler may have stopped this very source, which must then stay silent.
        if (IsActive)
            Sound();
    }

    private void Sound()
    {
        AudioSource?.Play();
        audioState = AudioState.Play;
    }
}
