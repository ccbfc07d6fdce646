/*
 * The whole program is launched to check how it moves between the loading screen and the gameplay
 * scene: normally, with an SDK that never becomes ready, on a reload and from the developer panel.
 * Tests set their options before Launch or Start, then advance time and read the active scene, the
 * modules and the log lines.
 */
using System.Reflection;

namespace Stillshot.Tests.Core;

public sealed class StartUpTests : GameTest
{
    [Fact]
    public void TheLoadingScreenEntersTheGameOnceASecondAfterTheSdkIsReady()
    {
        Options = Options with { SkipLoader = false };
        Launch();
        Run(0.3f);
        Assert.Equal((CoreScenes.SplashSceneName, 1f), (Scene.ActiveName, Find<LoaderController>().LoaderBarValue));

        RunUntil(() => Scene.ActiveName == CoreScenes.GameplaySceneName);
        Assert.InRange(Clock.RealTime, 1.2f, 1.3f);
        // The extra seconds give a second entry time to happen, which would put the event in the
        // log twice and fail the check for a single line.
        Run(5);
        Assert.Single(Lines, "[Events]Fire gampelay state event");
        Assert.Single(Lines, "Vorna initialized");
    }

    [Fact]
    public void AnSdkThatIsNeverReadyOnlyDelaysTheGameUntilTheBarIsFull()
    {
        Options = Options with { SkipLoader = false };
        Launch();
        // The created object both implements the interface and derives from StalledSdk, hence the
        // cast. Inner has to be set before init, because forwarded calls need it as their target.
        var stalled = DispatchProxy.Create<IPublisherSdk, StalledSdk>();
        ((StalledSdk)stalled).Inner = Vorna.Sdk;
        VornaApp.init(stalled, new());

        Assert.InRange(RunUntil(() => Scene.ActiveName == CoreScenes.GameplaySceneName), 5, 5.1f);
        Assert.NotNull(Session);
        Assert.DoesNotContain("Vorna initialized", Lines);
    }

    [Fact]
    public void AReloadEndsTheSessionAtOnceAndStartsOneNewSessionOnTheSameData()
    {
        Start();
        var (session, data) = (Session, GameData);
        GameStateEvents.SendEnterGameplayStateEvent();
        Assert.False(Scene.IsLoading);

        GameStateEvents.SendReloadStateEvent();
        // A second request in the same frame must not lead to a second session. The old one is
        // already gone before the next step, and that step brings the new one.
        GameStateEvents.SendReloadStateEvent();
        Assert.Null(GlobalManager.FindModule<GameProcessModule>());
        Step();

        Assert.NotSame(session, Session);
        Assert.Same(data, GameData);
        Assert.DoesNotContain(Lines, line => line.Contains("already presented"));
    }

    [Fact]
    public void TheGameplayScenesLoadingScreenFadesOnceAndIsSkippedOnAReload()
    {
        Start();
        Assert.Equal(0.7f, RunUntil(() => !Find<LoaderLayout>().Owner.IsActive), tolerance: 0.05f);

        var first = Find<LoaderLayout>();
        GameStateEvents.SendReloadStateEvent();
        Step();
        // The reload makes a new layout, already inactive after one step, so the fade does not
        // play again.
        Assert.NotSame(first, Find<LoaderLayout>());
        Assert.False(Find<LoaderLayout>().Owner.IsActive);
    }

    [Fact]
    public void TheDeveloperPanelLeadsToTheLoadingScreenAndThatBackToTheGame()
    {
        HostOptions = HostOptions with { Dev = true };
        Start();
        Step();
        Tap(new Vector2(100, Screen.Height - 75));
        Assert.Equal(CoreScenes.SplashSceneName, Scene.ActiveName);
        Assert.NotNull(GlobalManager.FindModule<SplashModule>());

        RunUntil(() => GlobalManager.FindModule<GameProcessModule>() is not null);
        Assert.Null(GlobalManager.FindModule<SplashModule>());
    }

    /// <summary>
    /// DispatchProxy derives its generated class from this one, so it cannot be sealed.
    /// </summary>
    public class StalledSdk : DispatchProxy
    {
        public IPublisherSdk? Inner { get; set; }

        /// <summary>
        /// Only the getter of the progress property is answered here, with a fixed 0.5; other calls
        /// pass to Inner by reflection.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
            targetMethod!.Name == $"get_{nameof(IPublisherSdk.InitializationProgress)}" ? 0.5f : targetMethod.Invoke(Inner, args);
    }
}
