namespace Pickpaw.Game;

/// <summary>The messages that one component listens to, so that it can let go of them all when it is destroyed.</summary>
public sealed class Subscriptions
{
    private readonly List<(string Key, Action<MessageInfo> Listener)> _entries = [];

    private IMessageManager Messages => field ??= App.Container.GetService<IMessageManager>();

    public void Add(string key, Action<MessageInfo> listener)
    {
        _entries.Add((key, listener));
        Messages.AddListener(key, listener);
    }

    /// <summary>Listens to a message that needs no answer.</summary>
    public void Ignore(string key) => Add(key, static _ => { });

    public void Clear()
    {
        foreach (var (key, listener) in _entries)
            Messages.RemoveListener(key, listener);
        _entries.Clear();
    }
}
