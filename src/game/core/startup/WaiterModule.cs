namespace Stillshot.Game.Core;

/// <summary>Runs an action after some game time, whatever scene is loaded by then.</summary>
public sealed class WaiterModule : BaseMonoModule
{
    private static WaiterModule instance = null!;

    static WaiterModule() => Statics.OnReset(() => instance = null!);

    public static void WaitSeconds(Action onComplete, float seconds) => instance.StartRoutine(DelayedActionHelper(onComplete, seconds));

    public override void ModuleInit()
    {
        base.ModuleInit();
        instance = this;
    }

    private static IEnumerable<Wait> DelayedActionHelper(Action onComplete, float seconds)
    {
        yield return Wait.Seconds(seconds);
        onComplete();
    }
}
