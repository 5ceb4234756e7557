/*
 * Lends out wrappers and files them again by template and kind. HandOut takes one from the pool or
 * builds it, sets it up and records it as in use. CompleteAutoRecycle times its end, and Recycle
 * returns it, whether the clip ran out, the sound was stopped or its scene was unloaded. The
 * default template and the root for all sources are kept across scenes.
 */
namespace TarnTool.AM;

/// <summary>Hands out sources and takes them back. Each template has a pool for each kind of source.</summary>
public sealed class AudioSourceObjectFactory
{
    /// <summary>
    /// Keeps the division by the pitch away from zero.
    /// </summary>
    private const float LowestPitch = 0.01f;

    private readonly HashSet<AudioSourceObjectBase> _activePlayAllAudio = [];
    /// <summary>
    /// Gets an entry for each hand-out, so a reused source appears more than once. Recycling leaves
    /// the entries in place.
    /// </summary>
    private readonly List<AudioSourceObjectBase> _allPlayAllAudios = [];
    private readonly SoundSource _defaultAudioSource = Lasting("DefaultAudioSource").Add(new SoundSource());

    public static AudioSourceObjectFactory Inst => field ??= new();

    /// <summary>Counts the hand-outs.</summary>
    public int Id { get; private set; }

    public SceneObject AudioSourceRoot { get; } = Lasting("AudioSourceRoot");

    internal IReadOnlyCollection<AudioSourceObjectBase> InUse => _activePlayAllAudio;

    public AudioSourceObject Create(AudioPlayConfig audioPlayConfig, SoundSource? audioSource) =>
        HandOut<AudioSourceObject>(audioPlayConfig, audioSource ?? _defaultAudioSource);

    public AudioSourceSoundEffectObject CreateSoundEffect(AudioPlayConfig audioPlayConfig, SoundSource? audioSource) =>
        HandOut<AudioSourceSoundEffectObject>(audioPlayConfig, audioSource ?? _defaultAudioSource);

    /// <summary>Has the source recycled when its clip is over; with a fade-out, that fills the clip's last seconds.</summary>
    public TimeTweenTag CompleteAutoRecycle(AudioSourceObjectBase audioSourceObject, float fadeOutDuration, Curve? fadeOutCurve)
    {
        // Without a source or a clip there is no length to wait for, and nothing is recycled
        // automatically.
        if (audioSourceObject.AudioSource is not { Clip: { } clip, Pitch: var pitch })
            return TimeTweenTag.Null;

        // A pitch below 1 stretches the clip: 10 seconds at pitch 0.5 last 20, and a fade-out of 2
        // seconds then begins at 18. A pitch above 1 counts as 1.
        var length = clip.Length / Math.Clamp(pitch, LowestPitch, 1);
        return audioSourceObject.After(length - fadeOutDuration, () =>
        {
            // Needs a source made by CreateSoundEffect, as the cast fails on the plain kind. The
            // fade recycles the source when it ends.
            if (fadeOutDuration != 0)
                ((IBGMAudioControl)audioSourceObject).SetFadeOut(fadeOutDuration, fadeOutCurve);
            else
                Recycle(audioSourceObject);
        });
    }

    public void Recycle(AudioSourceObjectBase audioSourceObject)
    {
        // Keeps a source from entering the pool twice.
        if (!audioSourceObject.IsActive)
            return;

        var template = audioSourceObject.OriginalAudioSource;
        audioSourceObject.OnRecycleAudio -= OnRecycleAudio;
        if (template == _defaultAudioSource)
            audioSourceObject.AudioSource?.SpatialBlend = 0;
        audioSourceObject.AudioSource?.Transform.SetParent(AudioSourceRoot.Transform);
        // The type and the template together name the pool, and both must match what HandOut
        // fetches with. A fading source filed as the plain kind would be handed out by Create.
        if (audioSourceObject is AudioSourceSoundEffectObject fading)
            AudioPool.Instance.RecycleObject(fading, template);
        else
            AudioPool.Instance.RecycleObject((AudioSourceObject)audioSourceObject, template);
        _activePlayAllAudio.Remove(audioSourceObject);
    }

    public void OnRecycleAudio(AudioSourceObjectBase audioSourceObject) => Recycle(audioSourceObject);

    /// <summary>The source of the hand-out with that number.</summary>
    public AudioSourceObjectBase GetActiveAudioObject(int id) => _allPlayAllAudios[id];

    /// <summary>Disposes of everything that is pooled, and forgets what was handed out.</summary>
    public void Display()
    {
        // This releases the pooled sequences too, as they are recycled through the same AudioPool.
        AudioPool.Instance.Dispose();
        _activePlayAllAudio.Clear();
        _allPlayAllAudios.Clear();
    }

    private static SceneObject Lasting(string name)
    {
        var made = SceneObject.Create(name);
        made.KeepAcrossScenes();
        return made;
    }

    private T HandOut<T>(AudioPlayConfig config, SoundSource template) where T : AudioSourceObject, new()
    {
        // A wrapper that is reused keeps the number it was built with, while Id moves on with each
        // hand-out.
        if (AudioPool.Instance.FetchObject<T>(template) is not { } source)
        {
            source = new T();
            source.Init(template, Id);
        }

        // Other templates keep their own blend, whatever the config says.
        if (template == _defaultAudioSource && config.Is3DAudio)
            source.AudioSource?.SpatialBlend = 1;
        source.InitAudio(config.OriginalVolume, config.AudioClip, config.Volume, config.Pitch);
        source.AudioLoop(config.IsLoop);
        // Recycling clears the handlers, so this is added anew for each use.
        source.OnRecycleAudio += OnRecycleAudio;
        _allPlayAllAudios.Add(source);
        _activePlayAllAudio.Add(source);
        Id++;
        return source;
    }
}
