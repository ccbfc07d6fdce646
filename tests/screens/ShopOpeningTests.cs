/*
 * Compares how two shop screens open and close. Each case starts at a level whose lobby tap leads
 * to one of them, and records the opening sound and message in a single list to get their order.
 * It then checks when the screen takes taps and what its alpha is once it has gone.
 */
namespace Stillshot.Tests.Screens;

public sealed class ShopOpeningTests : ShopTest
{
    private const string Sound = "Store open";
    private const string Message = nameof(OpenShopMessage);

    [Theory]
    [InlineData(5, Layouts.SHOP_LAYOUT, new[] { Sound, Message }, true, 1f)]
    [InlineData(7, Layouts.BEST_PRIZE_LAYOUT, new[] { Message, Sound }, false, 0f)]
    public void EachShopOpensInItsOwnOrderAndTakesTapsFromItsOwnMoment(
        int level, string name, string[] opening, bool takesTapsAtOnce, float alphaOnceGone)
    {
        Start(level);
        Run(1);
        var screen = GlobalManager.GetModule<MainMenuModule>().GetLayout(name)!;
        // Subscribes before the tap, so that no opening message is missed.
        var (group, heard) = (ControlGroup.Of(screen.Owner), new Log());
        SoundModule.Instance!.Owner.Find("Effects")!.Require<AudioSource>().Played += (clip, _) => heard.Add(clip.Name);
        Tap(Screen.Center);
        RunUntil(() => screen.layoutIsActive);

        // Other sounds played meanwhile are filtered out.
        Assert.Equal(opening, heard.Where(opening.Contains));
        Assert.Equal((takesTapsAtOnce, takesTapsAtOnce, 1f), (group.BlocksPointer, group.Interactable, group.Alpha));
        Run(0.45f);
        // The best prize screen begins to take taps between 0.45 and 0.55 s after opening.
        Assert.Equal(takesTapsAtOnce, group.Interactable);
        Run(0.1f);
        Assert.Equal((true, true), (group.BlocksPointer, group.Interactable));

        LayoutEvents.SendSetLayoutActiveEvent(name, false);
        // Taps are refused at once on hiding, while the screen is still fully visible.
        Assert.Equal((false, false, 1f), (group.BlocksPointer, group.Interactable, group.Alpha));
        RunUntil(() => !screen.Owner.IsActive);
        Assert.Equal(alphaOnceGone, group.Alpha);
    }

    private sealed class Log : List<string>, IMessageListener<OpenShopMessage>
    {
        public Log() => Messenger.Subscribe(this);

        public void OnMessage(OpenShopMessage message) => Add(Message);
    }
}
