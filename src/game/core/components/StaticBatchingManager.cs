namespace Stillshot.Game.Core;

/// <summary>Merges the static scenery under its object, once the level has had two frames to gather it there.</summary>
public sealed class StaticBatchingManager : Component
{
    private int toBatch = 2;

    static StaticBatchingManager() => Statics.OnReset(() => Instance = null);

    public static StaticBatchingManager? Instance { get; private set; }

    public void Batch() => StaticBatching.Combine(Owner);

    protected override void OnCreate()
    {
        if (Instance is null)
            Instance = this;
        else
            Owner.Destroy();
    }

    protected override void OnFrame()
    {
        if (toBatch-- == 0)
            Batch();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
