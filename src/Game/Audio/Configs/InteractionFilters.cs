namespace TarnTool.AM.Configs;

/// <summary>One rule of a material: which tag masks it accepts, and what it plays for them.</summary>
public sealed class InteractionFilters(
    AudioType audioType = AudioType.PhysicsSoundEffect, string name = "", int includeTags = 0, int excludeTags = 0)
{
    public string Name = name;
    public int IncludeTags = includeTags;

    /// <summary>Whether a mask needs all of the included tags, instead of any.</summary>
    public bool IncludeTagsExact;

    public int ExcludeTags = excludeTags;

    /// <summary>Whether it takes all of the excluded tags to refuse a mask, instead of any.</summary>
    public bool ExcludeTagsExact;

    /// <summary>The strategy, and so which of the three lists is played.</summary>
    public AudioType AudioType = audioType;

    public AudioPlayWay AudioPlayWay = AudioPlayWay.RandomPlay;
    public List<InteractionBase> InteractionBaseList = [];
    public List<SEAudioClips> SeAudioClipseList = [];
    public List<BGMAudioClips> BGMAudioClipseList = [];

    public bool Accepts(int mask) => !Has(mask, ExcludeTags, ExcludeTagsExact) && Has(mask, IncludeTags, IncludeTagsExact);

    // The comparison is signed, so the bit of an unknown name never counts as shared.
    private static bool Has(int mask, int tags, bool needsAll) => needsAll ? (mask & tags) == tags : (mask & tags) > 0;
}

public enum AudioType
{
    BGM,
    SoundEffect,
    PhysicsSoundEffect,
}

/// <summary>How a rule plays its clip sets: one after another, one of them, or all at once.</summary>
public enum AudioPlayWay
{
    SequentialPlay,
    RandomPlay,
    SyncPlay,
}
