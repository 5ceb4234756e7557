namespace TarnTool.AM.Configs;

/// <summary>The clip set of a contact: impacts from the softest to the hardest, a slide and a roll.</summary>
public sealed class InteractionBase : AudioClipSet
{
    public (float Min, float Max) velocityRangeMinMax = (0, 10);
    public SoundClip? slideAudio;
    public SoundClip? rollAudio;
    public float collisionNormalInfluence = 1;
    public float slideVelocityPitchModifier = 0.025f;
    public AudioSelectionMode audioSelectionMode = AudioSelectionMode.Random;
    public bool scaleVolumeWithVelocity = true;
}

/// <summary>How the clip of an impact is chosen.</summary>
public enum AudioSelectionMode
{
    Random,
    Velocity,
}
