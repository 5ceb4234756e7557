using System.Collections;

namespace TarnTool.EventManager;

/// <summary>
/// One message. Every listener gets a copy of its own. Enumerating it lists attached data, of which there is none.
/// </summary>
public struct MessageInfo(IMessageManager manager, string key, object? sender, object? content)
    : IEnumerable<KeyValuePair<string, object>>, IDisposable
{
    private readonly IMessageManager _messageManager = manager;

    public string Messagekey { get; private set; } = key;

    public object? Sender { get; private set; } = sender;

    public object? Content { get; set; } = content;

    public void Dispose() => this = default;

    public readonly IEnumerator<KeyValuePair<string, object>> GetEnumerator()
    {
        yield break;
    }

    readonly IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
