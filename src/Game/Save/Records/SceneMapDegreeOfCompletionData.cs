namespace Pickpaw.Game;

/// <summary>The progress on one scene map.</summary>
public sealed class SceneMapDegreeOfCompletionData
{
    /// <summary>Every dungeon of the scene map before this one is complete.</summary>
    public bool isActivate;

    public int dungeonsNumber;
    public int completionNumber;
    public int StarNumber;

    /// <summary>The stars gained at the last save.</summary>
    public int NewStarNumber;

    /// <summary>The last completion unlocked this scene map. Only the local copy carries it.</summary>
    public bool isNewUnlock;

    public int SceneMapId { get; set; }
    public int PreciousNumber { get; set; }
    public int PreciousSumNumber { get; set; }
    public string? Name { get; set; }

    /// <summary>The blueprints found.</summary>
    public int BlueMapNumber { get; set; }

    public int BlueMapSumNumber { get; set; }

    /// <summary>Takes the scene map back to before its first visit.</summary>
    internal void Reset()
    {
        isActivate = false;
        isNewUnlock = false;
        completionNumber = 0;
        StarNumber = 0;
        NewStarNumber = 0;
        PreciousNumber = 0;
        BlueMapNumber = 0;
    }
}
