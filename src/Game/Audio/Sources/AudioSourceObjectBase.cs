/*
 * Carries one wrapper through repeated uses. Init makes the source and its first use, OnFetch
 * opens each later one, InitAudio sets the sound, OnRecycle restores the template's settings, and
 * OnDispose ends it for good. IsActive guards calls that come too late, and Use lets delayed
 * actions see that their sound is gone. The volume heard is the product of a fade factor,
 * originalVolume and volumeControl.
 */
namespace TarnTool.AM.Base;

/// <summary>A pooled wrapper around a copy of a template source: its life from hand-out to recycling.</summary>
public abstract class AudioSourceObjectBase : IObjectDispose
{
    public Action<AudioSourceObjectBase>? OnAudioRecycleComplete;
    public Action<AudioSourceObjectBase>? OnCreate;
    public Action<AudioSourceObjectBase>? OnPlay;
    public Action<AudioSourceObjectBase>? OnStop;
    public Action<AudioSourceObjectBase>? OnRecycleAudio;

    protected AudioState audioState;
    protected bool isMute;
    protected float volumeControl = 1;
    protected float originalVolume;

    /// <summary>The factor of the fade that is under way or ran last.</summary>
    protected float _tmpTime = 1;

    private SoundSource? audioSource;
    private Scene? _scene;

    /// <summary>Handed out and not yet recycled.</summary>
    public virtual bool IsActive { get; private set; }

    /// <summary>The wrapper's own source, unless that has been destroyed.</summary>
    public virtual SoundSource? AudioSource => audioSource is { IsAlive: true } ? audioSource : null;

    public SoundSource? OriginalAudioSource { get; private set; }

    public int Id { get; private set; }

    /// <summary>Changes at each recycling, so that whatever was meant for an earlier sound can leave this one alone.</summary>
    internal int Use { get; private set; }

    /// <summary>The sound was stopped, replaced or unloaded, so nothing is to follow it.</summary>
    internal bool IsCutShort { get; set; }

    public void Init(SoundSource template, int id)
    {
        OriginalAudioSource = template;
        Id = id;
        audioSource = template.Copy();
        SceneObject.Instantiate(
            () => new SceneObject($"{template.SceneObject.Name}{id}").With(audioSource),
            AudioSourceObjectFactory.Inst.AudioSourceRoot.Transform);
        // These stay subscribed while the wrapper lies in the pool, which is why the handlers
        // check IsActive.
        Scenes.ActiveChanged += OnSceneChange;
        Scenes.Loaded += OnLoadScene;
        Scenes.Unloaded += OnSceneUnloaded;
        // A new wrapper has not come out of the pool, so its first use is opened here.
        OnFetch();
    }

    public void InitAudio(float originalVolume, SoundClip? clip, float volume, float pitch)
    {
        AudioSource?.Clip = clip;
        AudioSource?.Pitch = pitch;
        AudioSource?.Volume = volume;
        volumeControl = volume;
        this.originalVolume = originalVolume;
    }

    public void Volume(float volume)
    {
        if (!IsActive)
            return;
        volumeControl = volume;
        // Keeps the fade's present factor, so a change of volume does not disturb a fade. With a
        // factor of 0.5, an originalVolume of 0.8 and a new volume of 0.5, the source gets 0.2.
        ApplyFade(_tmpTime);
    }

    public void SetPosition(Vector3 position)
    {
        if (IsActive)
            AudioSource?.Transform.Position = position;
    }

    public virtual void OnFetch()
    {
        _scene = Scenes.Active;
        _tmpTime = 1;
        IsActive = true;
        IsCutShort = false;
        audioState = AudioState.Stop;
        OnCreate?.Invoke(this);
    }

    public virtual void OnRecycle()
    {
        if (AudioSource is not { } source || OriginalAudioSource is not { } template)
            return;

        // Retiring comes first, so that a Stop or Recycle called from the callback below finds the
        // wrapper inactive and returns.
        Retire();
        originalVolume = 1;
        source.Stop();
        source.Clip = null;
        source.IsMuted = isMute = false;
        (source.Volume, source.Pitch) = (template.Volume, template.Pitch);
        (source.SpatialBlend, source.Priority) = (template.SpatialBlend, template.Priority);
        // Lets the sequence drop this source and start what follows. The handlers are cleared
        // afterwards, so none of them reaches the next use.
        OnAudioRecycleComplete?.Invoke(this);
        OnAudioRecycleComplete = OnCreate = OnPlay = OnStop = OnRecycleAudio = null;
    }

    public virtual void OnDispose()
    {
        // The scene events are static and would otherwise keep the disposed wrapper alive and
        // called.
        Scenes.ActiveChanged -= OnSceneChange;
        Scenes.Loaded -= OnLoadScene;
        Scenes.Unloaded -= OnSceneUnloaded;
        OnRecycleAudio = null;
        AudioSource?.SceneObject.Destroy();
        audioSource = OriginalAudioSource = null;
        originalVolume = 0;
        Retire();
    }

    /// <summary>Acts after so many seconds, unless this sound has been recycled by then.</summary>
    internal TimeTweenTag After(float seconds, Action act)
    {
        // If Use is 3 now and the sound is recycled, it becomes 4, and the timer then ends without
        // acting, even if the wrapper is playing something else.
        var use = Use;
        return AudioTimer.Instance.StartTimer(seconds, progress =>
        {
            if (progress >= 1 && Use == use)
                act();
        });
    }

    protected void ApplyFade(float factor)
    {
        _tmpTime = factor;
        // The clamp keeps the product between 0 and 1.
        AudioSource?.Volume = Scalar.Clamp01(factor * originalVolume * volumeControl);
    }

    protected virtual void OnSceneChange(Scene previous, Scene next)
    {
    }

    protected virtual void OnLoadScene(Scene scene)
    {
        // The sound is now tied to the scene loaded last, and the unloading of an earlier one no
        // longer ends it.
        if (IsActive)
            _scene = scene;
    }

    protected virtual void OnSceneUnloaded(Scene scene)
    {
        if (!IsActive || scene != _scene)
            return;
        Log.DevDebug("Unload And Recycle");
        IsCutShort = true;
        // The factory listens to this and recycles the source.
        OnRecycleAudio?.Invoke(this);
    }

    private void Retire()
    {
        Use++;
        IsActive = false;
        _scene = null;
        audioState = AudioState.Stop;
    }
}
