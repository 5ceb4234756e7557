namespace TarnTool.AM.Base;

public enum AudioState
{
    Play,
    Stop,
    Pause,
}

/// <summary>What a single source and a whole sequence can both be told.</summary>
public interface IAudioControlBase
{
    /// <summary>Starts after so many seconds.</summary>
    void Play(float time);

    /// <summary>Mutes, or ends the muting.</summary>
    void Mute();

    void Stop();

    void Pause();
}

/// <summary>A single source.</summary>
public interface IAudioControl : IAudioControlBase
{
    bool IsActive { get; }

    AudioState AudioState { get; }

    SoundSource? AudioSource { get; }

    void AudioLoop(bool isLoop);
}

/// <summary>A source that fades.</summary>
public interface IBGMAudioControl
{
    void SetFadeOut(float duration, Curve? fadeOutCurve);

    void SetFadeIn(float duration, Curve? fadeInCurve);
}

/// <summary>Something with a volume of its own.</summary>
public interface IAudioVolumeControl
{
    float AudioVolume { get; }

    void SetVolume(float volume);
}

/// <summary>A sequence.</summary>
public interface IAudioQueuePlayControl : IAudioVolumeControl, IAudioControlBase
{
    void SetTransform(Vector3 position);
}
