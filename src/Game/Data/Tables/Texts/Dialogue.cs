namespace GameConfig;

/// <summary>The scripted dialogues of the scene maps.</summary>
public sealed class Dialogue : ATable<DialogueData>;

/// <summary>One dialogue.</summary>
public sealed class DialogueData
{
    public int Id { get; init; }

    /// <summary>The text keys of the lines. The character speaks those that contain a capital Q.</summary>
    public string[] DialogueTable { get; init; } = [];

    /// <summary>The index of the character's portrait.</summary>
    public int Type { get; init; }
}
