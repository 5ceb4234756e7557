namespace Pickpaw.Platform;

/// <summary>Decides, by age and time played, whether a player may play now.</summary>
public interface IPlayTimeCheck
{
    /// <summary>
    /// Registers the callback that gets each check's <see cref="PlayTimeCode"/> and message on the main thread.
    /// </summary>
    void Start(PlayTimeOptions options, Action<int, string> onResult);

    void Check(string userId);

    void EnterGame();

    void LeaveGame();
}

/// <summary>The game that is checked, and what the check's own screens offer.</summary>
public sealed record PlayTimeOptions(string? GameId, bool UsesPlatformAccount, bool OffersAccountSwitch);
