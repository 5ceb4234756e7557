namespace TarnTool.AM.AudioControl;

/// <summary>Names the sounds of one request for as long as they last. After that it is harmless.</summary>
public readonly record struct AudioTaskSequenceHandle
{
    private static int key;

    public static readonly AudioTaskSequenceHandle Null;

    // An explicit class initialiser, so that Null is sure to take the first id.
    static AudioTaskSequenceHandle() => Null = new(null);

    public AudioTaskSequenceHandle(InteractionFilters? interactionFilters)
    {
        AudioType = interactionFilters?.AudioType ?? AudioType.SoundEffect;
        AudioPlayWay = interactionFilters?.AudioPlayWay ?? AudioPlayWay.RandomPlay;
        PlayNumber = interactionFilters is null ? -1 : 0;
        Id = ++key;
    }

    public AudioType AudioType { get; }

    public AudioPlayWay AudioPlayWay { get; }

    public int PlayNumber { get; }

    public int Id { get; }
}
