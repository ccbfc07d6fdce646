namespace Stillshot.Game.Core;

/// <summary>
/// The message bus. A message reaches, at once and in the order of subscription, the listeners of exactly its class that were
/// subscribed when it was sent and still are when their turn comes.
/// </summary>
public static class Messenger
{
    // The arrays are replaced, never changed, so a delivery walks the listeners of its own moment without copying them.
    private static readonly Dictionary<Type, Subscription[]> _listeners = [];
    private static readonly Dictionary<Type, IMessage> _messages = [];

    static Messenger() => Statics.OnReset(() =>
    {
        _listeners.Clear();
        _messages.Clear();
    });

    public static void Subscribe<T>(IMessageListener<T> listener) where T : IMessage =>
        _listeners[typeof(T)] = [.. SubscriptionsTo<T>(), new(listener)];

    /// <summary>Ends the listener's most recent subscription, if it has one.</summary>
    public static void Unsubscribe<T>(IMessageListener<T> listener) where T : IMessage
    {
        var subscriptions = SubscriptionsTo<T>();
        var index = Array.FindLastIndex(subscriptions, subscription => listener.Equals(subscription.Listener));
        if (index < 0)
            return;
        subscriptions[index].Listener = null;
        _listeners[typeof(T)] = [.. subscriptions.AsSpan(..index), .. subscriptions.AsSpan(index + 1)];
    }

    /// <summary>A listener's exception is logged and ends this delivery; the sender carries on.</summary>
    public static void Send<T>(T message) where T : IMessage
    {
        try
        {
            foreach (var subscription in SubscriptionsTo<T>())
                ((IMessageListener<T>?)subscription.Listener)?.OnMessage(message);
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Sends the one shared instance of the class.</summary>
    public static void Send<T>() where T : IMessage, new()
    {
        if (!_messages.TryGetValue(typeof(T), out var message))
            _messages[typeof(T)] = message = new T();
        Send((T)message);
    }

    private static Subscription[] SubscriptionsTo<T>() => _listeners.GetValueOrDefault(typeof(T), []);

    private sealed class Subscription(object listener)
    {
        public object? Listener { get; set; } = listener;
    }
}
