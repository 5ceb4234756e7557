namespace TarnTool.AM.Configs;

/// <summary>A clip set: clips to draw from, and the ranges to draw their pitch and volume from.</summary>
public interface IAudioClipsInfoBase
{
    (float Min, float Max) PitchRandomnessMinMAX { get; }

    (float Min, float Max) VolumeRandomnessMinMAX { get; }

    /// <summary>A gap in the list plays nothing.</summary>
    IReadOnlyList<SoundClip?> AudioSelectionList { get; }

    /// <summary>The source whose settings are copied; none for the default.</summary>
    SoundSource? AudioSourceTemplate { get; }
}

/// <summary>What all kinds of clip set hold.</summary>
public abstract class AudioClipSet : IAudioClipsInfoBase
{
    public (float Min, float Max) pitchRandomnessMinMAX = (1, 1);
    public (float Min, float Max) volumeRandomnessMinMAX = (1, 1);
    public List<SoundClip?> audioSelectionList = [];
    public SoundSource? audioSourceTemplate;

    /// <summary>Bends an impact's speed before it picks a clip. Only collision sounds use it.</summary>
    public Curve volumeScaleCurve = Curve.Linear(0, 1);

    public (float Min, float Max) PitchRandomnessMinMAX => pitchRandomnessMinMAX;

    public (float Min, float Max) VolumeRandomnessMinMAX => volumeRandomnessMinMAX;

    public IReadOnlyList<SoundClip?> AudioSelectionList => audioSelectionList;

    public SoundSource? AudioSourceTemplate => audioSourceTemplate;
}
