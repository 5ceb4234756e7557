namespace Pickpaw.Game;

/// <summary>What a broken cell gave, as the dungeon's record books it.</summary>
public enum RewardType
{
    Default,
    BluePrint,
    Monster,
    Precious,
    TreasureBox,
}
