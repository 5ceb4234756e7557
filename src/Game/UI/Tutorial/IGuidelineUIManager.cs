namespace Pickpaw.Game;

/// <summary>
/// Walks the player through masked steps. One tutorial runs at a time and later ones wait their turn.
/// A tutorial whose step fails, or whose target stays out of reach, ends, so the player is never locked in.
/// </summary>
public interface IGuidelineUIManager
{
    /// <summary>Loads the screens of the steps and prepares them for <see cref="StartGuideline"/>.</summary>
    ValueTask SetTargetQueue(List<GuidelineConfigData> guidelineConfigDatas);

    /// <summary>The same, from a JSON array of steps.</summary>
    ValueTask SetTargetQueue(string guidelineQueueData);

    /// <summary>Ends the running tutorial.</summary>
    void StopGuideline();

    /// <summary>Runs the prepared steps from the first. The callback hears the index and the target of each step done.</summary>
    void StartGuideline(Action<int, SceneObject>? onClock);

    /// <summary>
    /// Runs steps with their lines, which wait their turn too: until no other line shows and nothing covers the first target.
    /// The lesson is dropped if its first screen closes meanwhile, or if one with the same hint already runs or waits.
    /// </summary>
    void Teach(Lesson lesson);
}
