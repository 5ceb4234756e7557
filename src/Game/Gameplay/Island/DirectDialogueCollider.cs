namespace Pickpaw.Game;

/// <summary>The zone around an islander in which the player is offered a talk.</summary>
public sealed class DirectDialogueCollider : Component, ITriggerListener
{
    private IMessageManager _messageManager = null!;

    /// <summary>The id of the dialogue's row.</summary>
    public required int ID { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != Tags.Player)
            return;

        Log.Debug($"进入 {ID}");
        _messageManager.SendMessage(GameMessageConfig.EnterTheConversationArea, this, ID);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag != Tags.Player)
            return;

        Log.Debug("离开");
        _messageManager.SendMessage(GameMessageConfig.LeaveTheConversationArea, this);
    }

    protected override void OnFirstFrame() => _messageManager = App.Container.GetService<IMessageManager>();
}
