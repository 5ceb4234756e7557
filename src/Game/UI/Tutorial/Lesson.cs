namespace Pickpaw.Game;

/// <summary>Tutorial steps together with the dialogue lines that lead into them.</summary>
public sealed class Lesson
{
    /// <summary>The text key of a line at the top that the player reads and closes first.</summary>
    public string? Intro { get; init; }

    /// <summary>
    /// The text key of the line shown beside the first step. It stays until <see cref="OnStep"/> changes or closes it.
    /// </summary>
    public required string Hint { get; init; }

    public DialogBox.ShowPos HintPos { get; init; } = DialogBox.ShowPos.Up;

    public required List<GuidelineConfigData> Steps { get; init; }

    /// <summary>Hears the index of each step that the player has done, and its target.</summary>
    public required Action<int, SceneObject> OnStep { get; init; }

    /// <summary>Hears the index of a step that the lesson goes on to because the game has gone past the ones before it.</summary>
    public Action<int>? OnGoingOn { get; init; }
}
