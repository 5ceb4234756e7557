/*
 * Keeps the game's launch and player reporting apart from whichever service
 * PlatformServices.Analytics holds.
 */
namespace Pickpaw.Platform;

/// <summary>Counts launches and players.</summary>
public interface IAnalytics
{
    void EnableBackgroundSessions();

    void Start(string appId, string channel, string custom);

    void SetUser(string userId);

    void SetName(string name);
}
