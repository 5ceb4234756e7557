namespace TarnTool.AM;

/// <summary>The settings of one source to be handed out.</summary>
/// <param name="Volume">The starting volume, with the strategy's volume in it.</param>
/// <param name="OriginalVolume">The drawn volume factor alone.</param>
public readonly record struct AudioPlayConfig(
    float Volume,
    float Pitch,
    bool IsLoop,
    SoundClip? AudioClip,
    bool Is3DAudio,
    float OriginalVolume,
    bool AllowsDuplicate = false,
    SoundSource? AudioSourceTemplate = null);
