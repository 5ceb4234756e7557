namespace TarnTool.AM.Configs;

/// <summary>The clip set of a sound effect. Times are in seconds.</summary>
public class SEAudioClips : AudioClipSet
{
    public Curve? AudioCurve;
    public bool isInfluenced;
    public float influencedWeight = 1;
    public float delayPlayTime;
    public bool isLoop;

    /// <summary>Whether a loop repeats its one clip, instead of drawing anew each time round.</summary>
    public bool isLoopSelfOrRandomReselect = true;

    /// <summary>Without it the sound waits for <see cref="AudioManager.Play"/>.</summary>
    public bool isAutoPlay = true;

    public bool isFadeIn;
    public float fadeInDuration = 1;
    public Curve? fadeInCurve = Curve.Linear(0, 1);
    public bool isFadeOut;
    public float fadeOutDuration = 1;
    public Curve? fadeOutCurve = Curve.Linear(1, 0);

    public bool IsSelfLooping => isLoop && isLoopSelfOrRandomReselect;
}

/// <summary>The clip set of a piece of music.</summary>
public sealed class BGMAudioClips : SEAudioClips
{
    /// <summary>Whether the music ends with its scene.</summary>
    public bool isChangeSceneAutoStop;

    /// <summary>Whether the music may fade out when other music replaces it.</summary>
    public bool isSwitchTransition;
}
