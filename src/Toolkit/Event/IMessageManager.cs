namespace TarnTool.EventManager;

/// <summary>Publish and subscribe by key. Listeners run at once, in the order in which they subscribed.</summary>
public interface IMessageManager
{
    /// <summary>Subscribes, and hands over the key's kept message if there is one.</summary>
    void AddListener(string messageKey, Action<MessageInfo> message);

    /// <summary>Unsubscribes. If the key had any listener, its kept message is forgotten too.</summary>
    void RemoveListener(string messageKey, Action<MessageInfo> message);

    /// <summary>
    /// Sends without content. With <paramref name="CacheDataTheLastOne"/> later subscribers get the message too.
    /// </summary>
    void SendMessage(string messageKey, object? sender, bool CacheDataTheLastOne = false);

    /// <summary>Sends with content. A <see cref="bool"/> must be passed by name, or it is taken for the flag.</summary>
    void SendMessage(string messageKey, object? sender, object? content, bool CacheDataTheLastOne = false);
}
