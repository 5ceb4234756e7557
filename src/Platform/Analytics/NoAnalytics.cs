/*
 * Fills IAnalytics with empty methods, so callers need no special case when nothing is recorded.
 */
namespace Pickpaw.Platform;

/// <summary>Records nothing and sends nothing.</summary>
public sealed class NoAnalytics : IAnalytics
{
    public void EnableBackgroundSessions()
    {
    }

    public void Start(string appId, string channel, string custom)
    {
    }

    public void SetUser(string userId)
    {
    }

    public void SetName(string name)
    {
    }
}
