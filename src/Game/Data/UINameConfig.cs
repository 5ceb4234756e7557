/*
 * Keeps asset addresses as compile-time constants, so callers share one spelling. The compiler
 * does not check that an asset exists at an address, so a renamed asset needs its string changed
 * here too. Constants are copied into the assemblies that use them, which must be rebuilt after a
 * change.
 */
namespace Pickpaw.Game;

/// <summary>The asset addresses of the screens and of the store's list items.</summary>
public static class UINameConfig
{
    /// <summary>
    /// The address ends in "UI", not "Ui", so nameof would give a different string.
    /// </summary>
    public const string BagUi = "UI/BagUI";
    public const string StartLoading = "UI/StartLoading";
    public const string PlayerStateUI = "UI/PlayerStateUI";
    public const string GameController = "UI/GameController";
    public const string SceneUI = "UI/SceneUI";
    /// <summary>
    /// The address ends in MessageWindow, so it cannot be derived from the constant's name.
    /// </summary>
    public const string MessageUI = "UI/MessageWindow";
    public const string BattleUI = "UI/BattleUI";
    public const string LoginUI = "UI/LoginUI";
    public const string WorldSceneUI = "UI/WorldSceneUI";
    public const string MessageWindowContainsButtonEvent = "UI/MessageWindowContainsButtonEvent";
    public const string BuildWeaponsNowWindow = "UI/BuildWeaponsNowWindow";
    public const string BombCandlesAndBloodItem = "UI/BombCandlesAndBloodItem";
    public const string GoldCoinsAndDiamondsItem = "UI/GoldCoinsAndDiamondsItem";
    /// <summary>
    /// The one address here without the "UI/" prefix, so no code may assume that prefix.
    /// </summary>
    public const string DownloadAssetLoading = "DownloadAssetLoading";
    public const string DropOutUI = "UI/DropOut";
    public const string ScanUI = "UI/ScanUI";
    public const string ResurrectionWindow = "UI/ResurrectionWindow";
    public const string DescriptorMessageWindow = "UI/DescriptorMessageWindow";
    public const string TreasureBox = "UI/TreasureBox";
    public const string DialogBox = "UI/DialogBox";
    public const string NetLoading = "UI/NetLoading";
    public const string RightAgeUI = "UI/RightAgeUI";
    public const string AwardUI = "UI/AwardUI";
    public const string ExchangeWindow = "UI/ExchangeWindow";
    public const string RewardBoxWindow = "UI/RewardBoxWindow";
    public const string RewardUI = "UI/RewardUI";
}
