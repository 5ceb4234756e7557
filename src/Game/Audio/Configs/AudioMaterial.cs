namespace TarnTool.AM.Configs;

/// <summary>What something sounds like: rules that map tag masks to clips, tried in order.</summary>
public sealed class AudioMaterial
{
    public AudioTypeTag typeTag = new();

    /// <summary>The tags that this material gives to whatever collides with it.</summary>
    public int materialTags;

    public List<InteractionFilters> interactionFilterList = [];

    /// <summary>The tags of a collision with something that has no material.</summary>
    public int fallbackTags;

    private AudioType audioType = AudioType.PhysicsSoundEffect;

    /// <summary>Changing it drops the rules.</summary>
    public AudioType AudioType
    {
        get => audioType;
        set
        {
            if (audioType != value)
                interactionFilterList.Clear();
            audioType = value;
        }
    }

    /// <summary>The first rule that accepts the mask.</summary>
    public InteractionFilters? RuleFor(int mask) => interactionFilterList.Find(rule => rule.Accepts(mask));
}
