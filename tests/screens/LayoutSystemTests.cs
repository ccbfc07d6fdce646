/*
 * Exercises the layer beneath the single screens: looking a layout up by name, showing and hiding
 * it by event, the wipe between scenes and the safe area. The tests start the game, send the same
 * events and messages that the game uses, and then run time on in small steps to catch the states
 * in between.
 */
namespace Stillshot.Tests.Screens;

public sealed class LayoutSystemTests : ScreenTest
{
    [Fact]
    public void EveryNamedScreenIsRegisteredAndAnyOtherNameIsAnError()
    {
        Start(level: 2);
        var names = typeof(Layouts).GetFields().Where(field => field.Name.EndsWith("_LAYOUT"))
            .Select(field => (string)field.GetValue(null)!);
        var menus = GlobalManager.GetModule<MainMenuModule>();

        Assert.Equal(21, names.Count(name => menus.GetLayout(name)?.LayoutName == name));
        Assert.Null(menus.GetLayout("Nonsense"));
        LayoutEvents.SendSetLayoutActiveEvent("Nonsense", true);
        Assert.Contains("Nonsense", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void AHidingScreenFadesOnRealTimeAndOneShownAgainMeanwhileStays()
    {
        EnterLobby(level: 2);
        var screen = Find<CurrencyLayout>();
        // With the game's time held, the fade below can only finish if it runs on real time.
        Modules.Time!.HoldGamePause("test");

        LayoutEvents.SendSetLayoutActiveEvent(Layouts.CURRENCY_LAYOUT, false);
        Run(0.4f);
        Assert.True(screen is { layoutIsActive: false, Owner.IsActive: true });
        // Shown again 0.4 s into the fade, which would have ended by 0.55 s. If the old fade were
        // not dropped, the check a second later would find the screen gone.
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.CURRENCY_LAYOUT, true);
        Run(1);
        Assert.Equal((true, 1f), (screen.Owner.IsActive, screen.Owner.Require<ControlGroup>().Alpha));

        LayoutEvents.SendSetLayoutActiveEvent(Layouts.CURRENCY_LAYOUT, false);
        Run(0.55f);
        Assert.False(screen.Owner.IsActive);
    }

    [Fact]
    public void TheWipeCallsBackOnceWhenTheScreenIsCoveredAndUncoversTheNextScene()
    {
        EnterLobby(level: 2);
        Assert.False(Find<FadeScreenLayout>().Owner.IsActive);
        var calls = 0;
        Messenger.Send(new ShowFadeScreenMessage(() => calls++));
        Run(0.45f);
        Assert.Equal(0, calls);
        Run(1);
        Assert.Equal(1, calls);

        var session = Session;
        Messenger.Send<LoadCurrentLevelMessage>();
        // A different session object is the sign that the next scene has loaded.
        RunUntil(() => Modules.Session is { } next && next != session);
        var circle = Find<FadeScreenLayout>().Owner.GetInChildren<Image>()!;
        Run(0.25f);
        Assert.Equal(Screen.Center, circle.Position.AsVector2());
        Assert.False(Find<LoaderLayout>().Owner.IsActive);
        // With the 0.25 s already run, uncovering takes about 0.8 s in all.
        Assert.Equal(0.55f, RunUntil(() => !circle.Owner.IsActive), 0.05f);
        Assert.True(circle.ScreenRect.X >= Screen.Width - 0.1f);
    }

    [Fact]
    public void TheSafeAreaFitsAScreenBelowAPretendedNotch()
    {
        Start(level: 2);
        var sheet = Find<CurrencyLayout>().Owner;
        sheet.Add(new SafeAreaController { debug = true }).ControllerInit();
        Assert.Equal(Screen.Height * 0.95f, sheet.Require<Control>().ScreenRect.Max.Y, 0.1f);
    }
}
