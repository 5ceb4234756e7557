/*
 * Holds the strings by which senders and listeners of messages find each other.
 * LanguageLocalizationManager, for example, sends LanguageChange and LanguageLocalizationUI
 * listens for it under the same constant. The value is what has to match, not the constant's name,
 * and the two differ in places, so use the constants instead of typing the text. Each value must
 * stay distinct, or the listeners of one message would also receive another.
 */
namespace Pickpaw.Game;

/// <summary>The keys of the game's messages. They are compared exactly: case and blanks count.</summary>
public static class GameMessageConfig
{
    public const string PlayerUpperLimitChange = "PlayerUpperLimitChange";
    public const string PlayerStateDataChange = "PlayerStateDataChange";
    public const string UserDataChange = "UserDataChange";
    public const string PlayerAttackTargetChange = "PlayerAttackTargetChange";
    public const string PlayerAtk = "PlayerAtk";
    public const string MonsterAtk = "MonsterAtk";
    public const string DropOut = "DropOut";
    public const string ChangeEquip = "ChangeEquip";
    public const string PlayerDie = "PlayerDie";
    public const string MonsterDie = "MonsterDie";
    public const string PlayerRestoreHealth = "PlayerRestoreHealth";
    public const string PlayerResurgence = "PlayerResurgence";
    public const string CreateMiniWindowMonster = "CreateMiniWindowMonster";
    public const string InvalidHit = "InvalidHit";
    public const string EnergyInsufficient = "EnergyInsufficient";
    public const string PlayerBagData = "PlayerBagData";
    public const string PlaceBomb = "PlaceBomb";
    public const string MonsterDieAnimationAccomplish = "MonsterDieAnimationAccomplish";
    public const string MonsterHpChange = "MonsterHpChange";
    /// <summary>
    /// The value ends in a blank that belongs to the key: "OpenBag" without it is a different
    /// message.
    /// </summary>
    public const string OpenBag = "OpenBag ";
    public const string UpdateBagData = "UpdateBagData";
    /// <summary>
    /// This value ends in a blank too, unlike that of UpdateBagData.
    /// </summary>
    public const string CloseBag = "CloseBag ";
    public const string HitPlayer = "HitPlayer";
    public const string ReturnToWorldMap = "ReturnToWorldMap";
    public const string ReturnToBigMap = "ReturnToBigMap";
    public const string QuitGame = "QuitGame";
    public const string IntoTheBackground = "IntoTheBackground";
    public const string IntoTheFrontDesk = "IntoTheFrontDesk";
    public const string HitBricks = "HitBricks";
    public const string BrokenBricks = "BrokenBricks";
    public const string Bomb = "Bomb";
    /// <summary>
    /// The value puts the words in another order than the name, so a search for the name's text
    /// does not find the key.
    /// </summary>
    public const string PlayerAnimationAttack = "PlayerAttackAnimation";
    public const string PlayerAnimationUnderAttack = "PlayerAnimationUnderAttack";
    public const string MonsterAnimationAttack = "MonsterAnimationAttack";
    public const string MonsterAnimationUnderAttack = "MonsterAnimationUnderAttack";
    public const string HitTarget = "HitTarget";
    public const string PlayerBgm = "PlayerBgm";
    public const string HitMonster = "HitMonster";
    /// <summary>
    /// Sent on each choice of a language, the first one at start-up included, with the localization
    /// manager as an argument.
    /// </summary>
    public const string LanguageChange = "LanguageChange";
    public const string EnterTheConversationArea = "EnterTheConversationArea";
    public const string LeaveTheConversationArea = "LeaveTheConversationArea";
    public const string SceneBox = "SceneBox";
}
