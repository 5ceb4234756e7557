/*
 * Fills its labels from PlayerStateDataChange messages, to which it subscribes on its first frame;
 * until one arrives, the labels stay as they are.
 */
namespace Pickpaw.Game;

/// <summary>The bag's panel of the player's level and fighting values.</summary>
public sealed class PlayerInfoUI : Component
{
    public required Label pick { get; init; }

    public required Label sword { get; init; }

    public required Label shield { get; init; }

    public required Label Title { get; init; }

    protected override void OnFirstFrame() =>
        App.Container.GetService<IMessageManager>().AddListener(GameMessageConfig.PlayerStateDataChange, OnStateChanged);

    private void OnStateChanged(MessageInfo message)
    {
        // The values travel as the sender, so this message has to be sent by the PlayerStateData
        // itself.
        var state = (PlayerStateData)message.Sender!;
        pick.ShowNumber(state.ShovelATK);
        sword.ShowNumber(state.ATK);
        shield.ShowNumber(state.DEF);
        Title.Text = $"Level-{state.Level}";
    }
}
