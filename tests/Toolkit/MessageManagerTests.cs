/*
 * Checks when MessageManager replays a kept message and how a dispatch copes with listeners that
 * change subscriptions or throw. Listeners A and B write to one shared list, so its order shows
 * who heard what and when.
 */
namespace Pickpaw.Tests;

public class MessageManagerTests
{
    private const string Key = "Key";

    private readonly MessageManager _messages = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void The_kept_message_reaches_every_subscription_until_any_listener_leaves()
    {
        _messages.SendMessage(Key, this, "kept", CacheDataTheLastOne: true);
        // Nobody is subscribed yet, so this leaves the kept message alone and A still hears it
        // below.
        _messages.RemoveListener(Key, B);
        _messages.AddListener(Key, A);
        _messages.SendMessage(Key, this, "passing");
        _messages.AddListener(Key, A);
        // B is not subscribed, yet the call drops the kept message, so B hears nothing on joining.
        // The last send reaches A once, although A was added twice.
        _messages.RemoveListener(Key, B);
        _messages.AddListener(Key, B);
        _messages.SendMessage(Key, this);

        Assert.Equal(["A kept", "A passing", "A kept", "A ", "B "], _heard);
    }

    [Fact]
    public void Changes_made_during_a_dispatch_count_from_the_next_send()
    {
        void Swap(MessageInfo message)
        {
            // A still hears "1", so this edit does not reach the next listener.
            message.Content = "changed";
            _messages.RemoveListener(Key, Swap);
            _messages.AddListener(Key, B);
        }

        _messages.AddListener(Key, Swap);
        _messages.AddListener(Key, A);
        _messages.SendMessage(Key, this, "1");
        _messages.SendMessage(Key, this, "2");

        Assert.Equal(["A 1", "A 2", "B 2"], _heard);
    }

    [Fact]
    public void A_listeners_error_reaches_the_sender_and_ends_the_dispatch()
    {
        _messages.AddListener(Key, _ => throw new IOException());
        _messages.AddListener(Key, A);

        Assert.Throws<IOException>(() => _messages.SendMessage(Key, this));
        Assert.Empty(_heard);
    }

    private void A(MessageInfo message) => _heard.Add($"A {message.Content}");

    private void B(MessageInfo message) => _heard.Add($"B {message.Content}");
}
