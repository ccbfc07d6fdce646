/*
 * Runs a five-second tween of the loading bar against a routine that checks the SDK every 0.2
 * seconds. Whichever finishes first boots the core through AppModulesInit and then requests the
 * gameplay state, which only has handlers once the core is up.
 */
namespace Stillshot.Game.Core;

/// <summary>Fills the loading bar until the publisher's SDK is ready, or has had its time, and then enters the game.</summary>
public sealed class LoaderController : BaseMonoController
{
    private const float FullBarSeconds = 1;

    private readonly float waitInterval = 5;
    private readonly float vornaCheckInterval = 0.2f;
    private Tween? loaderTween;
    private bool alreadyInitialized;
    private float _loaderBarValue;

    public float LoaderBarValue
    {
        get => _loaderBarValue;
        set => LoaderLayout.SetProgress(_loaderBarValue = value);
    }

    protected override void OnStart()
    {
        LoaderBarValue = 0;
        loaderTween = Tween.To(() => LoaderBarValue, value => LoaderBarValue = value, 1, waitInterval).BoundTo(Owner).OnComplete(() =>
        {
            LoadGameModules();
            LoadGameplayScene();
        });
        StartRoutine(LoadVorna());
    }

    private static void LoadGameplayScene() => GameStateEvents.SendEnterGameplayStateEvent();

    private IEnumerable<Wait> LoadVorna()
    {
        // A full bar ends the polling, whether the tween filled it or the code below did.
        while (LoaderBarValue != 1)
        {
            yield return Wait.Seconds(vornaCheckInterval);
            if (Vorna.Sdk.InitializationProgress < 1)
                continue;
            Log.Info("Vorna initialized");
            // Must precede WaitSeconds below, which needs the WaiterModule instance that booting
            // creates.
            LoadGameModules();
            // If the tween ran on, it would overwrite the full bar and request the gameplay state
            // a second time.
            loaderTween?.Kill();
            LoaderBarValue = 1;
            // Shows the full bar for one second before the scene changes.
            WaiterModule.WaitSeconds(LoadGameplayScene, FullBarSeconds);
        }
    }

    private void LoadGameModules()
    {
        // Both the tween and the routine can get here, and only the first call tries to boot.
        if (alreadyInitialized)
            return;
        alreadyInitialized = true;
        AppModulesInit.TryBoot();
    }
}
