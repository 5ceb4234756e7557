namespace Pickpaw.Game;

/// <summary>A record that the screens follow: each change sends its message, which is kept for later subscribers.</summary>
public abstract class AAnnouncedRecord(string messageKey)
{
    private protected readonly IMessageManager _messageManager = App.Container.GetService<IMessageManager>();

    /// <summary>Makes this record the one that the screens show.</summary>
    internal void Announce() => _messageManager.SendMessage(messageKey, this, CacheDataTheLastOne: true);

    private protected void Change<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return;
        storage = value;
        Announce();
    }
}
