/*
 * Receives messages of class T from Messenger while the listener is subscribed.
 */
namespace Stillshot.Game.Core;

public interface IMessageListener<T> where T : IMessage
{
    void OnMessage(T message);
}
