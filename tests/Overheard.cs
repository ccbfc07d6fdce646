namespace Stillshot.Tests;

/// <summary>Every message of one class that is sent from now on.</summary>
public sealed class Overheard<T> : List<T>, IMessageListener<T> where T : IMessage
{
    public Overheard() => Messenger.Subscribe(this);

    public void OnMessage(T message) => Add(message);
}
