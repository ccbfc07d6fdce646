/*
 * The delivery rules of Messenger are pinned down with listeners that each add a letter to the
 * shared _heard. Send clears that string, sends one message and returns the letters, so each
 * expected text is a trace of who heard it and in what order.
 */
using Stillshot.Tests.Engine;

namespace Stillshot.Tests.Core;

public sealed class MessengerTests : EngineTest
{
    private string _heard = "";

    [Fact]
    public void ListenersHearInTheirOrderOnceForEachSubscription()
    {
        var first = Listen('a');
        Listen('b');
        Messenger.Subscribe(first);
        Assert.Equal("aba", Send());
        // One call removes one subscription, the latest: dropping the first from "aba" would leave
        // "ba".
        Messenger.Unsubscribe(first);
        Assert.Equal("ab", Send());
    }

    [Fact]
    public void AMessageReachesThoseWhoWereSubscribedWhenItWasSentAndStillAre()
    {
        var (a, _, c, _) = (Listen('a'), Listen('b'), Listen('c'), Listen('d'));
        // When a acts, c has not been reached and drops out, while e comes too late for this
        // message and hears only the next.
        a.Then = () =>
        {
            Messenger.Unsubscribe(a);
            Messenger.Unsubscribe(c);
            Listen('e');
        };
        Assert.Equal("abd", Send());
        Assert.Equal("bde", Send());
    }

    [Fact]
    public void ANestedDeliveryFinishesBeforeTheOuterGoesOn()
    {
        var (a, _) = (Listen('a'), Listen('b'));
        a.Then = () =>
        {
            // Without this the inner message would trigger another one endlessly. The trace is
            // outer a, inner a and b, then outer b.
            a.Then = null;
            Messenger.Send<LevelFailedMessage>();
        };
        Assert.Equal("aabb", Send());
    }

    [Fact]
    public void AnExceptionEndsOneDeliveryAndAFatalOneReachesTheSender()
    {
        var (a, _) = (Listen('a'), Listen('b'));
        a.Then = () => throw new InvalidOperationException("broken");
        Assert.Equal("a", Send());
        Assert.Contains("broken", Assert.Single(TakeErrors()));
        a.Then = null;
        Assert.Equal("ab", Send());
        a.Then = () => throw new FatalException("fatal");
        Assert.Throws<FatalException>(Send);
    }

    private Listener Listen(char name)
    {
        var listener = new Listener(() => _heard += name);
        Messenger.Subscribe(listener);
        return listener;
    }

    private string Send()
    {
        _heard = "";
        Messenger.Send<LevelFailedMessage>();
        return _heard;
    }

    private sealed class Listener(Action note) : IMessageListener<LevelFailedMessage>
    {
        public Action? Then { get; set; }

        public void OnMessage(LevelFailedMessage message)
        {
            // The letter is noted before the action, so a listener that throws still shows in the
            // trace.
            note();
            Then?.Invoke();
        }
    }
}
