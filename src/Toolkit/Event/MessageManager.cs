namespace TarnTool.EventManager;

/// <inheritdoc cref="IMessageManager"/>
public sealed class MessageManager : IMessageManager
{
    // The arrays are replaced, never changed, so a dispatch is not disturbed by listeners that come and go.
    private readonly Dictionary<string, Action<MessageInfo>?[]> _messageCache = [];
    private readonly Dictionary<string, MessageInfo> _messageCacheDataBuffer = [];

    public void AddListener(string messageKey, Action<MessageInfo>? message)
    {
        var listeners = _messageCache.GetValueOrDefault(messageKey, []);
        if (!listeners.Contains(message))
            _messageCache[messageKey] = [.. listeners, message];
        if (_messageCacheDataBuffer.TryGetValue(messageKey, out var kept))
            message?.Invoke(kept);
    }

    public void RemoveListener(string messageKey, Action<MessageInfo>? message)
    {
        if (!_messageCache.Remove(messageKey, out var listeners))
            return;

        var others = Array.FindAll(listeners, listener => listener != message);
        if (others.Length > 0)
            _messageCache[messageKey] = others;
        _messageCacheDataBuffer.Remove(messageKey);
    }

    public void SendMessage(string messageKey, object? sender, bool CacheDataTheLastOne = false) =>
        SendMessage(messageKey, sender, content: null, CacheDataTheLastOne);

    public void SendMessage(string messageKey, object? sender, object? content, bool CacheDataTheLastOne = false)
    {
        var message = new MessageInfo(this, messageKey, sender, content);
        if (CacheDataTheLastOne)
            _messageCacheDataBuffer[messageKey] = message;
        SendMessage(message);
    }

    public void SendMessage(MessageInfo message)
    {
        if (!_messageCache.TryGetValue(message.Messagekey, out var listeners))
            return;

        foreach (var listener in listeners)
            listener?.Invoke(message);
    }
}
