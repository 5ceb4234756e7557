/*
 * Subscribes to two messages on its first frame and rewrites the matching labels from each
 * message's sender, so a label keeps its earlier text until its message arrives.
 */
namespace Pickpaw.Game;

/// <summary>A developer's read-out of the player's numbers.</summary>
public sealed class UITest : Component
{
    public required Label Health { get; init; }

    public required Label Level { get; init; }

    public required Label Energy { get; init; }

    public required Label Coins { get; init; }

    public required Label Diamonds { get; init; }

    protected override void OnFirstFrame()
    {
        var messageManager = App.Container.GetService<IMessageManager>();
        // The cast selects the Show overload, and a sender of another type makes it throw.
        messageManager.AddListener(GameMessageConfig.PlayerStateDataChange, message => Show((PlayerStateData)message.Sender!));
        messageManager.AddListener(GameMessageConfig.UserDataChange, message => Show((UserInfoData)message.Sender!));
    }

    private void Show(PlayerStateData state) =>
        (Health.Text, Level.Text, Energy.Text) = ($"{state.HP}", $"{state.Level}", $"{state.Energy}");

    private void Show(UserInfoData user) => (Coins.Text, Diamonds.Text) = ($"{user.coin}", $"{user.gem}");
}
