namespace Pickpaw.Game;

/// <summary>The one-time lessons and hints. A flag is true until its lesson has been given.</summary>
public sealed class GuidelineTask : IPlayerPrefsInfo
{
    public bool isFirstTimeGame = true;
    public bool isFirstTimeEnter = true;
    public bool isFisrtTimeEnterDungeons = true;
    public bool isAttackMonster = true;
    public bool isFirstBlueprint = true;
    public bool isFirstPrecious = true;
    public bool isUsingBomb = true;
    public bool isUsingCandle = true;
    public bool isUsingBlood = true;
    public bool isUsingEnergy = true;
    public bool isReturnTips = true;
    public bool isClockBrick = true;

    /// <summary>The keys of the pickups already taken on the scene maps.</summary>
    public List<string>? SceneBoxKeys;

    public int Versions { get; set; }
}
