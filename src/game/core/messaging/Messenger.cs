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

    /// <summary>All subscriptions to all messages; a leak shows as a count that grows from level to level.</summary>
    public static int SubscriptionCount => _listeners.Values.Sum(static subscriptions => subscriptions.Length);

    public static void Subscribe<T>(IMessageListener<T> listener) where T : IMessage => Subscribe(typeof(T), listener);

    /// <summary>Ends the listener's most recent subscription, if it has one.</summary>
    public static void Unsubscribe<T>(IMessageListener<T> listener) where T : IMessage => Unsubscribe(typeof(T), listener);

    /// <summary>Subscribes to every message for which the object implements <see cref="IMessageListener{T}"/>.</summary>
    public static void SubscribeAll(object listener) => MessagesHeardBy(listener).Each(message => Subscribe(message, listener));

    public static void UnsubscribeAll(object listener) => MessagesHeardBy(listener).Each(message => Unsubscribe(message, listener));

    /// <summary>A listener's exception is logged and ends this delivery; the sender carries on.</summary>
    public static void Send<T>(T message) where T : IMessage
    {
        try
        {
            foreach (var subscription in SubscriptionsTo(typeof(T)))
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

    private static void Subscribe(Type message, object listener) => _listeners[message] = [.. SubscriptionsTo(message), new(listener)];

    private static void Unsubscribe(Type message, object listener)
    {
        var subscriptions = SubscriptionsTo(message);
        var index = Array.FindLastIndex(subscriptions, subscription => listener.Equals(subscription.Listener));
        if (index < 0)
            return;
        subscriptions[index].Listener = null;
        _listeners[message] = [.. subscriptions.AsSpan(..index), .. subscriptions.AsSpan(index + 1)];
    }

    private static IEnumerable<Type> MessagesHeardBy(object listener) => listener.GetType().GetInterfaces()
        .Where(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IMessageListener<>))
        .Select(face => face.GenericTypeArguments[0]);

    private static Subscription[] SubscriptionsTo(Type message) => _listeners.GetValueOrDefault(message, []);

    private sealed class Subscription(object listener)
    {
        public object? Listener { get; set; } = listener;
    }
}
