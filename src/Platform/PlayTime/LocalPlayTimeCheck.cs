/*
 * Posts the constructor's answer to the callback that Start stored, whatever the user id.
 */
namespace Pickpaw.Platform;

/// <summary>Gives every player the same answer, a frame later.</summary>
public sealed class LocalPlayTimeCheck(int answer) : IPlayTimeCheck
{
    private Action<int, string>? _onResult;

    public void Start(PlayTimeOptions options, Action<int, string> onResult) => _onResult = onResult;

    /// <summary>
    /// The callback is read when the post runs; if it is still null, the answer is dropped.
    /// </summary>
    public void Check(string userId) => MainThread.Post(() => _onResult?.Invoke(answer, "local play-time check"));

    public void EnterGame()
    {
    }

    public void LeaveGame()
    {
    }
}
